/*
 * Builds the story and language picker screens, each a function from a language to a headless game
 * opened directly in its scene.
 */
namespace Corvantis.Workshop.Screens;

/// <summary>The story and the language picker.</summary>
internal static class StoryScreens
{
    public static IEnumerable<Screen> All =>
    [
        new("story-greeting", language => Story(language, panel: 0)),
        new("story-worry", language => Story(language, panel: 5)),
        new("story-hope", language => Story(language, panel: 8)),
        new("language-picker", language => HeadlessGame.InScene(SceneNames.LanguagePicker, SavedStates.Returning(language))),
    ];

    private static HeadlessGame Story(string language, int panel)
    {
        var play = HeadlessGame.InScene(SceneNames.Story, SavedStates.Returning(language));
        // Panels count from zero, one tap for each step: panel 0 needs no taps and panel 5 needs
        // five.
        for (var taps = 0; taps < panel; taps++)
            play.Tap("continue");
        play.Wait(1);
        return play;
    }
}
