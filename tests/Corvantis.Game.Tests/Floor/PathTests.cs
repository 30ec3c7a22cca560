/*
 * Checks how the player gets from stop to stop: the waypoints chosen, the numbered queue of taps,
 * and what is seen at the lifts. The first test compares paths without walking them, through
 * Shift.PathOf. The later ones hook into Play.Ticked and look at door halves or the trolley on
 * every tick, so the handler must be attached before the trip that it is to watch.
 */
using Corvantis.Game.Floor;

namespace Corvantis.Game.Tests.Floor;

public class PathTests
{
    /// <summary>
    /// The destination decides the lift: 6 to 12 goes by 1_1, though 1_2 is closer to 6. Stop 15
    /// lies four steps from either end, and there the start decides: 2 goes by 1_1 and 7 by 1_2.
    /// </summary>
    [Theory]
    [InlineData("city", null, 6, "start 1_2 8 7 6")]
    [InlineData("city", null, 18, "3_2 1_2 2_2 19 18")]
    [InlineData("city", 12, 12, "12")]
    [InlineData("city", 14, 11, "14 13 12 11")]
    [InlineData("city", 6, 12, "6 5 4 3 2 1 1_1 2_1 11 12")]
    [InlineData("city", 18, 7, "18 19 2_2 1_2 8 7")]
    [InlineData("city", 12, 30, "12 11 2_1 1_1 3_1 30")]
    [InlineData("city", 30, 19, "30 31 3_2 1_2 2_2 19")]
    [InlineData("city", 12, 15, "12 13 14 15")]
    [InlineData("city", 2, 15, "2 1 1_1 2_1 11 12 13 14 15")]
    [InlineData("city", 7, 15, "7 8 1_2 2_2 19 18 17 16 15")]
    [InlineData("beach", 6, 19, "6 7 1_2 2_2 19")]
    [InlineData("beach", 6, 9, "6 7 8 9")]
    [InlineData("beach", 9, 19, "9 1_2 2_2 19")]
    public void A_path_goes_round_by_the_end_nearer_to_its_destination(string resort, int? from, int to, string path) =>
        Assert.Equal(path, Shift.Codes(new Shift(Resort.Named(resort)).PathOf(from, to)));

    [Fact]
    public void Taps_queue_once_each_and_their_numbers_count_down()
    {
        var shift = new Shift(Resort.City);
        string[] places = ["Food6", "room12", "sofa31"];
        // The second tap on room12 must neither add a stop nor change the numbers.
        foreach (var place in (string[])[.. places, "room12"])
            shift.Play.Tap(place);
        Assert.Equal(["1", "2", "3"], places.Select(MarkOf));

        // One item in the cart means that the Food6 stop is done, so the other two have each moved
        // up by one.
        shift.Play.WaitUntil(() => shift.Player.Player_cart_health == 1);
        Assert.Equal(["", "1", "2"], places.Select(MarkOf));

        shift.Go();
        Assert.Equal(["", "", ""], places.Select(MarkOf));
        Assert.Equal(shift.Level.Waypoint("waypoint 31").Position, shift.Player.Object.Position);

        // A hidden mark reads as blank, whatever text its label still holds.
        string MarkOf(string place) => shift.Play.IsShown($"{place}/order_img") ? shift.Play.TextOf($"{place}/orderNumber") : "";
    }

    [Theory]
    [InlineData("room11", "left_down1", "left_up1")]
    [InlineData("room19", "right_down", "right_up2")]
    public void The_player_changes_floor_out_of_sight_and_the_doors_shut_behind_her(string room, string lower, string upper)
    {
        var shift = new Shift(Resort.City);
        shift.Go("Food6");
        Sprite[] halves = [.. shift.Play[lower].Children.Concat(shift.Play[upper].Children).Select(half => half.Get<Sprite>())];
        HashSet<Sprite> opened = [];
        shift.Play.Ticked += () =>
        {
            // A fill of 0 is fully open and 1 is shut. The set counts a half once, however many
            // ticks it stays open.
            opened.UnionWith(halves.Where(half => half.Fill == 0));
            Assert.False(shift.Player.Object.Position.Y is > -0.5f and < 1.3f && shift.Play.IsShown("Player/p_img"));
        };

        // The second stop brings her back through the same lift, so both rides are watched.
        shift.Go(room, room == "room11" ? "Food1" : "Food6");
        shift.Play.Wait(1);

        Assert.Equal(4, opened.Count);
        Assert.All(halves, half => Assert.Equal(1, half.Fill));
        Assert.True(shift.Play.IsShown("Player/p_img"));
    }

    [Theory]
    [InlineData("Food6", "room19")]
    [InlineData("Food1", "room11")]
    [InlineData("room19", "Food6")]
    [InlineData("room11", "Food1")]
    public void The_trolley_slides_out_of_a_lift_with_the_player_and_never_jumps(string from, string to)
    {
        var shift = new Shift(Resort.City);
        shift.Go(from);
        var (player, img) = (shift.Player.Object, shift.Play["Player/p_img"]);
        var drawnInDoorway = 0;
        Vector2? before = null;
        shift.Play.Ticked += () =>
        {
            // Where the trolley stands beside her while she is seen in a lift's doorway, going in or coming out.
            Vector2? now = img.IsActive && img.Opacity > 0 && img.Scale.X < 1 ? img["cart"].WorldPosition - player.Position : null;
            // Only two ticks in a row are compared. While she is unseen the value is null, so a
            // jump then does not count.
            if (now is { } here && before is { } there)
                Assert.InRange(Vector2.Distance(here, there), 0, 0.15f);
            drawnInDoorway += now is null ? 0 : 1;
            before = now;
        };

        shift.Go(to);

        // The lower bound proves that the handler saw her in a doorway at all; the upper one keeps
        // the passage short.
        Assert.InRange(drawnInDoorway, 10, 40);
    }

    [Fact]
    public void A_door_opened_again_at_any_moment_shuts_at_once_opens_anew_and_ends_shut()
    {
        var shift = new Shift(Resort.City);
        var half = shift.Play["left_down1/l_l_side"];
        var sprite = half.Get<Sprite>();
        List<float> fills = [];
        shift.Play.Ticked += () => fills.Add(sprite.Fill);
        // Restarts the door after 1, 4, 7 and so on up to 52 ticks, to catch it opening, open,
        // closing and shut.
        for (var ticks = 1; ticks < 55; ticks += 3)
        {
            half.Get<resort_lift_anim>().open_door();
            shift.Play.Wait(ticks * World.TickSeconds);
            fills.Clear();
            half.Get<resort_lift_anim>().open_door();
            shift.Play.Wait(1.5f);

            Assert.InRange(fills.Take(3).Max(), 0.75f, 1);
            // The search skips the first three ticks, which may still show the earlier opening. It
            // gives -1 if the door never opens, and the range check then fails.
            var open = fills.FindIndex(3, fill => fill == 0);
            Assert.InRange(open, 3, 30);
            Assert.All(fills[open..].SkipWhile(fill => fill < 1), fill => Assert.Equal(1, fill));
            // Needed besides the check above, which passes on an empty sequence if the door never
            // shuts.
            Assert.Equal(1, fills[^1]);
        }
    }
}
