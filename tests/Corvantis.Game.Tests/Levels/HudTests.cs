/*
 * Checks what the player sees during a level: star marks, clock, counters, takings and the
 * language of panels and hints. The tests enter a level directly, let time run with Wait, and
 * steer the guests through resort_customer_manager where the outcome depends on who is still
 * there. Most results are read from the labels on the screen, the others from the objects behind
 * them.
 */
using Corvantis.Game.Customers;
using Corvantis.Game.Floor;
using Corvantis.Game.Levels;
using Corvantis.Game.Shell;
using Corvantis.Game.Tests.Floor;

namespace Corvantis.Game.Tests.Levels;

public class HudTests
{
    private const string Clock = "time_bg/time_label";

    /// <summary>
    /// The columns are the level and the takings needed for one, two and three stars.
    /// </summary>
    [Theory]
    [InlineData(1, 34, 47, 61)]
    [InlineData(7, 63, 88, 113)]
    [InlineData(11, 133, 152, 180)]
    [InlineData(32, 908, 1021, 1078)]
    public void The_star_marks_rise_with_the_level(int level, int one, int two, int three) =>
        Assert.Equal(new StarMarks(one, two, three), HeadlessGame.InLevel(Resort.City, level).Hud().Marks);

    [Fact]
    public void The_clock_stands_during_a_pause_and_runs_behind_the_briefing()
    {
        var play = HeadlessGame.InLevel(Resort.City, 7);
        play.Wait(1.1f);
        Assert.Equal("02:35", play.TextOf(Clock));

        play.Tap("pause_btn");
        // Five seconds pass here without moving the clock, whereas two seconds behind the briefing
        // take it from 02:35 to 02:33.
        play.Wait(5);
        Assert.Equal(("02:35", "75", "5"), (play.TextOf(Clock), play.TextOf("pause_pmpt/Panel/target_lbl"), play.TextOf("pause_pmpt/Panel/customer_lbl")));
        // The pause panel also keeps taps from the floor, and so does the briefing until it is
        // closed.
        Assert.False(play.CanTap("floor_Counters/Food6"));
        play.Tap("pause_pmpt/Panel/resume");

        play.Tap("brief_btn");
        play.Wait(2);
        Assert.Equal(("02:33", "75"), (play.TextOf(Clock), play.TextOf("brief_panel/Panel/target_value")));
        play.Tap("brief_panel/Panel/close");
        Assert.True(play.CanTap("floor_Counters/Food6"));
    }

    [Fact]
    public void Only_the_counters_that_were_opened_are_there()
    {
        var play = HeadlessGame.InLevel(Resort.Beach, 9);

        Assert.Equal([1, 3, 4, 6], Enumerable.Range(1, Resort.FoodKinds).Where(food => play.IsShown($"floor_Counters/Food{food}")));
    }

    [Fact]
    public void A_time_out_in_an_empty_resort_ends_the_level_with_an_image_that_waits_and_no_ad()
    {
        var play = HeadlessGame.InLevel(Resort.City, 2);
        var ads = 0;
        play.Game.Ads.OnInterLoadingAd += () => ads++;
        // With no guests to wait for, the level can end as soon as the clock runs out.
        play["customer_manager"].Get<resort_customer_manager>().Generate(0);

        play.Wait(84.5f);
        Assert.Equal("00:00", play.TextOf(Clock));
        // The image does not come at the very moment the clock reaches zero, but within the next
        // second.
        Assert.False(play.IsShown("fail_prompt"));
        play.Wait(1);
        Assert.True(play.IsShown("fail_prompt/Panel/ops_time_out"));
        // Other result images give way after five seconds. This one is still there after ten and
        // needs the tap.
        play.Wait(10);
        play.Tap("fail_prompt");

        Assert.True(play.IsShown("level_fail_panel"));
        Assert.Equal(0, ads);
    }

    [Fact]
    public void A_time_out_waits_for_the_guests_in_the_resort_and_counts_a_couple_as_one()
    {
        var play = HeadlessGame.InLevel(Resort.City, 3);
        var manager = play["customer_manager"].Get<resort_customer_manager>();
        manager.Generate(0);
        // The guests come twelve seconds before the end, so that they are still in the resort when
        // time runs out.
        play.WaitUntil(() => play.Hud().time_seconds == 12, seconds: 90);
        manager.Generate(3);

        play.WaitUntil(() => manager.isTimeOut);
        // Three parties make more than three customer objects because a couple has two, yet the
        // count of those left must be 3.
        Assert.True(play.Stage.Tagged("customer").Count() > 3);
        Assert.Equal(3, play.Hud().customer_leftAfterTime);

        // The level ends only when the guests have gone, which may take far longer than the clock
        // did.
        play.WaitFor("fail_prompt/Panel/ops_time_out", seconds: 240);
        Assert.Equal(1, manager.level_com_check);
    }

    /// <summary>
    /// In the city the coins start at the room that paid, at the beach from one common place,
    /// although both are given the same room.
    /// </summary>
    [Theory]
    [InlineData(false, "room12/coin_place")]
    [InlineData(true, "coin_place_collect")]
    public void A_payment_shows_the_takings_and_sends_coins_from_where_it_was_made(bool beach, string place)
    {
        var play = HeadlessGame.InLevel(beach ? Resort.Beach : Resort.City, 2);
        play.Wait(1);
        // The takings are set by hand, since the call below shows the player's sum and does not
        // add to it.
        play["Player"].Get<resort_player>().player_collect_money = 27;

        play.Hud().counter_amount_anim("room12");

        Assert.Equal("27", play.TextOf("money_bg/cash_amount_label"));
        Assert.Equal(play[place].WorldPosition, play["coin_animation"].WorldPosition);
        play.Wait(5.1f);
        Assert.False(play.IsShown("coin_animation"));
    }

    /// <summary>
    /// Spanish translates the passed panel and the hint but leaves the failed panel in English.
    /// Dutch falls back to English for all three.
    /// </summary>
    [Theory]
    [InlineData("spanish", "Ganancias", "Earnings", "Añadir equipaje en su carrito")]
    [InlineData("dutch", "Earnings", "Earnings", "Add luggage in your cart")]
    public void The_panels_and_hints_speak_the_language_or_else_English(string language, string passed, string failed, string hint)
    {
        var prefs = SavedStates.ReadyFor(Resort.City, 1, language);
        // The tutorial is switched on so that its hint is there to be read.
        prefs.Set(Keys.ResortTutorial, true);

        var play = HeadlessGame.InLevel(Resort.City, 1, prefs);

        Assert.Equal(passed, play.TextOf("UI Root/level_comp_prompt/Panel/text1"));
        Assert.Equal(failed, play.TextOf("UI Root/level_fail_panel/Panel/text1"));
        Assert.Equal(hint, play.TextOf("tutorial/tut_tapLug/call_out/Label"));
    }

    /// <summary>
    /// The whole lists are compared, so a single label that differs in either tree fails the test.
    /// </summary>
    [Fact]
    public void In_Japanese_the_panels_and_hints_keep_the_scene_s_texts() => Assert.Equal(TextsInLevel("english"), TextsInLevel("japenese"));

    /// <summary>The words of the panels, result images and hints of the first level, in its tutorial.</summary>
    private static string[] TextsInLevel(string language)
    {
        var play = Shift.WithTutorial(1, Keys.ResortTutorial, language: language);
        play.Wait(0.4f);
        // Each text is joined to its object, so a failure shows which label differs.
        return [.. new[] { "UI Root", "tutorial" }.SelectMany(root => play[root].Descendants())
            .Where(found => found.TryGet<Label>() is not null).Select(label => $"{label} = {label.Get<Label>().Text}")];
    }
}
