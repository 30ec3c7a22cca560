using Corvantis.Game.Shell;

namespace Corvantis.Game.Floor;

/// <summary>The values that depend on an upgrade level: a counter's stock with its food's price, and the cart's capacity.</summary>
public sealed class resort_counter_details(Preferences prefs, Resort resort)
{
    private const float Player_speed = 4.5f;

    /// <summary>For each food counter, the stock at levels 1, 2 and 3.</summary>
    private static readonly int[][] Stocks = [[2, 4, 6], [3, 4, 6], [2, 4, 6], [2, 4, 6], [3, 4, 6], [2, 4, 6]];

    private static readonly int[] Capacities = [3, 4, 5];

    public static int StockOf(int food, int level) => Stocks[food - 1][level - 1];

    public static int CapacityOf(int level) => Capacities[level - 1];

    /// <summary>The level, stock and price of the counter with this number.</summary>
    public (int upgrade_value, int health_val, int food_price) Food_fn(int food)
    {
        var level = LevelOf(Items.Food(food));
        return (level, StockOf(food, level), resort.FoodPrices[food - 1]);
    }

    /// <summary>The player's level, walking speed and the cart's capacity.</summary>
    public (int upgrade_value, float Player_speed, int player_cart_health) Player_fn()
    {
        var level = LevelOf(resort.CartItem);
        return (level, Player_speed, CapacityOf(level));
    }

    private int LevelOf(string item) => prefs.GetInt(resort.Keys.Upgrade(item)) is var level and (1 or 2) ? level : Resort.TopUpgrade;
}
