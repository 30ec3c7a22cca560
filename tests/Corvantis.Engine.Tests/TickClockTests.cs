/*
 * Checks how TickClock turns elapsed time into whole ticks and a blend for the remainder. Time is
 * faked and moves only when a test advances it, so a minute or an hour passes at once.
 */
using Microsoft.Extensions.Time.Testing;

namespace Corvantis.Engine.Tests;

public sealed class TickClockTests
{
    private readonly FakeTimeProvider time = new();

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(120)]
    [InlineData(144)]
    public void The_moment_that_is_drawn_keeps_step_with_real_time_at_any_refresh_rate(int hertz)
    {
        var clock = new TickClock(time);
        var start = time.GetUtcNow();
        var ticks = 0;

        // 60 * hertz frames of 1 / hertz seconds make one minute at each rate.
        for (var frame = 0; frame < 60 * hertz; frame++)
        {
            time.Advance(TimeSpan.FromSeconds(1.0 / hertz));
            ticks += clock.TakeDueTicks();

            Assert.InRange(clock.Blend, 0, 1);
            // At 120 hertz a frame is worth half a tick, which Blend has to carry. Elapsed time is
            // read back from the fake clock, as TimeSpan rounds a frame of 1/144 second.
            Assert.Equal((time.GetUtcNow() - start).TotalSeconds * 60, ticks + (double)clock.Blend, tolerance: 0.001);
        }
    }

    [Fact]
    public void A_stall_is_caught_up_only_so_far_and_a_skipped_absence_not_at_all()
    {
        var clock = new TickClock(time);

        time.Advance(TimeSpan.FromSeconds(10));
        // The tuple is evaluated from left to right: the first call returns the cap and the second
        // shows that the rest of the 600 ticks is dropped.
        Assert.Equal((TickClock.MostTicksAtOnce, 0), (clock.TakeDueTicks(), clock.TakeDueTicks()));

        time.Advance(TimeSpan.FromHours(1));
        clock.Skip();
        Assert.Equal(0, clock.TakeDueTicks());
    }
}
