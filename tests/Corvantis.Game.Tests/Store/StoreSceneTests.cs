/*
 * Drives the store scene without a window, by taps on object paths, and checks what is shown, what
 * can be tapped and what is stored. Most visits begin with StoreVisit.Open, which prepares the
 * preferences, loads the store and closes the briefing; Enter then repeats the visit within the
 * same game, so flags and unlocks carry over. TappableItems serves as the measure of whether a
 * modal holds the store back.
 */
using Corvantis.Game.Shell;
using static Corvantis.Game.Tests.Store.StoreVisit;

namespace Corvantis.Game.Tests.Store;

public sealed class StoreSceneTests
{
    private static readonly Resort City = Resort.City;

    [Theory]
    [InlineData("city", "75")]
    [InlineData("beach", "101")]
    public void The_briefing_comes_first_and_play_leads_to_the_level(string name, string target)
    {
        var resort = Resort.Named(name);
        var play = HeadlessGame.InStore(resort, 7);
        play.Wait(0.5f);
        Assert.Equal(["7", target, "5"], new[] { "level_no", "target_value", "customer_value" }.Select(label => play.TextOf($"briefing_panel/Panel/{label}")));
        Assert.Empty(play.TappableItems());

        play.Taps("briefing_panel/Panel/close", "start_btn");
        // The start button has begun the way out, so the home button must not open a second one;
        // the level follows within another 0.2 seconds.
        Assert.False(play.CanTap("home_btn"));
        play.Wait(0.2f);
        Assert.Equal(resort.LevelScene, play.SceneName);
    }

    [Theory]
    [InlineData("city", 21)]
    [InlineData("beach", 19)]
    public void Every_item_has_its_own_tap_area_with_its_tag_inside(string name, int items)
    {
        var resort = Resort.Named(name);
        var play = HeadlessGame.InStore(resort, 50);
        play.Wait(0.5f);
        play.Taps("briefing_panel/Panel/close");
        Assert.Equal(items, play.TappableItems().Length);

        // Takes in the nested objects of base_ui but only the direct children of all_counters, and
        // drops those without a tap area.
        var areas = play["all_counters"].Children.Concat(play["base_ui"].Descendants()).Select(found => found.TryGet<TapArea>()).OfType<TapArea>().ToList();
        foreach (var area in areas)
        {
            // The reach is half of both sizes together, so a negative gap means overlap, while
            // areas that merely touch pass.
            Assert.DoesNotContain(areas, other => other != area && Gap(area.WorldCenter, other.WorldCenter, (SizeOf(area) + SizeOf(other)) / 2) < 0);
            // Here the reach is half the difference of the sizes, so a gap of zero or less means
            // that the area lies wholly inside the screen, which is centred on the origin.
            Assert.True(Gap(area.WorldCenter, default, (World.Size - SizeOf(area)) / 2) <= 0, $"{area.Object} leaves the screen");
            if (area.Object.Find("upgrade_anim") is { } tag)
                Assert.True(Gap(area.WorldCenter, tag.WorldPosition, (area.Size - tag.Get<Sprite>().Size!.Value) / 2) <= 0, $"{tag} sticks out");
        }

        static Vector2 SizeOf(TapArea area) => area.Size * area.Object.Scale;

        // The larger of the two axis distances beyond the reach. Centres 3 apart in X and 0 in Y
        // with a reach of 2 each way give max(1, -2) = 1, so they are apart; negative needs both
        // axes to be within reach.
        static float Gap(Vector2 a, Vector2 b, Vector2 reach) => MathF.Max(MathF.Abs(a.X - b.X) - reach.X, MathF.Abs(a.Y - b.Y) - reach.Y);
    }

    [Theory]
    [InlineData("city")]
    [InlineData("beach")]
    public void What_a_level_unlocks_stays_unlocked(string name)
    {
        var resort = Resort.Named(name);
        string[] later = ["counter1", "counter2", "counter3", "counter5", "counter9", "room14", "room16", "room18", "room19"];
        var play = Open(resort, 3);
        Assert.Empty(play.TappableItems().Intersect(later));

        // Going back to level 3 must not lock again what level 12 opened. Intersect keeps the
        // order of TappableItems, so counters come before rooms.
        play.Enter(resort, 12).Enter(resort, 3);
        Assert.Equal(["counter1", "counter3", "room14", "room18"], play.TappableItems().Intersect(later));
    }

    [Fact]
    public void A_room_is_bought_with_the_last_coin_but_not_without()
    {
        // The 250 coins fall short of room18 but pay for room14 exactly, leaving 0. The shortfall
        // prompt has to be closed before the second purchase can be tapped.
        var play = Open(City, 12, prefs => prefs.Set(Keys.Coins, 250)).Taps("room18/buy");
        Assert.False(play.Prefs.GetBool("room18_buy"));

        play.Taps(CloseShortfall, "room14/buy");
        Assert.True(play.Prefs.GetBool("room14_buy"));
        Assert.Equal("0", play.TextOf("money_bg/money_label"));
        Assert.True(play.CanTap("counter9") && !play.IsShown("room14"));
        Assert.Equal("store/tag_yellow", play.PictureOf("counter4/upgrade_anim"));
    }

    [Fact]
    public void Each_notice_is_shown_once_in_each_resort_and_the_first_never()
    {
        var play = Open(City, 6);
        Assert.False(play.IsShown("notify_panel"));
        // One game visits both resorts, so a notice seen in the first must not use up the one in
        // the second.
        foreach (var resort in Resort.Both)
        {
            play.Enter(resort, 11);
            Assert.True(play.IsShown("Food1_2"));
            Assert.Empty(play.TappableItems());
            Assert.NotEmpty(play.Taps("notify_panel/Panel/close").TappableItems());
            Assert.False(play.Enter(resort, 11).IsShown("notify_panel"));
        }
    }

    [Theory]
    [InlineData(Buy)]
    [InlineData("upgrade_panel/Panel/close")]
    public void The_upgrade_lesson_leads_to_the_burgers_and_ends_with_the_offer(string answer)
    {
        // The flag must be set before the store opens. From then on counter4 is the only item that
        // can be tapped, until the offer is answered; buying and closing both clear the flag and
        // free the other counters.
        var play = Open(City, 2, prefs => prefs.Set(Keys.UpgradeTutorial, true));
        Assert.True(play.IsShown("tut_upgrade_burger1"));
        Assert.Equal(["counter4"], play.TappableItems());

        play.Taps("counter4");
        Assert.True(play.IsShown("tut_upgrade_burger2") && !play.IsShown("tut_upgrade_burger1"));

        play.Taps(answer);
        Assert.False(play.IsShown("tut_upgrade_burger2") || play.Prefs.GetBool(Keys.UpgradeTutorial));
        Assert.True(play.CanTap("counter7"));
    }

    [Fact]
    public void The_upgrade_lesson_ends_if_the_burgers_have_nothing_left_to_buy()
    {
        // With all items at level 3, the top, counter4 has no offer to show, so the tap itself has
        // to end the lesson or the store would stay locked.
        var play = Open(City, 2, prefs => prefs.WithUpgrades(City, 3).Set(Keys.UpgradeTutorial, true)).Taps("counter4");
        Assert.False(play.IsShown("tut_upgrade_burger2"));
        Assert.True(play.CanTap("counter7"));
    }

    [Fact]
    public void The_vip_hint_comes_once_with_its_notice_and_leaves_when_the_room_is_bought()
    {
        var play = Open(City, 25, prefs => prefs.Set(Keys.VipStoreTutorial, true));
        Assert.True(play.IsShown("tut_vipRoom") && play.IsShown("notify_panel"));
        // The notice blocks the covers, so it is closed before the room is bought.
        Assert.False(play.Taps("notify_panel/Panel/close", "room16/buy").IsShown("tut_vipRoom"));
        Assert.False(play.Enter(City, 25).IsShown("tut_vipRoom"));
    }
}
