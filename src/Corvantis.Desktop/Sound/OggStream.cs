using NVorbis;

namespace Corvantis.Desktop.Sound;

/// <summary>Decodes a clip bit by bit, as stereo frames at the mixer's rate.</summary>
internal sealed class OggStream : IDisposable
{
    private readonly string path;
    private readonly bool loops;

    /// <summary>In samples. The decoder may run on into the padding of the last packet, which a loop would play as a gap.</summary>
    private readonly long length;

    private VorbisReader reader;
    private long position;

    public OggStream(string clip, bool loops)
    {
        path = Assets.Clip(clip);
        this.loops = loops;
        reader = new(path);
        length = loops ? reader.TotalSamples * reader.Channels : long.MaxValue;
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
        var count = Decode(own);
        if (loops && count < own.Length)
        {
            reader.Dispose();
            (reader, position) = (new(path), 0);
            count += Decode(own[count..]);
        }
        for (var i = count * spread - 1; spread > 1 && i >= 0; i--)
            samples[i] = samples[i / spread];
        return count * spread;
    }

    public void Dispose() => reader.Dispose();

    private int Decode(Span<float> samples)
    {
        var count = (int)Math.Min(reader.ReadSamples(samples), length - position);
        position += count;
        return count;
    }
}
