/*
 * Tests what the sound handler sends to the audio platform. Effects are raised as flags and played
 * in later ticks, while jingles and background music use two channels, Music and SecondLayer,
 * whose clips and volumes the tests read back. Some tests switch scenes, because that is when the
 * music is chosen and the volumes are reset.
 */
using Corvantis.Game.Shell;

namespace Corvantis.Game.Tests.Shell;

public class SoundHandlerTests
{
    [Fact]
    public void Button_sounds_play_at_once_and_effects_one_a_tick_by_priority()
    {
        var play = new HeadlessGame();
        // Raised in the opposite order of what is expected: the click does not wait its turn, and
        // closing comes before opening although it was raised later.
        foreach (var flag in (SoundFlag[])[SoundFlag.isopen_prompt, SoundFlag.isclose_prompt, SoundFlag.isButtonClick])
            play.Game.Sound.Raise(flag);

        play.Tick();
        Assert.Equal(["ButtonClick", "close_prompt"], play.Platform.Audio.Played);
        play.Wait(1);
        Assert.Equal(["ButtonClick", "close_prompt", "open_prompt"], play.Platform.Audio.Played);
    }

    [Fact]
    public void What_is_raised_while_the_sound_is_off_is_never_heard()
    {
        var play = new HeadlessGame();
        play.Prefs.Set(Keys.Sound, false);
        play.Game.Sound.Raise(SoundFlag.ishand_full);
        play.Game.Sound.SoundChange_fail = true;
        play.Tick();
        play.Prefs.Set(Keys.Sound, true);
        // With the sound back on, a flag that had only been held back would be heard in this tick.
        play.Tick();

        Assert.Empty(play.Platform.Audio.Played);
        Assert.Null(play.Platform.Audio.SecondLayer.Clip);
    }

    [Theory]
    [InlineData(true, SceneNames.Home, Clips.home_bg, null)]
    [InlineData(true, SceneNames.Story, Clips.story_sound, null)]
    [InlineData(true, "resort_store", Clips.ingame_bg_2, Clips.ingame_bg)]
    [InlineData(false, "resort_store", null, null)]
    public void Each_scene_has_its_music_unless_that_is_off(bool musicOn, string scene, string? music, string? secondLayer)
    {
        var play = HeadlessGame.AtHome();
        play.Prefs.Set(Keys.Music, musicOn);

        play.Game.SwitchScene(scene);
        // Four seconds outlast the loading screen, so the new scene has chosen its music by then.
        play.Wait(4);

        Assert.Equal((music, secondLayer), (play.Platform.Audio.Music.Clip, play.Platform.Audio.SecondLayer.Clip));
    }

    [Fact]
    public void A_jingle_lowers_the_music_until_the_next_scene()
    {
        var play = HeadlessGame.AtHome();
        var audio = play.Platform.Audio;

        play.Game.Sound.SoundChange_levelcomp = true;
        play.Tick();
        // The jingle takes over the second layer, which in a store carries the second piece of
        // music, so the next scene has to set both volumes anew.
        Assert.Equal((0.2f, Clips.levelComplete), (audio.Music.Volume, audio.SecondLayer.Clip));

        play.Game.SwitchScene(Resort.City.StoreScene);
        play.Wait(4);
        Assert.Equal((1f, 0.05f), (audio.Music.Volume, audio.SecondLayer.Volume));
    }
}
