namespace Corvantis.Workshop.Screens;

/// <summary>One thing a player can see, and how to bring a game there in a given language.</summary>
public sealed record Screen(string Name, Func<string, HeadlessGame> Reach);

/// <summary>Every scene, prompt and tutorial step of the game.</summary>
public static class ScreenCatalog
{
    public static IEnumerable<Screen> All =>
    [
        .. BootScreens.All,
        .. HomeScreens.All,
        .. StoryScreens.All,
        .. StoreScreens.All,
        .. LevelScreens.All,
        .. HudScreens.All,
        .. ServiceScreens.All,
    ];
}
