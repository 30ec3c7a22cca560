using Corvantis.Game.Floor;

namespace Corvantis.Game.Customers;

/// <summary>The routes that a resort's guests walk. Where a route can take either lift, chance picks one.</summary>
public sealed class GuestRoutes
{
    private readonly LevelContext level;

    // The lower floor's part of each route that has two variants: by the left lift, and by the right.
    private readonly Variants toRoom;
    private readonly Variants toStreet;
    private readonly Variants toExitCounter = new(["1_1", "4", "0_4", "move", "0_5"], ["1_2", "0_4", "move", "0_5"]);

    public GuestRoutes(LevelContext level)
    {
        this.level = level;
        if (level.Resort == Resort.City)
        {
            toRoom = new(["0", "0_2", "1_2", "4", "1_1"], ["0", "0_2", "1_2"]);
            toStreet = new(["1_1", "4", "0_2", "0_3"], ["1_2", "0_3"]);
        }
        else
        {
            toRoom = new(["0", "0_2", "1_1"], ["0", "0_2", "1_1", "4", "1_2"]);
            toStreet = new(["1_1", "0_3"], ["1_2", "4", "0_2", "0_3"]);
        }
    }

    /// <summary>The upper corridor from the left lift's junction to the right one's.</summary>
    private wayPoint[] rooms_desti_parent => field ??=
        [.. level.Game.Stage["customer_WayHolder/way_holder_top"].Children.Select(child => child.Get<wayPoint>())];

    public List<wayPoint> ToDesk() => Named("0_1", "0");

    public List<wayPoint> FromDeskToStreet() => Named("0", "0_3");

    public List<wayPoint> FromExitCounterToStreet() => Named("0_5", "0_6");

    public List<wayPoint> FromDeskToRoom(int room_no_allocate) =>
        PicksLeft() ? Up(toRoom.Left, room_no_allocate, left: true) : Up(toRoom.Right, room_no_allocate, left: false);

    public List<wayPoint> FromRoomToStreet(int room) => DownEitherLift(room, toStreet);

    public List<wayPoint> FromRoomToExitCounter(int room) => DownEitherLift(room, toExitCounter);

    public List<wayPoint> FromRoomToSofa(int room, bool firstSofa) =>
        Down(room, left: true, firstSofa ? ["1_1", "3_1", "30"] : ["1_1", "3_1", "30", "31"]);

    public List<wayPoint> FromSofaToRoom(int room, bool firstSofa) =>
        firstSofa ? Up(["30", "3_1", "1_1"], room, left: true) : Up(["31", "3_2", "1_2"], room, left: false);

    private bool PicksLeft() => level.Game.Chance.Next(10) < 5;

    private List<wayPoint> DownEitherLift(int room, Variants below) => PicksLeft() ? Down(room, left: true, below.Left) : Down(room, left: false, below.Right);

    private List<wayPoint> Up(string[] below, int room, bool left) => [.. Named(below), .. FromLiftTo(room, left)];

    private List<wayPoint> Down(int room, bool left, string[] below) => [.. FromLiftTo(room, left).Reverse(), .. Named(below)];

    private IEnumerable<wayPoint> FromLiftTo(int room, bool left)
    {
        var save_room_index = Array.IndexOf(rooms_desti_parent, level.Waypoint($"way {room}"));
        return left ? rooms_desti_parent.Take(save_room_index + 1) : rooms_desti_parent.Skip(save_room_index).Reverse();
    }

    private List<wayPoint> Named(params string[] codes) => [.. codes.Select(code => level.Waypoint($"way {code}"))];

    private sealed record Variants(string[] Left, string[] Right);
}
