/*
 * Pins down the level records that Level_manager_resort works out for both resorts. The tests get
 * their records from RecordOf, which seeds the random source and then calls level_details, so a
 * run can be repeated. One test compares the marks of the Beach levels, one checks that the deals
 * of the City levels agree with their own totals, and one varies the seed to see how the items are
 * shuffled.
 */
using Corvantis.Game.Levels;

namespace Corvantis.Game.Tests.Levels;

public class LevelTableTests
{
    [Fact]
    public void The_beach_works_out_these_marks()
    {
        var records = Enumerable.Range(1, Resort.LevelCount).Select(level => RecordOf(Resort.Beach, level)).ToList();

        Assert.Equal(
        [
            96, 96, 104, 152, 170, 208, 202, 210, 328, 342, 330, 398, 368, 438, 518, 520, 688, 674, 708, 764, 934, 890, 1030, 1122, 1102,
            1114, 1078, 1306, 1282, 1262, 1332, 1348, 1248, 1392, 1360, 1516, 1472, 1400, 1336, 1658, 1730, 1782, 1812, 1836, 1896, 1826, 1896, 1580, 1868, 1964,
        ], records.Select(record => record.max_money));
        // The targets are the marks above times a share that grows with the level, with the
        // fraction dropped: 50% up to level 10, 70% up to 20, 80% up to 40, then 85%. Level 12
        // gives 398 * 0.7 = 278.6, so 278.
        Assert.Equal(
        [
            48, 48, 52, 76, 85, 104, 101, 105, 164, 171, 231, 278, 257, 306, 362, 364, 481, 471, 495, 534, 747, 712, 824, 897, 881,
            891, 862, 1044, 1025, 1009, 1065, 1078, 998, 1113, 1088, 1212, 1177, 1120, 1068, 1326, 1470, 1514, 1540, 1560, 1611, 1552, 1611, 1343, 1587, 1669,
        ], records.Select(record => record.level_target));
    }

    [Fact]
    public void Every_level_deals_a_kind_for_each_guest_and_asks_only_for_food_that_is_open()
    {
        foreach (var level in Enumerable.Range(1, Resort.LevelCount))
        {
            var record = RecordOf(Resort.City, level);
            Assert.Equal(record.total_customer, record.custType.Count);
            // Levels 17 and 29 are expected to deal one order fewer than they have guests, and 32
            // and 34 one item fewer than their total.
            Assert.Equal(record.total_customer - (level is 17 or 29 ? 1 : 0), record.custOrderNO.Count);
            Assert.Equal(record.total_item - (level is 32 or 34 ? 1 : 0), record.custItemNO.Count);
            // A food may be asked for from its own level on, so only a strictly later level rules
            // it out.
            Assert.DoesNotContain(Resort.LaterFoods, later => later.Level > level && record.custItemNO.Contains($"Food{later.Food}"));
        }
    }

    [Fact]
    public void The_shuffle_can_deal_every_order() =>
        Assert.Equal(6, Enumerable.Range(0, 100).Select(seed => string.Concat(RecordOf(Resort.City, 1, seed).custItemNO)).Distinct().Count());

    private static Level_manager_resort RecordOf(Resort resort, int level, int seed = 1)
    {
        var record = Level_manager_resort.For(resort, new Random(seed));
        record.level_details(level);
        return record;
    }
}
