/*
 * Passes a quiet signal with a sudden loud burst through the limiter, block by block and in place,
 * and judges the gain of each sample.
 */
using Corvantis.Desktop.Sound;

namespace Corvantis.Desktop.Tests.Sound;

public sealed class LimiterTests
{
    private const int Block = 1024;

    [Fact]
    public void A_sudden_peak_is_met_smoothly_below_the_ceiling_and_the_full_gain_comes_back()
    {
        // The odd 3 starts the burst inside a block instead of at its edge.
        const int Burst = 10 * Block + 3;
        var input = Enumerable.Range(0, 200 * Block).Select(at => at is >= Burst and < Burst + 2 * Block ? -1.5f : 0.1f).ToArray();
        var output = input.ToArray();
        var limiter = new Limiter(Block);
        for (var at = 0; at < output.Length; at += Block)
            limiter.Pass(output.AsSpan(at, Block));

        // The output lags one block behind, so output sample 1024 belongs to input sample 0.
        var gains = output.Skip(Block).Zip(input, (heard, given) => heard / given).ToArray();
        Assert.Equal(Limiter.Ceiling, output.Max(MathF.Abs), 1e-4f);
        Assert.Equal(Limiter.FullGain, gains[0], 1e-4f);
        Assert.Equal(Limiter.FullGain, gains[^1], 0.01f);
        Assert.InRange(gains.Zip(gains.Skip(1), (before, after) => MathF.Abs(after - before)).Max(), 0, 0.005f);
    }
}
