namespace Corvantis.Workshop.Screens;

/// <summary>The panels and results of a level.</summary>
internal static class HudScreens
{
    public static IEnumerable<Screen> All => [];
}
