namespace Corvantis.Workshop.Screens;

/// <summary>Both resorts in play, and the tutorial.</summary>
internal static class LevelScreens
{
    public static IEnumerable<Screen> All => [];
}
