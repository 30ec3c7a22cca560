/*
 * Boots a new headless game for each screen and lets it run for a fixed time, so the saved
 * preferences and the seconds decide what is showing.
 */
using Corvantis.Game.Shell;

namespace Corvantis.Workshop.Screens;

/// <summary>The privacy prompt and the loading screen.</summary>
internal static class BootScreens
{
    /// <summary>
    /// With only a language saved the privacy prompt comes up; a returning player's preferences
    /// lead to the loading screen instead.
    /// </summary>
    public static IEnumerable<Screen> All =>
    [
        new("privacy", language => Boot(new Preferences([new(Keys.Language, language)]), seconds: 1)),
        new("loading", language => Boot(SavedStates.Returning(language), seconds: 2.8f)),
        new("loading-exit", Exit),
    ];

    /// <summary>No button leads to this prompt.</summary>
    private static HeadlessGame Exit(string language)
    {
        var play = Boot(SavedStates.Returning(language), seconds: 2);
        play["Loading_root/exit_prompt"].Show();
        play.Wait(0.5f);
        return play;
    }

    private static HeadlessGame Boot(Preferences prefs, float seconds)
    {
        var play = new HeadlessGame(prefs);
        play.Wait(seconds);
        return play;
    }
}
