using Corvantis.Game.Shell;

namespace Corvantis.Game.Tests.Store;

/// <summary>The steps that the store's tests share.</summary>
internal static class StoreVisit
{
    public const string Buy = "upgrade_panel/Panel/buy";
    public const string Finish = "Finish_now/Panel/finish";
    public const string CloseShortfall = "In_appPrompt/Panel/close";

    /// <summary>The store of a player who has bought nothing, with its briefing closed.</summary>
    public static HeadlessGame Open(Resort resort, int level = 3, Action<Preferences>? change = null, bool blocked = false)
    {
        var prefs = SavedStates.Returning();
        change?.Invoke(prefs);
        return HeadlessGame.AtHome(prefs, new() { Notifications = { Blocked = blocked } }).Enter(resort, level);
    }

    public static HeadlessGame Enter(this HeadlessGame play, Resort resort, int level = 3)
    {
        play.WaitUntil(() => play.SceneName != SceneNames.Boot);
        play.Game.Progress.LevelOf(resort) = level;
        play.Stage.Load(resort.StoreScene);
        play.Wait(0.5f);
        return play.Taps("briefing_panel/Panel/close");
    }

    /// <summary>Taps each in turn, leaving time for prompts to come and go.</summary>
    public static HeadlessGame Taps(this HeadlessGame play, params string[] paths) => play.TapEach(0.55f, paths);

    public static int LevelOf(this HeadlessGame play, Resort resort, string item) => play.Prefs.GetInt(resort.Keys.Upgrade(item));

    /// <summary>The counters and covers that a tap would reach.</summary>
    public static string[] TappableItems(this HeadlessGame play) =>
    [
        .. play["all_counters"].Children.Where(play.CanTap).Select(counter => counter.Name),
        .. Resort.ExtraRooms.Select(extra => $"room{extra.Room}").Where(cover => play.CanTap($"{cover}/buy")),
    ];
}
