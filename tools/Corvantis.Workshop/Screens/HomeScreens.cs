namespace Corvantis.Workshop.Screens;

/// <summary>The home map and its prompts.</summary>
internal static class HomeScreens
{
    public static IEnumerable<Screen> All => [];
}
