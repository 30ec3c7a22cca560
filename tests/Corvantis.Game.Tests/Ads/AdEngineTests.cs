/*
 * Plays the game without a window and checks its ads from the ad server's reply to the reward.
 * Each test sets replies, faults or settings on the headless platform, starts a game on it with
 * Arrive or HeadlessGame, then asks for ads by a call or a tap. Results are read from what is on
 * screen, the wallet, the stage's time scale and the analytics events. The platform outlives a
 * restart of the game, which lets a test compare one start with the next.
 */
using Corvantis.Game.Ads;
using Corvantis.Game.Ads.Networks;
using Corvantis.Game.Ads.OstrelAds;
using Corvantis.Game.Platform;

namespace Corvantis.Game.Tests.Ads;

public sealed class AdEngineTests
{
    private const string Claim = "VideoAddCongoPrompt/videoBg/okBtn";

    private readonly HeadlessPlatform platform = new();

    /// <summary>
    /// Each row goes through two readings. The interstitial list counts only if the last part after
    /// "~" is a number, which becomes the type; otherwise 346 and type 1 stand, as for "6#7#3". The
    /// video list is split at "#" alone, so "3#6#4~1" gives 36 because "4~1" is no number. A number
    /// that is no network is passed over (the 7 in "6#7#3"), while text ends the list: in
    /// "4#4#x#3~9~2" the 3 after x is lost.
    /// </summary>
    [Theory]
    [InlineData(null, "346", 1, "346")]
    [InlineData("3#6#4~1", "364", 1, "36")]
    [InlineData("6#7#3", "346", 1, "63")]
    [InlineData(" +3#6#", "346", 1, "36")]
    [InlineData("2", "346", 2, "")]
    [InlineData("~2", "", 2, "")]
    [InlineData("4#4#x#3~9~2", "44", 2, "44")]
    [InlineData("3#99999999999~\0<html>", "346", 1, "3")]
    [InlineData("", "346", 1, "")]
    public void A_reply_is_read_as_far_as_it_makes_sense(string? reply, string interstitials, int type, string videos)
    {
        platform.AdServer.BannerReply = platform.AdServer.InterstitialReply = platform.AdServer.RewardReply = reply;

        var ads = Arrive().Game.Ads;

        Assert.Equal((interstitials, type, videos), (Ids(ads.fulladPriority), ads.fulladType, Ids(ads.videoadPriority)));

        // Joins the numeric values of the networks in order of priority, so "364" means 3 first,
        // then 6, then 4.
        static string Ids(AdPriority priority) => string.Concat(priority.Networks.Cast<int>());
    }

    [Fact]
    public void The_ad_server_hears_nothing_until_the_privacy_notice_is_accepted_and_then_once_a_start()
    {
        string[] once = ["/sdk/banner.aspx", "/sdk/inter.aspx", "/sdk/reward.aspx"];
        // Held across both restarts, so it has to be the live list of requests and not a snapshot.
        var asked = platform.AdServer.Asked;
        var play = new HeadlessGame(platform: platform);
        play.Wait(3);
        // A restart without an answer to the notice must not count as consent.
        play = play.Restart();
        play.Wait(3);
        Assert.Empty(asked);

        play.Tap("privacy_policy_prompt/Panel/accept");
        Assert.Equal(once, asked);
        play.WaitForScene(SceneNames.Home);

        play = play.Restart();
        // The second start asks straight away, without a tap, so the acceptance has been
        // remembered.
        Assert.Equal([.. once, .. once], asked);
        play.WaitForScene(SceneNames.Home);
        play.Game.SwitchScene(SceneNames.Story);
        play.WaitForScene(SceneNames.Story);
        // Two starts with three requests each make six; changing the scene adds none.
        Assert.Equal(6, asked.Count);
    }

    [Theory]
    [InlineData("3", AdSupply.Available)]
    [InlineData("4", AdSupply.Available)]
    [InlineData("6", AdSupply.Available)]
    [InlineData("3#4", AdSupply.FailsToLoad)]
    [InlineData("6#3", AdSupply.FailsToLoad)]
    [InlineData("4#6", AdSupply.FailsToLoadTwice)]
    [InlineData("4#4#6", AdSupply.FailsToLoad)]
    public void The_first_network_with_an_ad_shows_it_and_only_a_whole_video_pays(string list, AdSupply first)
    {
        platform.AdServer.InterstitialReply = list + "~1";
        // The same networks serve both formats. Only the interstitial reply carries a type, and 1
        // keeps it from being served as a video, which "~2" would do.
        platform.AdServer.RewardReply = list;
        // Turns the first digit of the list into its network, '4' into 4. The fault is set for
        // that network alone, so the others in the list can still deliver.
        platform.AdFaults[(AdNetwork)(list[0] - '0')] = first;
        var play = Arrive();

        play.Game.Ads.fullAd();
        play.WaitFor("house_ad", 2);
        Assert.False(play.IsShown("InterLoadingPrompt"));
        // One tap closes an interstitial, whereas a tap on the running video below leaves it open.
        play.Tap("house_ad");
        Assert.False(play.IsShown("house_ad"));

        StartVideo(play);
        play.Tap("house_ad");
        // Half a second short of the full length: closing the video now brings neither a reward
        // nor an apology.
        play.Wait(HouseAds.SecondsToRun - 0.5f);
        play.Tap("house_ad/close");
        play.Wait(1);
        Assert.False(play.IsShown(Claim) || play.IsShown("SorryPrompt"));

        StartVideo(play);
        play.Wait(HouseAds.SecondsToRun + 0.5f);
        play.Tap(Claim);
        play.Wait(1);
        // At home the reward is paid in coins. The gems stay at 10 and the label has to agree with
        // the wallet.
        Assert.Equal((1350, "1350", 10), (play.Game.Wallet.Coins, play.TextOf("money_bg/Label"), play.Game.Wallet.Gems));
        Assert.False(play.IsShown(Claim));
    }

    [Fact]
    public void A_video_in_a_store_pays_one_gem_which_the_counter_shows_at_once()
    {
        var play = HeadlessGame.InStore(Resort.City, 2);
        play.Game.Ads.videoAd();
        // Long enough for the video to load and run to its end, as Claim appears only after a
        // whole one.
        play.Wait(7);

        play.Tap(Claim);

        // Single throws unless exactly one object on the stage has this component, so the label
        // checked is the only one of its kind. No time passes after the tap, so the label has to
        // change with the wallet.
        var counter = play.Stage.Objects().Select(found => found.TryGet<AdCoVideoAdCalling>()).OfType<AdCoVideoAdCalling>().Single().GemsLabel;
        Assert.Equal((11, "11", 1300), (play.Game.Wallet.Gems, counter?.Text, play.Game.Wallet.Coins));
    }

    [Fact]
    public void An_ad_holds_game_time_and_takes_the_Back_key()
    {
        var play = Arrive();
        StartVideo(play);
        Assert.Equal(0, play.Stage.TimeScale);

        play.PressBack();

        // Back closes the ad and goes no further: the exit prompt stays away, and the video cut
        // short leaves no reward pending.
        Assert.False(play.IsShown("house_ad") || play.IsShown("exit_prompt") || play.Game.Ads.startappReward);
        Assert.Equal(1, play.Stage.TimeScale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_no_ad_to_be_had_a_video_apologises_and_an_interstitial_keeps_quiet(bool online)
    {
        platform.Device.IsInternetReachable = online;
        foreach (var network in Enum.GetValues<AdNetwork>())
            platform.AdFaults[network] = AdSupply.FailsToLoad;
        var play = Arrive();

        play.Game.Ads.fullAd();
        play.Wait(3);
        Assert.False(play.IsShown("InterLoadingPrompt") || play.IsShown("SorryPrompt") || play.IsShown("house_ad"));

        play.Tap("ad_colony_btn");
        play.Wait(3);
        play.Tap("SorryPrompt/Panel/ok");
        // The button must take taps again after the apology, or the player could not try another
        // time.
        Assert.True(play.CanTap("ad_colony_btn"));
    }

    [Theory]
    [InlineData(AdSupply.DoesNotStart)]
    [InlineData(AdSupply.NeverAnswers)]
    public void A_request_that_gets_no_answer_times_out_and_gives_the_Back_key_back(AdSupply fault)
    {
        platform.AdFaults[AdNetwork.Ostrel] = fault;
        var play = Arrive();
        play.Game.Ads.fullAd();
        play.Wait(0.5f);
        play.Tap("ad_colony_btn");

        // The video request is 7.55 seconds old here and its prompt stands at 50%. The further 7.6
        // seconds bring it to 15.15, past the end of the wait. The interstitial was asked for half
        // a second earlier and is over by then too.
        play.Wait(7.55f);
        play.PressBack();
        Assert.Equal("50%", play.TextOf("LoadingPrompt/Panel/PERCENTAGE"));
        // While a request is pending, Back is swallowed; after the time-out the same key opens the
        // exit prompt.
        Assert.False(play.IsShown("exit_prompt"));

        play.Wait(7.6f);
        play.PressBack();
        Assert.False(play.IsShown("LoadingPrompt") || play.IsShown("InterLoadingPrompt") || play.IsShown("house_ad"));
        Assert.True(play.IsShown("exit_prompt"));
    }

    [Theory]
    [InlineData("3#6", true)]
    [InlineData("3", false)]
    public void A_video_served_as_an_interstitial_needs_two_networks_and_pays_nothing(string videos, bool shown)
    {
        (platform.AdServer.InterstitialReply, platform.AdServer.RewardReply) = ("4~2", videos);
        var play = Arrive();

        play.Game.Ads.fullAd();
        play.Wait(2);
        // Type 2 sends the interstitial to the video list, so the 4 in its own reply does not help
        // when that list holds one network.
        Assert.Equal(shown, play.IsShown("house_ad"));

        // The video runs its whole length without a tap and closes by itself. Even watched to the
        // end it brings up no Claim.
        play.Wait(HouseAds.SecondsToRun);
        Assert.False(play.IsShown("house_ad") || play.IsShown(Claim));
    }

    [Theory]
    [InlineData(AdSupply.Available, "Load OnOstrelAdsAdLoaded Show OnOstrelAdsShowStart OnOstrelAdsShowClick OnOstrelAdsShowComplete")]
    [InlineData(AdSupply.FailsToShow, "Load OnOstrelAdsAdLoaded Show OnOstrelAdsShowFailure")]
    [InlineData(AdSupply.FailsToLoad, "Load OnOstrelAdsFailedToLoad")]
    public void Analytics_hear_of_each_scene_and_each_step_of_network_3(AdSupply supply, string steps)
    {
        platform.AdFaults[AdNetwork.Ostrel] = supply;
        var play = Arrive();

        play.Game.Ads.fullAd();
        play.Wait(2);
        // Only the Available row gets this far, and the tap is what produces its ShowClick and
        // ShowComplete steps.
        if (play.IsShown("house_ad"))
            play.Tap("house_ad");

        // A lookup keeps the events of one name in the order they were sent, which the comparison
        // of steps relies on.
        var events = platform.Analytics.Events.ToLookup(sent => sent.Name, sent => sent.Values);
        Assert.Equal([new("Scene Name", "home"), new("time_elapsed", 0f)], events["Scene Change"].Last());
        Assert.Equal(
            steps.Split(' ').Select(step => new KeyValuePair<string, object>("AdUnitID_ANDROID", $"Interstitial_Android :{step} ")),
            events["Ostrel Ads Callback"].Select(values => values.Single()));
    }

    [Fact]
    public void Network_3_is_asked_for_the_placement_that_is_set_even_where_both_formats_share_it()
    {
        platform.Settings = new() { InterstitialPlacement = "shared", RewardedPlacement = "shared" };
        var play = Arrive();

        play.Game.Ads.fullAd();
        play.WaitFor("house_ad", 2);
        play.Tap("house_ad");
        StartVideo(play);
        play.Wait(HouseAds.SecondsToRun + 0.5f);

        Assert.True(play.IsShown(Claim));
        // One Show for each format. The shared name cannot tell them apart, so the Claim above is
        // what proves that the second was treated as a video.
        Assert.Equal(2, platform.Analytics.Events.Count(sent => sent.Values is [{ Value: "shared :Show " }]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Network_3_ignores_callbacks_for_a_placement_of_neither_format(bool rewarded)
    {
        (platform.AdServer.InterstitialReply, platform.AdServer.RewardReply) = ("3~1", "3");
        var play = Arrive();
        var ads = play.Game.Ads;
        List<string> raised = [];
        ads.OnAdLoaded += () => raised.Add("video");
        ads.OnInterAdLoaded += () => raised.Add("interstitial");
        // The listener under test is built by hand on the running game's own house ads and
        // analytics, so anything it let through would show up in that game.
        var (client, analytics) = (new OstrelClient(play.Stage.Kept["HouseAds_root"].Get<HouseAds>()), play.Stage.Kept["Engine"].Get<Ostrel_Analytics>());
        var (interstitial, video) = (platform.Settings.InterstitialPlacement, platform.Settings.RewardedPlacement);
        OstrelListener listener = rewarded
            ? new RewardOstrel(client, ads, analytics) { _interstitialId = interstitial, _rewardedId = video }
            : new IntersitialOstrel(client, ads, analytics) { _interstitialId = interstitial, _rewardedId = video };
        // Puts a video request under way, so that a foreign callback has something to disturb.
        // Afterwards rewardedAd must still be true and startappReward false.
        ads.videoAd();

        listener.OnOstrelAdsAdLoaded("elsewhere");
        listener.OnOstrelAdsFailedToLoad("elsewhere");
        listener.OnOstrelAdsShowFailure("elsewhere");
        listener.OnOstrelAdsShowStart("elsewhere");
        listener.OnOstrelAdsShowClick("elsewhere");
        listener.OnOstrelAdsShowComplete("elsewhere", completed: true);

        Assert.Empty(raised);
        Assert.DoesNotContain(platform.Analytics.Events, sent => sent.Values is [{ Value: string text }] && text.StartsWith("elsewhere", StringComparison.Ordinal));
        Assert.Equal((true, false), (ads.rewardedAd, ads.startappReward));
    }

    private static void StartVideo(HeadlessGame play)
    {
        play.Tap("ad_colony_btn");
        play.WaitFor("house_ad", 2);
    }

    /// <summary>
    /// Set replies, faults and settings on the platform before calling this, because the game asks
    /// the ad server as it starts.
    /// </summary>
    private HeadlessGame Arrive()
    {
        var play = HeadlessGame.AtHome(platform: platform);
        play.Wait(1);
        return play;
    }
}
