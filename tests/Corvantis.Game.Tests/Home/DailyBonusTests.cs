/*
 * Drives the daily reward panel of the home screen through a headless game and checks which day it
 * shows, what a claim pays and when a new day counts. ReturnAfter stores a last visit and a day
 * number and then enters the home screen, where the tests tap, press Back or move the clock.
 * Several tests arrive a second time with the same preferences and platform, so that only what the
 * first visit stored can decide the outcome.
 */
using Corvantis.Game.Shell;
using static Corvantis.Game.Tests.Home.HomeSteps;

namespace Corvantis.Game.Tests.Home;

public sealed class DailyBonusTests
{
    private const string Panel = "daily_bonus_panel/Panel";

    /// <summary>
    /// xUnit builds a new instance for each case, so clock and preferences start afresh, while
    /// arrivals within one test share them.
    /// </summary>
    private readonly HeadlessPlatform platform = new();
    private readonly Preferences prefs = SavedStates.Returning();

    /// <summary>
    /// The columns are the stored day, the days away, the day shown, and the coins and gems paid.
    /// One day away moves on by one (3 gives 4) and day 7 wraps to 1. Two days away restart at 1,
    /// and so does int.MaxValue, where adding one would overflow.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2, 100, 0)]
    [InlineData(3, 1, 4, 0, 5)]
    [InlineData(6, 1, 7, 0, 11)]
    [InlineData(7, 1, 1, 50, 0)]
    [InlineData(3, 2, 1, 50, 0)]
    [InlineData(int.MaxValue, 1, 1, 50, 0)]
    public void A_new_day_pays_its_reward_once(int lastDay, int daysAway, int day, int coins, int gems)
    {
        var play = ReturnAfter(TimeSpan.FromDays(daysAway), lastDay);
        Assert.Equal($"Day {day}", play.TextOf($"{Panel}/day_no"));

        var claim = play[$"{Panel}/claim_btn"].WorldPosition;
        // The second tap follows at once on the same point and must not pay again.
        play.TapAt(claim);
        play.TapAt(claim);
        play.Wait(2 * Moment);

        Assert.Equal((1300 + coins, 10 + gems), (play.Game.Wallet.Coins, play.Game.Wallet.Gems));
        Assert.Equal(($"{1300 + coins}", $"{10 + gems}"), (play.TextOf("money_bg/Label"), play.TextOf("diamond_bg/Label")));
        Assert.True(play.IsShown("watch_video_prompt"));
        Assert.Empty(play["coin_animation"].Children.Concat(play["gem_animation"].Children));
        Assert.False(Arrive(prefs, platform).IsShown(Panel));
    }

    [Fact]
    public void The_slots_show_the_other_days_and_tick_those_passed()
    {
        var play = ReturnAfter(TimeSpan.FromDays(1), lastDay: 2);
        var slots = Enumerable.Range(1, 6).ToList();

        Assert.Equal(["Day 1", "Day 2", "Day 4", "Day 5", "Day 6", "Day 7"], slots.Select(slot => play.TextOf($"{Panel}/day_text{slot}")));
        Assert.Equal([1, 2], slots.Where(slot => play.IsShown($"{Panel}/tick{slot}")));
        // Today is day 3, which has no slot, so slots 3 and 6 stand for days 4 and 7, the two that
        // pay gems.
        Assert.Equal([3, 6], slots.Where(slot => play.PictureOf($"{Panel}/day_img{slot}") == "home/reward_gems"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_unclaimed_reward_is_lost_but_the_cycle_goes_on(bool byBackKey)
    {
        var play = ReturnAfter(TimeSpan.FromDays(1), lastDay: 1);
        // The position is read while the panel is open, so that the spot can still be tapped after
        // closing.
        var claim = play[$"{Panel}/claim_btn"].WorldPosition;
        if (byBackKey)
            play.PressBack();
        else
            play.Tap($"{Panel}/close");
        play.TapAt(claim);
        Assert.Equal(1300, play.Game.Wallet.Coins);
        Assert.True(play.IsShown("watch_video_prompt"));

        // Day 2 was shown but not claimed. Day 3 can follow only if the day is stored without a
        // claim.
        platform.Clock.Now += TimeSpan.FromDays(1);
        Assert.Equal("Day 3", Arrive(prefs, platform).TextOf($"{Panel}/day_no"));
    }

    /// <summary>The clock stands at 09:00 UTC.</summary>
    [Theory]
    [InlineData(0, 2, false)]
    [InlineData(-8, 2, true)]
    [InlineData(5, 12, false)]
    [InlineData(0, -30, false)]
    public void Days_turn_at_local_midnight_and_never_backwards(int zoneHours, int hoursAway, bool isNewDay)
    {
        // At zone -8 the clock reads 01:00, so two hours ago was 23:00 on the day before. At +5 it
        // reads 14:00, and twelve hours ago was 02:00 on the same day. The -30 row puts the last
        // visit in the future.
        platform.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("test", TimeSpan.FromHours(zoneHours), null, null);
        var lastVisit = StoredInstant.Write(platform.Clock.Now.AddHours(-hoursAway));

        var play = ReturnAfter(TimeSpan.FromHours(hoursAway), lastDay: 1);

        Assert.Equal(isNewDay, play.IsShown(Panel));
        // ReturnAfter writes this same instant, so a difference means that the visit was stored
        // anew.
        Assert.Equal(isNewDay, prefs.GetString(Keys.DailyBonusDate) != lastVisit);
    }

    [Fact]
    public void An_unreadable_date_starts_the_cycle_afresh()
    {
        prefs.Set(Keys.DailyBonusDate, "yesterday");
        prefs.Set(Keys.DailyBonusDay, 5);
        Assert.False(Arrive(prefs, platform).IsShown(Panel));

        // The first arrival replaced the bad date and dropped the stored day 5 to 1, hence Day 2
        // now.
        platform.Clock.Now += TimeSpan.FromDays(1);
        Assert.Equal("Day 2", Arrive(prefs, platform).TextOf($"{Panel}/day_no"));
    }

    [Fact]
    public void The_reward_comes_before_the_cloud_offer_whose_load_would_sweep_it_away()
    {
        var play = ReturnAfter(TimeSpan.FromDays(1), lastDay: 1);
        // The offer becomes due while the reward panel is open, and must wait until the panel and
        // the video prompt are closed.
        play.Game.App.dataOnServer = true;
        play.Wait(Moment);
        Assert.False(play.CanTap("SaveData_Prompt/Panel/load"));

        play.TapThrough($"{Panel}/claim_btn", "watch_video_prompt/Panel/close");

        Assert.Equal(1400, play.Game.Wallet.Coins);
        Assert.True(play.CanTap("SaveData_Prompt/Panel/load"));
    }

    private HeadlessGame ReturnAfter(TimeSpan absence, int lastDay)
    {
        prefs.Set(Keys.DailyBonusDate, StoredInstant.Write(platform.Clock.Now - absence));
        prefs.Set(Keys.DailyBonusDay, lastDay);
        return Arrive(prefs, platform);
    }
}
