/*
 * Turns requests for sound into playback once per frame. Callers only set a flag or a switch;
 * OnFrame then serves the stop, the music, the jingles and the effects in that order, and clears
 * what it has served. Music and jingles share two sources, so a jingle replaces a second layer
 * started earlier in the same frame. The stored sound setting governs jingles and effects, the
 * music setting only the music.
 */
using Corvantis.Game.Platform;

namespace Corvantis.Game.Shell;

/// <summary>Plays every sound of the game. Others only raise flags, which it reads and clears each frame.</summary>
public sealed class SoundHandler(RunningGame game) : Component, ITicking
{
    private const float VolumeUnderJingle = 0.2f;
    private const float SecondLayerVolume = 0.05f;

    /// <summary>
    /// Indexed by the number of the SoundFlag, as Clips.Effects is, so the two must keep the same
    /// order. A flag raised twice before it is served plays once.
    /// </summary>
    private readonly bool[] raised = new bool[Clips.Effects.Count];

    /// <summary>True at rest; clearing it asks for the music of the loaded scene.</summary>
    public bool SoundChange { get; set; } = true;

    /// <summary>Asks for the level-complete jingle.</summary>
    public bool SoundChange_levelcomp { get; set; }

    /// <summary>Asks for the level-failed jingle.</summary>
    public bool SoundChange_fail { get; set; }

    /// <summary>Asks for the music to stop.</summary>
    public bool stop_sound { get; set; }

    /// <summary>Carries the music.</summary>
    private IAudioSource parent_audio => game.Platform.Audio.Music;

    /// <summary>Carries the music's second layer and the jingles.</summary>
    private IAudioSource child_audio => game.Platform.Audio.SecondLayer;

    private bool EffectsAreOn => game.Prefs.GetBool(Keys.Sound);

    public void Raise(SoundFlag flag) => raised[(int)flag] = true;

    public void OnFrame()
    {
        // Stopping comes first, so that music picked in the same frame is not cut off.
        if (stop_sound)
            parent_audio.Stop();
        if (!SoundChange)
            PickMusic();
        if (SoundChange_levelcomp)
            PlayJingle(Clips.levelComplete);
        if (SoundChange_fail)
            PlayJingle(Clips.levelFailed);
        stop_sound = SoundChange_levelcomp = SoundChange_fail = false;
        SoundChange = true;

        PlayIfRaised(SoundFlag.isButtonClick);
        PlayIfRaised(SoundFlag.isButton_popup);
        // At most one further effect starts per frame, the lowest number first: with
        // isclose_prompt (7) and isopen_prompt (8) raised, 7 plays now and 8 stays raised for a
        // later frame.
        if (Array.IndexOf(raised, true) is >= 0 and var first)
            PlayIfRaised((SoundFlag)first);
    }

    protected override void OnFirstFrame()
    {
        game.Prefs.Ensure(Keys.Sound, true);
        game.Prefs.Ensure(Keys.Music, true);
    }

    private static void Play(IAudioSource source, string clip, float volume, bool loop)
    {
        source.Volume = volume;
        source.Play(clip, loop);
    }

    private void PickMusic()
    {
        var scene = Stage.Scene.Name;
        if (scene == SceneNames.Boot || !game.Prefs.GetBool(Keys.Music))
        {
            parent_audio.Stop();
            child_audio.Stop();
        }
        else if (scene is not (SceneNames.Home or SceneNames.Story))
        {
            Play(parent_audio, Clips.ingame_bg_2, 1, loop: true);
            Play(child_audio, Clips.ingame_bg, SecondLayerVolume, loop: true);
        }
        else if (scene == SceneNames.Home && parent_audio.Clip != Clips.home_bg)
        {
            child_audio.Stop();
            Play(parent_audio, Clips.home_bg, 1, loop: true);
        }
        else if (scene == SceneNames.Story && parent_audio.Clip != Clips.story_sound)
        {
            Play(parent_audio, Clips.story_sound, 1, loop: true);
        }
    }

    private void PlayJingle(string clip)
    {
        if (!EffectsAreOn)
            return;
        // The music stays low until Play next sets the volume of its source.
        parent_audio.Volume = VolumeUnderJingle;
        Play(child_audio, clip, 1, loop: false);
    }

    private void PlayIfRaised(SoundFlag flag)
    {
        if (!raised[(int)flag])
            return;
        // Cleared even while effects are off, so that no stale sound plays once they are turned
        // on.
        raised[(int)flag] = false;
        if (!EffectsAreOn)
            return;
        var clip = Clips.Effects[(int)flag];
        if (flag == SoundFlag.isloading_fill_continue)
            Play(game.Platform.Audio.Effects, clip, 1, loop: true);
        else
            game.Platform.Audio.PlayOnce(clip, flag == SoundFlag.isthief_catch ? 0.5f : 1);
    }
}
