namespace Corvantis.Workshop.Screens;

/// <summary>Both stores and their prompts.</summary>
internal static class StoreScreens
{
    public static IEnumerable<Screen> All => [];
}
