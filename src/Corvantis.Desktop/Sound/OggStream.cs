using NVorbis;

namespace Corvantis.Desktop.Sound;

/// <summary>Decodes a clip bit by bit, as stereo frames at the mixer's rate.</summary>
internal sealed class OggStream : IDisposable
{
    private readonly string path;
    private readonly bool loops;
    private VorbisReader reader;

    public OggStream(string clip, bool loops)
    {
        path = Assets.Clip(clip);
        this.loops = loops;
        reader = new(path);
        if (reader.SampleRate == Mixer.SampleRate && reader.Channels <= Mixer.Channels)
            return;
        reader.Dispose();
        throw new InvalidDataException($"It is not mono or stereo at {Mixer.SampleRate} Hz.");
    }

    /// <summary>Fills the buffer and returns the number of samples, which is smaller only at the clip's end.</summary>
    public int Read(Span<float> samples)
    {
        var spread = Mixer.Channels / reader.Channels;
        var own = samples[..(samples.Length / spread)];
        var count = reader.ReadSamples(own);
        if (loops && count < own.Length)
        {
            reader.Dispose();
            reader = new(path);
            count += reader.ReadSamples(own[count..]);
        }
        for (var i = count * spread - 1; spread > 1 && i >= 0; i--)
            samples[i] = samples[i / spread];
        return count * spread;
    }

    public void Dispose() => reader.Dispose();
}
