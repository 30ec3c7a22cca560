/*
 * Builds the named ad and leaderboard screens, each a function from a language to a headless game
 * left in the state to be shown. All of them start through Home, which opens the game at home from
 * a saved state, runs one action and then waits. The actions request ads, make the ad networks
 * fail first, or fill in scores.
 */
using Corvantis.Game.Platform;

namespace Corvantis.Workshop.Screens;

/// <summary>The ads, their prompts and the leaderboard.</summary>
internal static class ServiceScreens
{
    public static IEnumerable<Screen> All =>
    [
        new("ad-cruises", language => Interstitial(language, 1)),
        new("ad-fair", language => Interstitial(language, 2)),
        new("ad-cafe", language => Interstitial(language, 3)),
        new("ad-loading-video", language => Home(language, 6, play => Ask(play, AdSupply.NeverAnswers, play.Game.Ads.videoAd))),
        new("ad-loading-interstitial", language => Home(language, 6, play => Ask(play, AdSupply.NeverAnswers, play.Game.Ads.fullAd))),
        new("ad-apology", language => Home(language, 3, play => Ask(play, AdSupply.FailsToLoad, play.Game.Ads.videoAd))),
        new("ad-reward", language => Home(language, 7, play => play.Game.Ads.videoAd())),
        new("leaderboard-empty", language => Home(language, 1, play => play.Game.Leaderboard.Show())),
        new("leaderboard", language => Home(language, 1, ShowRivals)),
    ];

    /// <summary>
    /// The wait follows the action, so the seconds count from the moment the ad or leaderboard was
    /// asked for.
    /// </summary>
    private static HeadlessGame Home(string language, float seconds, Action<HeadlessGame> act)
    {
        var play = HeadlessGame.AtHome(SavedStates.Returning(language));
        act(play);
        play.Wait(seconds);
        return play;
    }

    /// <summary>
    /// Taps away every ad but the last: number 3 means three requests and two taps, which leaves
    /// the third ad showing.
    /// </summary>
    private static HeadlessGame Interstitial(string language, int number) => Home(language, 2.7f, play =>
    {
        for (var shown = 1; shown <= number; shown++)
        {
            play.Game.Ads.fullAd();
            play.WaitFor("house_ad");
            if (shown < number)
                play.Tap("house_ad");
        }
    });

    /// <summary>
    /// The faults must be in place before the request, and on every network, so that none of them
    /// can supply an ad.
    /// </summary>
    private static void Ask(HeadlessGame play, AdSupply supply, Action request)
    {
        foreach (var network in Enum.GetValues<AdNetwork>())
            play.Platform.AdFaults[network] = supply;
        request();
    }

    private static void ShowRivals(HeadlessGame play)
    {
        string[] rivals = ["#7C41E9", "#B208DA", "#15F6C3", "#E97A20", "#4D3B88", "#A0C57F"];
        // Integer division gives 186400, 93200, 62133, 46600, 37280 and 31066, so the player's
        // 52310 lies between the third and fourth rivals.
        play.Platform.GameServices.Rivals.AddRange(rivals.Select((name, place) => new LeaderboardEntry(name, 186_400 / (place + 1), IsOwn: false)));
        play.Platform.GameServices.Scores.Add(52_310);
        play.Game.Leaderboard.Show();
    }
}
