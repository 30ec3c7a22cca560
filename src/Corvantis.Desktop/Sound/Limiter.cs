namespace Corvantis.Desktop.Sound;

/// <summary>
/// Brings the mix up to an ordinary loudness, and turns it down smoothly wherever it would then clip.
/// It holds each block back until it has seen the next, so that it is down before a peak arrives.
/// </summary>
public sealed class Limiter(int blockSamples)
{
    /// <summary>8 dB, which puts a level with its music at about -18 LUFS.</summary>
    public const float FullGain = 2.5f;

    /// <summary>1 dB below full scale, leaving room for the device's resampling.</summary>
    public const float Ceiling = 0.89f;

    private const float SecondsToRecover = 0.25f;

    private readonly float[] held = new float[blockSamples];
    private readonly float recoveryPerBlock = blockSamples / (SecondsToRecover * Mixer.SampleRate * Mixer.Channels);
    private float gain = FullGain;
    private float heldBears = FullGain;

    /// <summary>Takes a block of stereo frames, and puts the one before it in its place.</summary>
    public void Pass(Span<float> block)
    {
        var bears = MostGainFor(block);
        var target = MathF.Min(MathF.Min(heldBears, bears), float.Lerp(gain, FullGain, recoveryPerBlock));
        for (var i = 0; i < block.Length; i++)
            (block[i], held[i]) = (held[i] * float.Lerp(gain, target, (float)i / block.Length), block[i]);
        (gain, heldBears) = (target, bears);
    }

    private static float MostGainFor(ReadOnlySpan<float> block)
    {
        var peak = Ceiling / FullGain;
        foreach (var sample in block)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return Ceiling / peak;
    }
}
