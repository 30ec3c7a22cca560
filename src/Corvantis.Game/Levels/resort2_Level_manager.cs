namespace Corvantis.Game.Levels;

/// <summary>The beach plays the city's levels, but works its money marks out from its own prices.</summary>
public sealed class resort2_Level_manager(Random chance) : Level_manager_resort(chance)
{
    /// <summary>The rent that a perfect level counts on for each guest.</summary>
    public int Room_Bonus => Row.Level switch { < 20 => 10, < 40 => 20, _ => 30 };

    protected override void SetMoneyMarks()
    {
        max_money = Row.Foods.Zip(Resort.Beach.FoodPrices, (count, price) => count * price).Sum() + Room_Bonus * total_customer;
        var share = Row.Level switch { <= 10 => 0.5f, <= 20 => 0.7f, <= 40 => 0.8f, _ => 0.85f };
        level_target = (int)(share * max_money);
    }
}
