using Corvantis.Game.Floor;
using Corvantis.Game.Levels;

namespace Corvantis.Workshop;

/// <summary>Reaches a level's result without playing the level.</summary>
public static class LevelShortcuts
{
    public static resort_UIManager Hud(this HeadlessGame play) => play["UI Root"].Get<resort_UIManager>();

    /// <summary>Ends the level as its last guest's leaving does, with these takings, and waits for the image to settle.</summary>
    public static HeadlessGame EndWith(this HeadlessGame play, int money)
    {
        play["Player"].Get<resort_player>().player_collect_money = money;
        play.Hud().comp_level_category();
        play.Wait(0.5f);
        return play;
    }

    /// <summary>Taps the result image away, and waits for the panel's stars to land.</summary>
    public static HeadlessGame OpenResultPanel(this HeadlessGame play)
    {
        play.TapAt(Vector2.Zero);
        play.Wait(2.2f);
        return play;
    }
}
