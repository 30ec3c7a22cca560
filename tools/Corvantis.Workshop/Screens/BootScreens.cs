namespace Corvantis.Workshop.Screens;

/// <summary>The privacy prompt and the loading screen.</summary>
internal static class BootScreens
{
    public static IEnumerable<Screen> All => [];
}
