/*
 * Plays the tutorials by doing what their hints ask. A tutorial holds time, with TimeScale at 0,
 * while a hint is up, and its key in Prefs stays true until it is finished; the loops here rest on
 * these two signs. FollowHint taps where the hint points, and FollowUpTo repeats that until a
 * given hint is up, leaving it unanswered. Meddle and Finish serve the random test, the first
 * making a mess and the second playing on to the end.
 */
using Corvantis.Game.Customers;
using Corvantis.Game.Floor;
using Corvantis.Game.Levels;
using Corvantis.Game.Shell;

namespace Corvantis.Game.Tests.Floor;

public class TutorialTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Following_the_finger_leads_through_every_step_and_opens_the_second_room(bool pausingAtEveryStep)
    {
        var play = Shift.WithTutorial(1, Keys.ResortTutorial);
        List<string> steps = [];
        while (play.Prefs.GetBool(Keys.ResortTutorial))
        {
            // Time runs between steps while the player walks, so each round waits until the next
            // hint has stopped it.
            play.WaitUntil(() => play.Stage.TimeScale == 0);
            if (pausingAtEveryStep)
                Shift.PauseAndResume(play);
            steps.Add(HintOf(play)!.Name["tut_".Length..]);
            FollowHint(play);
        }

        Assert.Equal(["tapKey", "selectRoom", "tapLug", "tapRoom1", "itemRequest", "waterTap", "tapRoom2", "collectMoney", "tapGar", "tapDustbin"], steps);
        var player = play["Player"].Get<resort_player>();
        // Room 12 joins the player's rooms only through the tutorial's progress, so its presence
        // shows that the last step took effect.
        Assert.Equal([11, 12], player.all_rooms.Select(room => room.counter_number));
        Assert.Equal((1f, null), (play.Stage.TimeScale, HintOf(play)));
        Assert.True(play.CanTap("Food4") && play.CanTap("Food6"));
    }

    [Fact]
    public void A_room_tapped_before_the_luggage_is_reached_does_not_stop_time_at_the_carpet()
    {
        var play = Shift.WithTutorial(1, Keys.ResortTutorial);
        FollowUpTo(play, "tut_tapLug");

        play.Tap("lugg11");
        play.Tap("room11");

        // With room11 already queued behind the luggage, the step that would ask for it is passed
        // over, and time is next held at the guest's request.
        play.WaitUntil(() => play.Stage.TimeScale == 0);
        Assert.Equal("tut_itemRequest", HintOf(play)?.Name);
    }

    [Fact]
    public void A_pause_offers_no_room_that_is_held_back_or_not_bought()
    {
        var play = Shift.WithTutorial(1, Keys.ResortTutorial);
        FollowUpTo(play, "tut_selectRoom");
        var guest = play["cust1"].Get<resort_wayHolder>();

        Shift.PauseAndResume(play);
        // Both rooms are tapped at their centres, and neither tap may give the guest a room or set
        // time going.
        foreach (var room in (string[])["room12", "room14"])
            play.TapAt(play[room].Get<TapArea>().WorldCenter);
        Assert.Equal(("", 0f), (guest.this_customer.alloted_room_name, play.Stage.TimeScale));

        // Nor is the dustbin tappable, which would end the tutorial in the middle of the choice.
        Assert.False(play.CanTap("dust8"));
        play.Tap("room11");
        Assert.Equal("room11", guest.this_customer.alloted_room_name);
    }

    [Fact]
    public void Whatever_is_tapped_held_time_has_a_hint_that_works_and_the_tutorial_can_be_finished()
    {
        // The seed drives both the game and the meddling, so the number in a failure message is
        // enough to replay that run.
        for (var seed = 0; seed < 100; seed++)
        {
            var play = Shift.WithTutorial(1, Keys.ResortTutorial, seed);
            // Checked on every tick: held time without a hint or the pause prompt would leave the
            // player stuck.
            play.Ticked += () => Assert.True(play.Stage.TimeScale > 0 || play.IsShown("pause_pmpt") || HintOf(play) is not null, $"Seed {seed}: time is held with no hint.");
            Meddle(play, new Random(seed));
            Finish(play, seed);
        }
    }

    [Theory]
    [InlineData("tut_tapKey")]
    [InlineData("tut_tapLug")]
    [InlineData("tut_waterTap")]
    [InlineData("tut_tapRoom2")]
    [InlineData("tut_tapGar")]
    public void A_pause_gives_back_only_the_taps_that_the_step_allowed(string hint)
    {
        var play = Shift.WithTutorial(1, Keys.ResortTutorial);
        FollowUpTo(play, hint);
        // Taken before the pause, because resuming must bring back this same list, in the same
        // order.
        var tappable = TappablePoints(play);

        Shift.PauseAndResume(play);
        Assert.Equal(tappable, TappablePoints(play));

        // A stray tap on the dustbin does not end the tutorial.
        play.TapAt(play["dust8"].Get<TapArea>().WorldCenter);
        Assert.Equal((true, hint), (play.Prefs.GetBool(Keys.ResortTutorial), HintOf(play)?.Name));
    }

    [Fact]
    public void The_VIP_is_introduced_once_and_waits_through_a_pause()
    {
        var play = Shift.WithTutorial(Resort.VipLevel, Keys.VipTutorial);
        // Puts a single guest at the head of the level's list, so that the first to come is of a
        // known kind.
        play["customer_manager"].Get<Level_manager_resort>().custType.Insert(0, Shift.Single);
        play.WaitFor("tutorial/tut_vipRoom");

        Shift.PauseAndResume(play);
        // Resuming must not start time while the VIP hint still awaits its tap.
        Assert.Equal(0, play.Stage.TimeScale);
        FollowHint(play);

        Assert.Equal((1f, null, false), (play.Stage.TimeScale, HintOf(play), play.Prefs.GetBool(Keys.VipTutorial)));
    }

    [Theory]
    [InlineData("german")]
    [InlineData("japenese")]
    public void The_VIP_hint_of_a_later_level_keeps_the_scene_s_words(string language)
    {
        var play = Shift.WithTutorial(Resort.VipLevel, Keys.VipTutorial, language: language);
        play["customer_manager"].Get<Level_manager_resort>().custType.Insert(0, Shift.Single);
        play.WaitFor("tutorial/tut_vipRoom");

        // The label must read the same English words in both languages.
        Assert.Equal("Here is VIP customer, Allot it a vip room for extra bonus", play.TextOf("tutorial/tut_vipRoom/call_out/Label"));
    }

    /// <summary>
    /// Gives null when no hint is up and throws when two are, so each call also checks that hints
    /// do not overlap.
    /// </summary>
    private static SceneObject? HintOf(HeadlessGame play) => play["tutorial"].Children.SingleOrDefault(hint => hint.IsShown);

    private static string[] TappablePoints(HeadlessGame play) => [.. play.Hud().all_collider_go.Where(play.CanTap).Select(point => point.Name)];

    /// <summary>
    /// Aims at the pointer's own position, so a finger drawn in the wrong place makes the test
    /// fail.
    /// </summary>
    private static void FollowHint(HeadlessGame play) => play.TapAt(HintOf(play)!["pointer"].WorldPosition);

    private static void FollowUpTo(HeadlessGame play, string hint)
    {
        while (true)
        {
            play.WaitUntil(() => play.Stage.TimeScale == 0);
            if (HintOf(play)!.Name == hint)
                return;
            FollowHint(play);
        }
    }

    /// <summary>Early taps, double taps and pauses among the right taps. The dustbin is left alone, as it would end the tutorial.</summary>
    private static void Meddle(HeadlessGame play, Random chance)
    {
        // room11 and Food6 are listed twice and so come up twice as often as the others.
        string[] places = ["room11", "room11", "room12", "lugg11", "Food4", "Food6", "Food6", "sofa30", "cart_item1", "cust1"];
        for (var moves = chance.Next(60); moves > 0 && HintOf(play)?.Name != "tut_tapDustbin"; moves--)
        {
            // Of ten draws, 0 pauses, 1 to 3 follow the hint, 4 to 7 tap a place, and 8 and 9 wait
            // for up to three seconds. With no hint up, 1 to 3 tap a place as well, and a place
            // that is not in the scene, such as a guest yet to come, turns into a wait.
            var move = chance.Next(10);
            if (move == 0)
                Shift.PauseAndResume(play);
            else if (move < 4 && HintOf(play) is not null)
                FollowHint(play);
            else if (move < 8 && play.Stage.Find(places[chance.Next(places.Length)]) is { } place)
                play.TapAt(place.Get<TapArea>().WorldCenter);
            else
                play.Wait(chance.NextSingle() * 3);
        }
    }

    /// <summary>Follows the hints. Where meddling has left none, it does what a player would: makes room in the cart and sees to the room.</summary>
    private static void Finish(HeadlessGame play, int seed)
    {
        var player = play["Player"].Get<resort_player>();
        // Also stops once the player is disabled, which the last assertion reports as the level
        // ending too early.
        for (var turns = 0; play.Prefs.GetBool(Keys.ResortTutorial) && player.Enabled; turns++)
        {
            Assert.True(turns < 400, $"Seed {seed}: the tutorial does not end.");
            if (HintOf(play) is { } hint)
            {
                FollowHint(play);
                // The tap must remove its hint at once, before time moves on, or the loop would
                // tap it again without end.
                Assert.True(HintOf(play) != hint, $"Seed {seed}: the tap that {hint.Name} asks for does nothing.");
                continue;
            }
            // Frees a slot by putting back the first item that is not garbage. The list counts
            // from 0 and the slots from 1, so an item at index 1 is cart_item2.
            if (player.IsCartFull)
                play.Tap($"cart_item{player.item_index_no.FindIndex(code => code < Items.GarbageCode) + 1}");
            if (play.IsShown("room11/garbage/arrow"))
                play.Tap("room11");
            play.Wait(0.5f);
        }
        Assert.False(play.Prefs.GetBool(Keys.ResortTutorial), $"Seed {seed}: the level ended before the tutorial.");
    }
}
