namespace Corvantis.Game.Store;

/// <summary>What an item's upgrades to levels 2 and 3 cost, and how long each takes.</summary>
public sealed record ItemPrice(IReadOnlyList<int> Coins, IReadOnlyList<int> Minutes);

/// <summary>
/// One resort's prices. What the levels need can be paid for from the levels before them, with a little to spare;
/// the decorations take the rest, so that the last upgrade falls within the last ten levels.
/// </summary>
/// <param name="Items">By the names in <see cref="Resort.Items"/>.</param>
/// <param name="Rooms">The coins for each of <see cref="Resort.ExtraRooms"/>, by its number.</param>
public sealed record PriceList(IReadOnlyDictionary<string, ItemPrice> Items, IReadOnlyDictionary<int, int> Rooms)
{
    private static readonly PriceList City = new(
        new Dictionary<string, ItemPrice>
        {
            ["Food1"] = new([200, 700], [2, 4]),
            ["Food2"] = new([500, 1300], [4, 7]),
            ["Food3"] = new([400, 800], [3, 5]),
            ["Food4"] = new([100, 350], [1, 2]),
            ["Food5"] = new([700, 1600], [5, 8]),
            ["Food6"] = new([400, 1000], [2, 5]),
            ["room1"] = new([200, 500], [2, 5]),
            ["room2"] = new([200, 500], [2, 5]),
            ["room3"] = new([250, 500], [2, 5]),
            ["room4"] = new([450, 700], [4, 7]),
            ["room5"] = new([250, 600], [3, 6]),
            ["room6"] = new([350, 600], [3, 6]),
            ["carpet"] = new([450, 1200], [3, 7]),
            ["pool"] = new([900, 2000], [5, 10]),
            ["parrot"] = new([500, 1300], [3, 7]),
            ["entry_floor"] = new([600, 1400], [4, 8]),
            ["painting"] = new([550, 1500], [3, 8]),
            ["reception"] = new([750, 1800], [5, 10]),
            ["lamp"] = new([350, 1100], [2, 6]),
            ["sofa"] = new([650, 1600], [4, 9]),
            ["resort_player"] = new([200, 550], [2, 5]),
        },
        new Dictionary<int, int> { [14] = 250, [18] = 450, [19] = 650, [16] = 850 });

    private static readonly PriceList Beach = new(
        new Dictionary<string, ItemPrice>
        {
            ["Food1"] = new([400, 900], [2, 5]),
            ["Food2"] = new([800, 2200], [4, 8]),
            ["Food3"] = new([600, 1500], [3, 6]),
            ["Food4"] = new([200, 600], [1, 3]),
            ["Food5"] = new([1400, 2800], [5, 9]),
            ["Food6"] = new([600, 1600], [2, 5]),
            ["room1"] = new([400, 1300], [3, 7]),
            ["room2"] = new([400, 1300], [3, 7]),
            ["room3"] = new([400, 1300], [3, 7]),
            ["room4"] = new([600, 1900], [5, 9]),
            ["room5"] = new([500, 1500], [4, 8]),
            ["room6"] = new([500, 1500], [4, 8]),
            ["carpet"] = new([750, 2000], [3, 7]),
            ["entry_floor"] = new([900, 2300], [4, 8]),
            ["painting"] = new([850, 2200], [4, 8]),
            ["reception"] = new([1200, 3000], [5, 10]),
            ["lamp"] = new([650, 1800], [3, 6]),
            ["sofa"] = new([1000, 2600], [5, 10]),
            ["player"] = new([300, 800], [2, 5]),
        },
        new Dictionary<int, int> { [14] = 400, [18] = 600, [19] = 1000, [16] = 1200 });

    public static PriceList Of(Resort resort) => resort == Resort.City ? City : Beach;
}
