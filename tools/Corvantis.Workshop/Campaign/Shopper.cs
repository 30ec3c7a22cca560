using Corvantis.Game.Store;

namespace Corvantis.Workshop.Campaign;

/// <summary>Shops by taps as a careful player does: first for the coming levels, then whatever else it can spare the coins for. It spends no gems.</summary>
public sealed class Shopper(Navigator way, Budget budget, Resort resort)
{
    private const int LevelsAhead = 2;
    private const float ExpectedShare = 0.8f;
    private const float SecondsOfLongestTimer = 11 * 60;

    private readonly HeadlessGame play = way.Play;
    private readonly store_resort store = way.Play.Game.StoreOf(resort);

    /// <summary>What has not been paid for yet.</summary>
    public IEnumerable<Purchase> Outstanding => budget.Purchases.Where(purchase => PaidLevel(purchase.Counter) < purchase.Level);

    private int Coins => play.Game.Wallet.Coins;

    /// <summary>Returns when all that the level needs, and the coins reach to, has been built.</summary>
    public void ShopFor(int level)
    {
        if (play.IsShown("tut_upgrade_burger1"))
            Buy(Outstanding.First(purchase => purchase.Counter == StoreTutorials.BurgerCounter));

        while (true)
        {
            while (Outstanding.FirstOrDefault(purchase => IsOnOffer(purchase) && IsWise(purchase, level)) is { } next)
                Buy(next);
            var awaited = budget.Purchases.FirstOrDefault(purchase =>
                purchase.NeededAt <= level && store.IsRunning(purchase.Counter) && store.LevelOf(purchase.Counter) < purchase.Level);
            if (awaited is null)
                return;
            play.WaitUntil(() => !store.IsRunning(awaited.Counter), SecondsOfLongestTimer);
        }
    }

    private bool IsWise(Purchase purchase, int level) =>
        purchase.NeededAt <= level + LevelsAhead
            ? Coins - purchase.Price >= Outstanding.Where(other => other.NeededAt < purchase.NeededAt).Sum(other => other.Price)
            : purchase.NeededAt is null && Coins - purchase.Price >= budget.Reserve(Outstanding, level, ExpectedShare);

    private bool IsOnOffer(Purchase purchase) =>
        PaidLevel(purchase.Counter) == purchase.Level - 1 && !store.IsRunning(purchase.Counter) && play.CanTap(PathOf(purchase));

    private void Buy(Purchase purchase)
    {
        var expected = Coins - purchase.Price;
        way.Tap(PathOf(purchase));
        if (purchase.Level > 1)
            way.Tap("upgrade_panel/Panel/buy");
        if (Coins != expected)
            throw new InvalidOperationException($"{purchase} left {Coins} coins, not {expected}.");
    }

    private static string PathOf(Purchase purchase) => purchase.Level == 1 ? $"room{Resort.RoomOf(purchase.Counter)}/buy" : $"counter{purchase.Counter}";

    /// <summary>Counts an upgrade that is still being built; 0 for a room that is not bought.</summary>
    private int PaidLevel(int counter)
    {
        var room = Resort.RoomOf(counter);
        if (Resort.IsExtraRoom(room) && !play.Prefs.GetBool(resort.Keys.RoomBought(room)))
            return 0;
        return store.LevelOf(counter) + (store.IsRunning(counter) ? 1 : 0);
    }
}
