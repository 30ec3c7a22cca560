namespace Corvantis.Workshop.Screens;

/// <summary>The ads, their prompts and the leaderboard.</summary>
internal static class ServiceScreens
{
    public static IEnumerable<Screen> All => [];
}
