/*
 * Checks when routines wake and what ends them, by the tick numbers that Repeat collects. The
 * routines run on a Probe below a parent object, so hiding the parent reaches them too.
 */
namespace Corvantis.Engine.Tests;

public sealed class RoutineTests
{
    private readonly Stage stage = new();
    private readonly Probe owner;

    public RoutineTests() => owner = stage.Scene.Root.Add("parent").Add("owner").Attach(new Probe([]));

    /// <summary>
    /// At sixty ticks a second, 0.01 seconds is less than one tick and still takes a whole one. 300
    /// waits in a row would reveal a rounding error that adds up.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 1)]
    [InlineData(0.1f, 6)]
    [InlineData(1f, 60)]
    public void A_wait_takes_whole_ticks_and_never_drifts(float seconds, int ticks)
    {
        var steps = Repeat(Wait.Seconds(seconds));

        stage.Tick(ticks * 300);

        Assert.Equal(Enumerable.Range(1, 300).Select(step => (long)step * ticks), steps);
    }

    [Fact]
    public void Held_time_holds_a_wait_in_seconds_but_not_a_wait_for_the_next_frame()
    {
        var timed = Repeat(Wait.Seconds(1));
        var eachFrame = Repeat(Wait.NextFrame);

        stage.Tick(40);
        stage.TimeScale = 0;
        stage.Tick(100);
        stage.TimeScale = 1;
        stage.Tick(20);

        // 40 ticks before the hold and 20 after it make the full second; the 100 between do not
        // count.
        Assert.Equal([160], timed);
        Assert.Equal(160, eachFrame.Count);
    }

    [Fact]
    public void A_routine_ends_by_name_or_with_its_object_and_outlives_only_the_disabling_of_its_component()
    {
        var named = Repeat(Wait.NextFrame, "timer");
        var other = Repeat(Wait.NextFrame);
        stage.Tick();
        owner.End("timer");
        owner.Enabled = false;
        stage.Tick();

        var parent = stage["parent"].Hidden();
        var startedHidden = Repeat(Wait.NextFrame);
        parent.Show();
        stage.Tick(5);

        // "other" gets its second tick while the component is disabled, then ends with the hiding
        // and does not resume. A routine started while hidden never runs.
        Assert.Equal((1, 2, 0), (named.Count, other.Count, startedHidden.Count));
    }

    /// <summary>Starts a routine that waits again and again; the list gets the tick at which each wait ended.</summary>
    private List<long> Repeat(Wait wait, string name = "")
    {
        List<long> ticks = [];
        owner.Run(Steps(), name);
        // Handed out empty; it fills as the stage ticks.
        return ticks;

        IEnumerator<Wait> Steps()
        {
            while (true)
            {
                yield return wait;
                ticks.Add(stage.TickCount);
            }
        }
    }
}
