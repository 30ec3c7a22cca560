namespace Corvantis.Game;

/// <summary>The names and numbers in which the two resorts differ; the mechanisms they share take them from here.</summary>
public sealed class Resort
{
    public const int LevelCount = 50;
    public const int FoodKinds = 6;
    public const int TopUpgrade = 3;

    /// <summary>The room for which the VIP pays extra.</summary>
    public const int VipRoom = 16;

    /// <summary>The level from which the VIP comes and the VIP room is for sale.</summary>
    public const int VipLevel = 25;

    private Resort() { }

    public static Resort City { get; } = new()
    {
        Name = "city",
        StoreScene = "resort_store",
        LevelScene = "resort_gameplay",
        Keys = new(prefix: "", tag: "resort", mode: 3, datePrefix: "Date_"),
        HasTutorials = true,
        FoodPrices = [14, 20, 30, 10, 35, 4],
        RoomRents = [10, 23, 39],
        Decorations = ["carpet", "pool", "parrot", "entry_floor", "painting", "reception", "lamp", "sofa"],
        BonusDecorations = ["carpet", "pool", "parrot"],
        CartItem = "resort_player",
        NotificationBase = 100,
    };

    public static Resort Beach { get; } = new()
    {
        Name = "beach",
        StoreScene = "resort2_store",
        LevelScene = "resort2_gameplay",
        Keys = new(prefix: "resort2_", tag: "resort2", mode: 4, datePrefix: "Date2_"),
        HasTutorials = false,
        FoodPrices = [28, 40, 60, 20, 70, 8],
        RoomRents = [10, 20, 30],
        Decorations = ["carpet", "entry_floor", "painting", "reception", "lamp", "sofa"],
        BonusDecorations = ["carpet", "entry_floor", "painting"],
        CartItem = "player",
        NotificationBase = 1000,
    };

    public static IReadOnlyList<Resort> Both { get; } = [City, Beach];

    /// <summary>The room numbers, in the order of the room kinds 1 to 6.</summary>
    public static IReadOnlyList<int> Rooms { get; } = [11, 12, 14, 16, 18, 19];

    /// <summary>The rooms that have to be bought, each with the level from which it is for sale.</summary>
    public static IReadOnlyList<(int Room, int Level)> ExtraRooms { get; } = [(14, 5), (VipRoom, VipLevel), (18, 12), (19, 19)];

    /// <summary>The food counters that are not there at first, each with the level that opens it.</summary>
    public static IReadOnlyList<(int Food, int Level)> LaterFoods { get; } = [(1, 4), (2, 15), (3, 9), (5, 21)];

    /// <summary>Also the folder of the resort's pictures.</summary>
    public required string Name { get; init; }

    public required string StoreScene { get; init; }
    public required string LevelScene { get; init; }
    public required ResortKeys Keys { get; init; }
    public required bool HasTutorials { get; init; }

    /// <summary>What a guest pays for the food of counters 1 to 6.</summary>
    public required IReadOnlyList<int> FoodPrices { get; init; }

    /// <summary>What a guest pays for a room of level 1, 2 and 3.</summary>
    public required IReadOnlyList<int> RoomRents { get; init; }

    public required IReadOnlyList<string> Decorations { get; init; }

    /// <summary>The decorations whose level adds to the bonus at each payment.</summary>
    public required IReadOnlyList<string> BonusDecorations { get; init; }

    /// <summary>The item name of the player's cart.</summary>
    public required string CartItem { get; init; }

    /// <summary>Added to a store counter's number, it gives the id of that item's notification.</summary>
    public required int NotificationBase { get; init; }

    /// <summary>Everything that can be upgraded, in the order of the store's counters.</summary>
    public IReadOnlyList<string> Items => field ??=
    [
        .. Enumerable.Range(1, FoodKinds).Select(kind => $"Food{kind}"),
        .. Enumerable.Range(1, Rooms.Count).Select(kind => $"room{kind}"),
        .. Decorations,
        CartItem,
    ];

    public static Resort Named(string name) => Both.Single(resort => resort.Name == name);

    public static bool IsExtraRoom(int room) => ExtraRooms.Any(extra => extra.Room == room);

    /// <summary>The room that one of the store's counters upgrades; 0 for any other counter.</summary>
    public static int RoomOf(int counter) => Rooms.ElementAtOrDefault(counter - FoodKinds - 1);

    /// <summary>The number of the store's counter for one of <see cref="Items"/>, from 1.</summary>
    public int CounterOf(string item) => Items.TakeWhile(other => other != item).Count() + 1;

    public override string ToString() => Name;
}
