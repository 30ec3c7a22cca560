/*
 * Follows the hints that lead a new player through the home screen, and the unlocking of the beach
 * resort. The first two tests start from empty preferences, one obeying the hints and the other
 * straying from them. The third removes the beach keys from a returning save and arrives three
 * times on the same preferences, so each arrival shows what the one before had stored.
 */
using Corvantis.Game.Shell;
using static Corvantis.Game.Tests.Home.HomeSteps;

namespace Corvantis.Game.Tests.Home;

public sealed class FirstStartTests
{
    [Fact]
    public void A_new_player_is_led_from_the_beach_into_the_first_city_level()
    {
        var play = Arrive(new Preferences());
        Assert.Equal(("1300", "10"), (play.TextOf("money_bg/Label"), play.TextOf("diamond_bg/Label")));
        Assert.Equal(0.769f, play.MapScroll());
        Assert.True(play.IsShown("tut_UnlockMode"));
        Assert.False(play.IsShown("daily_bonus_panel"));

        // The save that the first start uploads counts the open levels of both resorts: the city's first, none at the beach.
        Assert.Equal(1, play.Prefs.GetInt(Keys.UnlockedLevelCount));

        play.TapThrough("tut_welcome/Panel/ok");
        // Tapping where the pointer stands, not a named object, proves that the hint points at
        // something that responds.
        play.TapAt(play["tut_enter/pointer"].WorldPosition);
        Assert.False(play.IsShown("tut_enter") || play.IsShown("tut_selectLevel"));
        play.Wait(Moment);
        play.TapAt(play["tut_selectLevel/pointer"].WorldPosition);

        play.WaitForScene(Resort.City.StoreScene);
        Assert.Equal(1, play.Game.Progress.LevelOf(Resort.City));
    }

    [Fact]
    public void A_new_player_who_strays_keeps_the_hint_at_the_hotel()
    {
        var play = Arrive(new Preferences());
        play.Tap("tut_welcome/Panel/ok");
        play.TapAt(play["mode4_go"].Get<TapArea>().WorldCenter);
        play.Wait(Moment);
        // The map has moved from its opening 0.769 to 0, and neither the tap on the beach nor this
        // swipe may shift it.
        play.Swipe(new(5, -3), new(-5, -3));
        Assert.False(play.IsShown("mode_4_unlock_prompt"));
        Assert.Equal(0, play.MapScroll());

        play.Tap("mode3_go");
        // The prompt is closed early. TapThrough then waits a Moment, in which a level hint still
        // pending would show up.
        play.Wait(0.35f);
        play.TapThrough("Level_prompt_mode3/Panel/close");

        Assert.True(play.IsShown("tut_enter"));
        Assert.False(play.IsShown("tut_selectLevel"));
    }

    [Fact]
    public void The_beach_is_pointed_out_until_its_prompt_opens_it()
    {
        var prefs = SavedStates.Returning();
        prefs.Delete(Keys.BeachUnlock);
        prefs.Delete(Resort.Beach.Keys.LevelUnlocks);
        var play = Arrive(prefs);
        // Closing the prompt hides the hint for this visit only, since nothing was unlocked.
        play.TapThrough("mode4_go", "mode_4_unlock_prompt/Panel/close");
        Assert.False(play.IsShown("tut_UnlockMode"));

        play = Arrive(prefs);
        Assert.True(play.IsShown("tut_UnlockMode"));
        Assert.Equal("home/beach_resort_locked", play.PictureOf("mode4_go"));
        play.TapThrough("mode4_go", "mode_4_unlock_prompt/Panel/ok_Btn", "mode4_go");
        Assert.Equal("home/beach_resort", play.PictureOf("mode4_go"));
        Assert.True(play.IsShown("screen1/1/star1"));
        // Unlocking opens the first level alone.
        Assert.False(play.CanTap("screen1/2"));

        // A fresh arrival shows that the unlock was stored.
        play = Arrive(prefs);
        Assert.False(play.IsShown("tut_UnlockMode"));
        play.TapThrough("mode4_go", "screen1/1");
        play.WaitForScene(Resort.Beach.StoreScene);
    }
}
