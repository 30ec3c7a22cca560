namespace Corvantis.Game.Levels;

/// <summary>The record of one level, and the shuffled lists from which its guests take their kinds and requests.</summary>
public class Level_manager_resort(Random chance) : Component
{
    public int total_customer => Row.Customers;

    /// <summary>The target that the briefing shows; the pass mark is the HUD's.</summary>
    public int level_target { get; protected set; }

    /// <summary>What a perfect level earns.</summary>
    public int max_money { get; protected set; }

    public int level_time => Row.Seconds;

    public int total_item => customer_order1_count + 2 * customer_order2_count + 3 * customer_order3_count;

    public int coffee_count => Row.Foods[0];
    public int milk_count => Row.Foods[1];
    public int pizza_count => Row.Foods[2];
    public int burger_count => Row.Foods[3];
    public int drink_count => Row.Foods[4];

    /// <summary>Requests for water.</summary>
    public int newspaper_count => Row.Foods[5];

    public int customer_type1_count => Row.Kinds[0];
    public int customer_type2_count => Row.Kinds[1];
    public int customer_type3_count => Row.Kinds[2];

    public int customer_order1_count => Row.Orders[0];
    public int customer_order2_count => Row.Orders[1];
    public int customer_order3_count => Row.Orders[2];

    /// <summary>Each guest's kind: 1 single, 2 sofa guest, 3 couple.</summary>
    public List<int> custType { get; } = [];

    /// <summary>Each guest's number of food requests.</summary>
    public List<int> custOrderNO { get; } = [];

    /// <summary>The item of each request, "Food1" to "Food6".</summary>
    public List<string> custItemNO { get; } = [];

    protected LevelRow Row { get; private set; } = LevelTable.Of(1);

    public static Level_manager_resort For(Resort resort, Random chance) =>
        resort == Resort.City ? new Level_manager_resort(chance) : new resort2_Level_manager(chance);

    /// <summary>Fills the record for a level and appends its guests to the lists.</summary>
    public void level_details(int level_no)
    {
        Row = LevelTable.Of(level_no);
        SetMoneyMarks();
        Deal(custType, [1, 2, 3], [customer_type1_count, customer_type2_count, customer_type3_count]);
        Deal(custOrderNO, [1, 2, 3], [customer_order1_count, customer_order2_count, customer_order3_count]);
        Deal(custItemNO, ["Food1", "Food2", "Food3", "Food4", "Food5", "Food6"], [coffee_count, milk_count, pizza_count, burger_count, drink_count, newspaper_count]);
    }

    protected virtual void SetMoneyMarks() => (level_target, max_money) = (Row.Target, Row.MaxMoney);

    private void Deal<T>(List<T> list, T[] values, int[] counts)
    {
        list.AddRange(values.Zip(counts, Enumerable.Repeat).SelectMany(run => run));
        for (var i = 0; i < list.Count - 1; i++)
        {
            var j = chance.Next(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
