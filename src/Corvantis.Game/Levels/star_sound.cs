using Corvantis.Game.Shell;

namespace Corvantis.Game.Levels;

/// <summary>Answers the landing of each result star with its sparks and its chime.</summary>
public sealed class star_sound(RunningGame game) : Component
{
    public void play_star_sound1() => Celebrate("level_star1", SoundFlag.islevel_pmp_star1);

    public void play_star_sound2() => Celebrate("level_star2", SoundFlag.islevel_pmp_star2);

    public void play_star_sound3() => Celebrate("level_star3", SoundFlag.islevel_pmp_star3);

    /// <summary>Lets an animation open the result panel, in the city only.</summary>
    public void prompt_open_comp()
    {
        if (Stage.Scene.Name == Resort.City.LevelScene)
            Stage["UI Root"].Get<LevelResult>().after_shown_stop_timer();
    }

    private void Celebrate(string sparks, SoundFlag chime)
    {
        Object[sparks].Show();
        game.Sound.Raise(chime);
    }
}
