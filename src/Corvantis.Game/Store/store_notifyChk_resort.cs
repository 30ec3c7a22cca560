namespace Corvantis.Game.Store;

/// <summary>Shows, once at each of ten levels, what the levels begin to need there.</summary>
public sealed class store_notifyChk_resort(RunningGame game, Resort resort) : Component
{
    /// <summary>The levels that have a notice.</summary>
    public static IReadOnlyList<int> level_chk { get; } = [6, 11, 13, 17, 23, 25, 28, 31, 36, 40];

    public required SceneObject notify_panel { get; init; }

    /// <summary>Fills the panel with the pictures of a level's notice.</summary>
    public required Action<int> ShowPictures { get; init; }

    private upgrade_resort_ui Ui => Object.Get<upgrade_resort_ui>();

    public void chkForNotify()
    {
        var level = game.Progress.LevelOf(resort);
        if (!level_chk.Contains(level) || game.Prefs.GetBool(resort.Keys.NoticeShown(level)))
            return;
        game.Prefs.Set(resort.Keys.NoticeShown(level), true);
        ShowPictures(level);
        notify_panel.Show();
        Ui.set_counter_collider_false();
    }

    public void close_notifyPanel() => Ui.Close(notify_panel, 0.3f);

    protected override void OnFirstFrame()
    {
        foreach (var level in level_chk)
            game.Prefs.Ensure(resort.Keys.NoticeShown(level), false);

        // The first notice counts as shown from the start; its burger counter is the one that the upgrade tutorial buys.
        game.Prefs.Set(resort.Keys.NoticeShown(level_chk[0]), true);
    }
}
