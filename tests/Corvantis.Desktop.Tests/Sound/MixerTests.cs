/*
 * Compares what the Mixer puts out with clips decoded directly by NVorbis. Hear pulls sound from
 * the mixer block by block and so moves its playback on; anything started before is heard from the
 * next call.
 */
using Corvantis.Desktop.Sound;
using Corvantis.Game.Shell;
using NVorbis;

namespace Corvantis.Desktop.Tests.Sound;

public sealed class MixerTests
{
    private const int Block = 1024;

    private readonly StringWriter faults = new();
    private readonly Mixer mixer;

    public MixerTests() => mixer = new(faults);

    [Theory]
    [InlineData(Clips.home_bg)]
    [InlineData(Clips.ingame_bg_2)]
    public void A_loop_joins_its_end_to_its_start_without_a_gap(string name)
    {
        const int Around = 4 * Block;
        var clip = Decode(name);
        mixer.Music.Play(name, loop: true);

        // The last 8192 values heard begin 4096 before the clip's end and run 4096 past it, so the
        // seam lies in the middle.
        Assert.Equal([.. clip[^Around..], .. clip[..Around]], Hear(clip.Length + Around)[^(2 * Around)..]);
    }

    [Fact]
    public void An_effect_sounds_once_on_both_sides_at_its_volume()
    {
        var clip = Decode("ButtonClick");
        mixer.PlayOnce("ButtonClick", 0.5f);

        // Each sample of the mono clip is expected twice, left and right, at half its value. The
        // silent block after it shows that the effect does not repeat.
        Assert.Equal([.. clip.SelectMany(sample => (float[])[sample / 2, sample / 2]), .. new float[Block]], Hear(2 * clip.Length + Block), (a, b) => MathF.Abs(a - b) < 1e-6f);
    }

    [Fact]
    public void A_source_plays_only_its_last_clip_and_a_missing_one_is_reported()
    {
        mixer.Music.Play(Clips.home_bg, loop: true);
        Assert.Contains(Hear(10 * Block), sample => sample != 0);

        mixer.Music.Play("nothing", loop: true);
        // This block right after the change is left unchecked; silence is demanded from the next
        // one on.
        Hear(Block);

        Assert.Equal(new float[Block], Hear(Block));
        Assert.Contains("'nothing'", faults.ToString());
    }

    [Fact]
    public void Every_clip_can_be_heard()
    {
        string[] music = [Clips.home_bg, Clips.story_sound, Clips.ingame_bg, Clips.ingame_bg_2, Clips.levelComplete, Clips.levelFailed];
        Assert.All(Clips.Effects.Concat(music), clip =>
        {
            mixer.Effects.Stop();
            Hear(Block);
            mixer.Effects.Play(clip, loop: false);
            Assert.Contains(Hear(Mixer.SampleRate), sample => sample > 0.005f);
        });
    }

    private static float[] Decode(string clip)
    {
        using var reader = new VorbisReader(Assets.Clip(clip));
        // TotalSamples counts per channel, while the array holds the channels interleaved.
        var samples = new float[reader.TotalSamples * reader.Channels];
        reader.ReadSamples(samples);
        return samples;
    }

    private float[] Hear(int count)
    {
        // The mixer fills whole blocks, so there is room for one to run over. For a count of 1500
        // it mixes 2048 values, and the last 548 are dropped and not heard again.
        var heard = new float[count + Block];
        for (var at = 0; at < count; at += Block)
            mixer.Mix(heard.AsSpan(at, Block));
        return heard[..count];
    }
}
