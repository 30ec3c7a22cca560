/*
 * Checks the geometry of both resorts' floors: tap areas, walking routes, lobby signs and the exit
 * queue. Boxes are in world units, where Y grows upwards, so the Top of a RectangleF is here the
 * lower edge. BoxOf turns two local corners into such a box; PictureBoxOf feeds it the extent of a
 * sprite's SVG file, and BodyOf and FootprintOf narrow that down to what blocks the view or the
 * floor. Legs gathers the steps that the route test walks along.
 */
using System.Drawing;
using System.Globalization;
using System.Xml.Linq;
using Corvantis.Game.Customers;
using Corvantis.Game.Floor;
using Corvantis.Game.Scenes.Kit;

namespace Corvantis.Game.Tests.Floor;

public class LayoutTests
{
    /// <summary>How far back from its foot a piece of furniture stands on the floor.</summary>
    private const float FurnitureDepth = 0.35f;

    /// <summary>
    /// Each name serves twice: Resort.Named looks the resort up by it, and the furniture filter
    /// expects picture names to begin with it.
    /// </summary>
    public static TheoryData<string> Resorts => ["city", "beach"];

    [Theory, MemberData(nameof(Resorts))]
    public void No_two_tap_areas_overlap(string resort)
    {
        var shift = new Shift(Resort.Named(resort));
        // A guest at the desk and luggage for every room are brought in first, because areas that
        // are not live are left out below.
        shift.AtDesk();
        foreach (var room in Resort.Rooms)
            shift.Level.Luggage(room).gen_luggage_on_carpet();

        var areas = shift.Play.Stage.Scene.Root.Descendants().Select(found => found.TryGet<TapArea>()).OfType<TapArea>().Where(area => area.IsLive)
            .Select(area => (area.Object.Name, Box: BoxOf(area.Object, area.Offset - area.Size / 2, area.Offset + area.Size / 2))).ToList();

        // Guards the next check, which would pass on an empty list.
        Assert.True(areas.Count > 25);
        Assert.Empty(from a in areas from b in areas where a != b && a.Box.IntersectsWith(b.Box) select $"{a.Name} on {b.Name}");
    }

    [Theory, MemberData(nameof(Resorts))]
    public void Every_leg_is_on_a_slant_and_clear_of_the_furniture(string resort)
    {
        var shift = new Shift(Resort.Named(resort));
        // Furniture is what is active, has a picture of this resort and is drawn on the floor
        // layer. A piece without a sorting order of its own takes its parent's.
        var furniture = shift.Play.Stage.Scene.Root.Descendants()
            .Where(found => found.IsActive && found.TryGet<Sprite>()?.Picture?.Name.StartsWith(resort, StringComparison.Ordinal) == true)
            .Where(found => found.Name != "item" && (found.SortingOrder ?? found.Parent!.SortingOrder) == Layers.Floor)
            .Select(piece => (piece.Path, Foot: FootprintOf(piece))).ToList();
        Assert.True(furniture.Count > 15);

        // Faults are collected and reported together, so one run shows every leg that needs
        // moving.
        List<string> faults = [];
        foreach (var (from, to) in Legs(shift))
        {
            // A leg from (1, 2) to (3, 2.004) rises by 0.004 and so counts as level.
            var step = Vector2.Abs(to.Position - from.Position);
            if (step.X < 0.005f || step.Y < 0.005f)
                faults.Add($"{from.Name} to {to.Name} is level or upright");
            // The leg is sampled at 101 points, ends included. On a leg 5 units long they lie 0.05
            // apart.
            var footsteps = Enumerable.Range(0, 101).Select(i => Vector2.Lerp(from.Position, to.Position, i / 100f));
            faults.AddRange(furniture.Where(piece => footsteps.Any(at => piece.Foot.Contains(at.X, at.Y))).Select(piece => $"{from.Name} to {to.Name} crosses {piece.Path}"));
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory, MemberData(nameof(Resorts))]
    public void No_bubble_or_bar_in_the_lobby_hides_a_counter(string resort)
    {
        var shift = new Shift(Resort.Named(resort));
        var counters = Enumerable.Range(1, Resort.FoodKinds).Select(food => BodyOf(shift.Play[$"Food{food}/upgrade3"])).ToList();

        var first = shift.MoveIn(11, Shift.SofaGuest, "Food6");
        var second = shift.CheckIn(12, Shift.SofaGuest, "Food6");
        // Tapped without waiting for the trip, so that the first guest's request can be checked
        // while the second is still being served.
        shift.Play.Tap("lugg12");
        shift.Play.Tap("room12");
        CheckOnceItAsks(first);
        shift.Play.WaitUntil(() => second.move_tosofa);
        // Makes sure that the second guest has the other sofa place, or the same spot would be
        // measured twice.
        Assert.Equal(second, shift.Player.sofa2_request_customer);
        CheckOnceItAsks(second);
        CheckOnceItAsks(shift.AtDesk());

        void CheckOnceItAsks(resort_wayHolder guest)
        {
            shift.Play.WaitUntil(() => guest.this_customer.request_bg.IsShown);
            shift.Play.Wait(0.5f);
            Assert.All((string[])["request_bg/balloon", "CustomerBar", "CustomerBar/track"], sign =>
                Assert.DoesNotContain(counters, PictureBoxOf(guest.Object[sign]).IntersectsWith));
        }
    }

    [Fact]
    public void An_exit_queue_of_six_stays_on_the_screen_and_clear_of_the_cart_panel()
    {
        var panel = new Shift(Resort.Beach).Play["cart_panel3"].Get<Sprite>().Size!.Value;

        // The half unit on either side allows for the guest's width. With a panel 6 wide, a slot's
        // X must be above 3.5.
        Assert.All(Enumerable.Range(0, 6).Select(resort2_customer_manager.SlotOf), slot =>
            Assert.True(slot.Y > -World.Height / 2 && slot.X - 0.5f > panel.X / 2 && slot.X + 0.5f < World.Width / 2));
    }

    /// <summary>Each step from one waypoint to the next that the player or a guest can take, but for the lift rides.</summary>
    private static IEnumerable<(wayPoint From, wayPoint To)> Legs(Shift shift)
    {
        var resort = shift.Level.Resort;
        int[] stops = [.. Enumerable.Range(resort == Resort.City ? 1 : 0, 8), .. Resort.Rooms, 30, 31];
        var start = shift.Level.Waypoint("waypoint start");
        // Each first walk needs a fresh shift, as PathOf without a start relies on the player not
        // having moved. The path's first point is swapped for the start waypoint, since a path
        // such as "3_2 1_2 2_2 19 18" leaves it out.
        List<List<wayPoint>> paths = [.. ((int[])[1, 11, 30]).Select(first => new Shift(resort).PathOf(null, first).Skip(1).Prepend(start).ToList())];
        paths.AddRange(from a in stops from b in stops select shift.PathOf(a, b) into path where path[0] != start select path);

        var routes = shift.Manager.Routes;
        paths.AddRange([routes.ToDesk(), routes.FromDeskToStreet()]);
        // The index runs on through the four rounds of rooms, so the flag passed to the sofa
        // routes is true for the first twelve entries and false after them. Repeated legs are
        // dropped at the end.
        foreach (var (draw, room) in Enumerable.Repeat(Resort.Rooms, 4).SelectMany(rooms => rooms).Index())
        {
            paths.AddRange([routes.FromDeskToRoom(room), routes.FromRoomToStreet(room), routes.FromRoomToSofa(room, draw < 12), routes.FromSofaToRoom(room, draw < 12)]);
            if (resort == Resort.Beach)
                paths.AddRange([routes.FromRoomToExitCounter(room), routes.FromExitCounterToStreet()]);
        }

        // These rides are exempt in both directions. A step such as 1_1 to 3_1 is checked like any
        // other.
        string[] rides = ["1_1 2_1", "2_1 1_1", "1_2 2_2", "2_2 1_2"];
        return paths.SelectMany(path => path.Zip(path.Skip(1))).DistinctBy(leg => (leg.First.Name, leg.Second.Name))
            .Where(leg => leg.First.Name != leg.Second.Name && !rides.Contains(Shift.Codes([leg.First, leg.Second])));
    }

    /// <summary>A piece of furniture, less the margin that its picture leaves for the shadow.</summary>
    private static RectangleF BodyOf(SceneObject piece) => RectangleF.Inflate(PictureBoxOf(piece), -0.1f, -0.1f);

    private static RectangleF FootprintOf(SceneObject piece)
    {
        var box = BodyOf(piece);
        // The footprint runs from the body's lower edge to a little above the foot. For a foot at
        // Y 2 and a body from 1.9 to 3.4, it covers 1.9 to 2.35.
        return RectangleF.FromLTRB(box.Left, box.Top, box.Right, piece.WorldPosition.Y + FurnitureDepth);
    }

    private static RectangleF PictureBoxOf(SceneObject shown)
    {
        var sprite = shown.Get<Sprite>();
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test's output folder to the first one that holds the art.
        while (!Directory.Exists(Path.Combine(folder.FullName, "assets", "art")))
            folder = folder.Parent!;
        var view = XElement.Load(Path.Combine(folder.FullName, "assets", "art", $"{sprite.Picture!.Name}.svg")).Attribute("viewBox")!.Value
            .Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture) / World.PixelsPerUnit).ToArray();
        // SVG counts Y downwards, hence the signs. A viewBox that comes to -0.5 -1.2 1 1.3 in
        // units gives X from -0.5 to 0.5 and Y from -0.1 to 1.2.
        return BoxOf(shown, sprite.Offset + new Vector2(view[0], -view[1] - view[3]), sprite.Offset + new Vector2(view[0] + view[2], -view[1]));
    }

    private static RectangleF BoxOf(SceneObject owner, Vector2 corner, Vector2 opposite)
    {
        // Sorting the transformed corners keeps the size positive when the owner is mirrored by a
        // negative scale.
        var (a, b) = (Vector2.Transform(corner, owner.WorldTransform), Vector2.Transform(opposite, owner.WorldTransform));
        return new(new PointF(Vector2.Min(a, b)), new SizeF(Vector2.Abs(a - b)));
    }
}
