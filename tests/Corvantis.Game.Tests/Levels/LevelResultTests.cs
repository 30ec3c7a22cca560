/*
 * Checks how a finished level is judged, stored and left. EndWith ends the level with given
 * takings and brings up the result image, and OpenResultPanel goes on to the panel with stars and
 * buttons. The tests then compare the screen with the wallet, the preferences and the scores sent.
 * Several reach the end by more than one way or tap twice, because the result must count only
 * once.
 */
using Corvantis.Game.Customers;
using Corvantis.Game.Levels;
using Corvantis.Game.Platform;
using Corvantis.Game.Shell;

namespace Corvantis.Game.Tests.Levels;

public class LevelResultTests
{
    private const int FirstCoins = 1300;
    /// <summary>
    /// Enough for three stars even on the last beach level.
    /// </summary>
    private const int Fortune = 9000;

    /// <summary>
    /// The star marks of level 1 are 34, 47 and 61, so 33 just fails and each other row just
    /// reaches its mark. The images are numbered the other way round: comp_prompt1 stands for three
    /// stars.
    /// </summary>
    [Theory]
    [InlineData(33, "fail_prompt", 0)]
    [InlineData(34, "comp_prompt3", 1)]
    [InlineData(47, "comp_prompt2", 2)]
    [InlineData(61, "comp_prompt1", 3)]
    public void The_takings_decide_the_image_the_stars_and_what_is_stored(int money, string image, int stars)
    {
        var play = HeadlessGame.InLevel(Resort.City, 1).EndWith(money);
        Assert.True(play.IsShown(image));

        play.OpenResultPanel();

        var passed = stars > 0;
        Assert.True(play.IsShown(passed ? "level_comp_prompt" : "level_fail_panel"));
        Assert.Equal(stars, play.Platform.Audio.Played.Count(clip => clip.StartsWith("level_pmp_star", StringComparison.Ordinal)));
        Assert.Equal(stars, StoredStars(play, Resort.City)[0]);
        // The takings of a failed level are not paid into the wallet.
        Assert.Equal(passed ? FirstCoins + money : FirstCoins, play.Game.Wallet.Coins);
        // Index 1 is the second level, which opens only when the first is passed.
        Assert.Equal(passed, play.Prefs.GetBools("mode3_level_unlock_key", new bool[2])[1]);
        Assert.Equal(passed ? 2 : 1, play.Prefs.GetInt("current_level_mode3"));
    }

    [Fact]
    public void The_result_is_applied_once_whichever_ways_lead_to_the_panel()
    {
        var play = HeadlessGame.InLevel(Resort.City, 1);
        play.Prefs.Set(Keys.LeaderboardSum, 500);
        // The bonus is part of the takings: of 120, the panel shows 9 as bonus and 111 as
        // earnings.
        play["customer_manager"].Get<resort_customer_manager>().bonus_amount = 9;

        play.EndWith(120).Hud().stop_timer();
        play.OpenResultPanel();
        // The panel is asked to open once more, and the wait that follows outlasts the five
        // seconds after which an image gives way by itself.
        play["level_comp_stars"].Get<star_sound>().prompt_open_comp();
        play.Wait(6);

        Assert.Equal(("111", "9"), (play.TextOf("level_comp_prompt/Panel/earning_value"), play.TextOf("level_comp_prompt/Panel/bonus_value")));
        Assert.Equal(FirstCoins + 120, play.Game.Wallet.Coins);
        // One score is sent: the stored 500 plus the whole purse of 1420, which makes 1920.
        Assert.Equal([500 + FirstCoins + 120], play.Platform.GameServices.Scores);
        Assert.Equal(1, play.Prefs.GetInt(Keys.RateCount));
    }

    [Fact]
    public void A_poorer_replay_keeps_the_stars_and_a_full_purse_never_wraps()
    {
        var prefs = SavedStates.ReadyFor(Resort.City, 1);
        prefs.Set(Resort.City.Keys.LevelStars, [3]);
        prefs.Set(Keys.Coins, int.MaxValue - 1);
        prefs.Set(Keys.LeaderboardSum, 10);

        var play = HeadlessGame.InLevel(Resort.City, 1, prefs).EndWith(34).OpenResultPanel();

        // The replay earns one star and leaves the stored three. Adding 34 to a purse one below
        // the limit stops at int.MaxValue, and so does the leaderboard sum.
        Assert.Equal((3, int.MaxValue, int.MaxValue), (StoredStars(play, Resort.City)[0], play.Game.Wallet.Coins, prefs.GetInt(Keys.LeaderboardSum)));
    }

    [Fact]
    public void The_last_level_has_no_next()
    {
        var play = HeadlessGame.InLevel(Resort.Beach, 50);
        play.Platform.Device.IsInternetReachable = false;

        play.EndWith(Fortune).OpenResultPanel();

        Assert.False(play.IsShown("level_comp_prompt/Panel/next_level"));
        // The current level stays at 50, as there is no 51 to move to. Index 49 holds the stars of
        // level 50.
        Assert.Equal((50, 3), (play.Prefs.GetInt("current_level_mode4"), StoredStars(play, Resort.Beach)[49]));
    }

    /// <summary>
    /// The beach asks for its ad as soon as the level ends, the city only when the panel opens.
    /// Either way the count is one after five seconds.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void An_untouched_image_gives_way_after_five_seconds_and_one_ad_is_asked_for(bool beach, int adsAtOnce)
    {
        // An ad that really appeared would hold the image's time.
        var platform = new HeadlessPlatform();
        foreach (var network in Enum.GetValues<AdNetwork>())
            platform.AdFaults[network] = AdSupply.FailsToLoad;
        var play = HeadlessGame.InLevel(beach ? Resort.Beach : Resort.City, 2, platform: platform);
        var ads = 0;
        play.Game.Ads.OnInterLoadingAd += () => ads++;
        play.Wait(1);
        // The briefing is left open on purpose: the end of the level must close it.
        play.Tap("brief_btn");

        play.EndWith(0).Wait(4);
        Assert.Equal((adsAtOnce, false), (ads, play.IsShown("level_fail_panel")));
        play.Wait(1);

        Assert.Equal((1, true), (ads, play.IsShown("level_fail_panel")));
        Assert.False(play.IsShown("brief_panel"));
    }

    /// <summary>
    /// The last two columns are the level in play and the stored one. Passing level 3 stores 4, but
    /// a restart sets it back to 3, while going home keeps the 4.
    /// </summary>
    [Theory]
    [InlineData("level_comp_prompt/Panel/next_level", "resort_store", 4, 4)]
    [InlineData("level_comp_prompt/Panel/restart", "resort_store", 3, 3)]
    [InlineData("level_comp_prompt/Panel/home", "home", 3, 4)]
    public void The_panel_leads_on_and_a_double_click_goes_one_step(string button, string scene, int level, int current)
    {
        var play = HeadlessGame.InLevel(Resort.City, 3).EndWith(Fortune).OpenResultPanel();
        var at = play[button].WorldPosition;

        play.TapAt(at);
        // The second tap comes before the scene has changed. If it counted, next_level would lead
        // to level 5.
        play.TapAt(at);
        play.WaitForScene(scene);

        Assert.Equal((level, current), (play.Game.Progress.LevelOf(Resort.City), play.Prefs.GetInt("current_level_mode3")));
    }

    [Fact]
    public void Leaving_from_the_pause_panel_lets_time_run_even_while_a_hint_holds_it()
    {
        var prefs = SavedStates.ReadyFor(Resort.City, 1);
        prefs.Set(Keys.ResortTutorial, true);
        var play = HeadlessGame.InLevel(Resort.City, 1, prefs);
        // The hint must be up before the pause, so that two things hold the time when the player
        // leaves.
        play.WaitFor("tutorial/tut_tapKey");
        play.Tap("pause_btn");
        play.Wait(0.5f);

        play.Tap("pause_pmpt/Panel/home");

        play.WaitForScene(SceneNames.Home);
    }

    /// <summary>
    /// If no stars are stored, the default list stands in, so an index can be read even after a
    /// failed first level.
    /// </summary>
    private static int[] StoredStars(HeadlessGame play, Resort resort) => play.Prefs.GetInts(resort.Keys.LevelStars, PreferenceDefaults.NoStars);
}
