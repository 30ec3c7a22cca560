using Corvantis.Game.Shell;

namespace Corvantis.Game.Tests.Home;

/// <summary>Steps that the tests of the home screen share.</summary>
internal static class HomeSteps
{
    /// <summary>Long enough for any prompt to ease in or out, and for the buttons to pop in.</summary>
    public const float Moment = 1;

    public static HeadlessGame Arrive(Preferences? prefs = null, HeadlessPlatform? platform = null)
    {
        var play = HeadlessGame.AtHome(prefs, platform);
        play.Wait(Moment);
        return play;
    }

    /// <summary>Taps each object in turn, with a moment after each.</summary>
    public static void TapThrough(this HeadlessGame play, params string[] paths) => play.TapEach(Moment, paths);

    public static float MapScroll(this HeadlessGame play) => play["map"].Get<ScrollView>().Value;
}
