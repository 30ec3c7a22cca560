/*
 * Holds no balance of its own: every read and write goes to the preferences, so a balance changed
 * there, as by a merged save, counts at once.
 */
namespace Corvantis.Game.Shell;

/// <summary>The player's coins and gems.</summary>
public sealed class Wallet(Preferences prefs)
{
    private const int FirstCoins = 1300;
    private const int FirstGems = 10;

    public int Coins => prefs.GetInt(Keys.Coins);

    public int Gems => prefs.GetInt(Keys.Gems);

    /// <summary>A sum that stops at the largest integer and never wraps.</summary>
    public static int Sum(int balance, int amount) => int.CreateSaturating((long)balance + amount);

    public void EnsureDefaults()
    {
        prefs.Ensure(Keys.Coins, FirstCoins);
        prefs.Ensure(Keys.Gems, FirstGems);
    }

    /// <summary>
    /// Near the limit the excess is dropped: 2147483600 coins plus 100 give 2147483647.
    /// </summary>
    public void AddCoins(int amount) => prefs.Set(Keys.Coins, Sum(Coins, amount));

    public void AddGems(int amount) => prefs.Set(Keys.Gems, Sum(Gems, amount));

    public bool TrySpendCoins(int price) => TrySpend(Keys.Coins, price);

    public bool TrySpendGems(int price) => TrySpend(Keys.Gems, price);

    private bool TrySpend(string key, int price)
    {
        var balance = prefs.GetInt(key);
        // A price equal to the balance passes: 10 gems pay a price of 10 and leave 0, while a
        // price of 11 changes nothing.
        if (balance < price)
            return false;
        prefs.Set(key, balance - price);
        return true;
    }
}
