using Corvantis.Game.Shell;

namespace Corvantis.Game.Home;

/// <summary>The beach resort stands locked on the map until the player opens it in its prompt.</summary>
public sealed class BeachUnlock(RunningGame game, LevelSelect levels)
{
    /// <summary>The stored value of a beach that is open.</summary>
    public const int Opened = 2;

    private const int CanBeOpened = 1;

    public required SceneObject mode_4_unlock_prompt { get; init; }
    public required Picture mode4_img_locked { get; init; }
    public required Picture mode4_img_unlocked { get; init; }

    public bool IsOpen => IsOpenIn(game.Prefs);

    public static bool IsOpenIn(Preferences prefs) => prefs.GetInt(Keys.BeachUnlock) >= Opened;

    /// <summary>The first visit to the home screen makes the beach ready to be opened.</summary>
    public void Prepare()
    {
        if (game.Prefs.GetInt(Keys.BeachUnlock) == 0)
        {
            game.Prefs.Set(Keys.BeachUnlock, CanBeOpened);
            game.Save.RequestUpload();
        }
        DrawBuilding();
    }

    public void unlockmode()
    {
        game.Prefs.Set(Keys.BeachUnlock, Opened);
        mode_4_unlock_prompt.Hide();
        DrawBuilding();
        var unlocks = game.Progress.UnlocksOf(Resort.Beach);
        unlocks[0] = true;
        game.Prefs.Set(Resort.Beach.Keys.LevelUnlocks, unlocks);
        levels.set_level_for_mode3();
    }

    public void disable_unlockmode() => mode_4_unlock_prompt.Hide();

    private void DrawBuilding() => levels.mode3_go.Get<Sprite>().Picture = IsOpen ? mode4_img_unlocked : mode4_img_locked;
}
