namespace Corvantis.Workshop.Screens;

/// <summary>The story and the language picker.</summary>
internal static class StoryScreens
{
    public static IEnumerable<Screen> All => [];
}
