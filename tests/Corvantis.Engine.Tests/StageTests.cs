/*
 * Runs a bare stage tick by tick and checks the order in which it creates, shows, runs, hides and
 * destroys objects, swaps scenes and deals with faults. Probes attached to the objects all write
 * "name:event" entries to one log. TakeLog joins and empties that log, so each comparison covers
 * only what happened since the last take or clear. Tests that measure a single step call Settle
 * first and then clear the log.
 */
namespace Corvantis.Engine.Tests;

public sealed class StageTests
{
    private readonly Stage stage = new();
    private readonly List<string> log = [];

    [Fact]
    public void Every_newcomer_is_created_before_any_has_its_first_frame_and_a_hidden_one_waits_to_be_shown()
    {
        Add("a");
        var late = Add("late").Object.Hidden();
        Add("b");

        stage.Tick();
        Assert.Equal("a:created late:created b:created a:shown b:shown a:first b:first a:frame b:frame", TakeLog());

        // The late object gets its first entry ahead of the tick's frames, yet its frame runs
        // between a and b, in the order in which the three were added.
        late.Show();
        stage.Tick();
        Assert.Equal("late:shown late:first a:frame late:frame b:frame", TakeLog());

        // Replay hides and shows the object again without a second "created" or "first", and
        // Settle adds no frame entries.
        late.Replay();
        stage.Settle();
        Assert.Equal("late:hidden late:shown", TakeLog());
    }

    [Fact]
    public void What_is_destroyed_in_a_tick_stops_at_once_and_what_is_made_joins_after_it()
    {
        // This runs within a's frame. Settle runs no frames, so b is still alive when the measured
        // tick begins.
        Add("a", () =>
        {
            stage["b"].Destroy();
            Add("c");
        });
        Add("b");
        stage.Settle();
        log.Clear();

        stage.Tick();

        // b has no frame entry because it was destroyed before its turn came. It is hidden at
        // once, but its "destroyed" entry follows the arrival of c.
        Assert.Equal("a:frame b:hidden c:created c:shown c:first b:destroyed", TakeLog());
        Assert.Equal(["a", "c"], stage.Objects().Select(found => found.Name));
    }

    [Fact]
    public void A_load_waits_for_the_end_of_the_tick_and_spares_the_kept_objects()
    {
        stage.Register("next", root => root.Add("new").Attach(new Probe(log)));
        Add("old", () => stage.Load("next"));
        stage.Kept.Add("kept").Attach(new Probe(log));
        stage.Settle();
        log.Clear();

        // In the first tick kept still has its frame after the load was asked for. The second tick
        // shows kept and new running side by side.
        stage.Tick(2);

        Assert.Equal("old:frame kept:frame old:hidden old:destroyed new:created new:shown new:first kept:frame new:frame", TakeLog());
        Assert.Throws<ArgumentException>(() => stage.Load(""));
    }

    [Fact]
    public void A_fault_escapes_unless_there_is_a_handler()
    {
        Add("faulty", () => throw new InvalidOperationException());

        Assert.Throws<InvalidOperationException>(stage.Tick);
    }

    [Fact]
    public void With_a_handler_each_fault_is_reported_once_and_everything_else_goes_on()
    {
        // Each fault carries the name of its source as its message, so the list shows both which
        // sources were reported and in what order.
        List<string> faults = [];
        stage.FaultHandler = fault => faults.Add(fault.Message);
        stage.Register("next", _ => Fail("builder"));
        stage.SceneLoaded += _ => Fail("listener");
        stage.Scene.Root.Add("button").Attach(new Button(World.Size, () => Fail("click")));
        Add("faulty", () => Fail("frame")).Run(Failing());
        stage.Kept.Add("sound").Attach(new Probe(log));
        stage.Settle();
        stage.Click(0);

        stage.Tick();
        stage.Load("next");
        stage.Tick();

        // Two ticks have passed, yet "frame" is listed once. The count of two for sound:frame
        // shows that the faults cost the kept object neither of its frames.
        Assert.Equal(["click", "frame", "routine", "builder", "listener"], faults);
        Assert.Equal(2, log.Count(entry => entry == "sound:frame"));

        static void Fail(string where) => throw new InvalidOperationException(where);

        static IEnumerator<Wait> Failing()
        {
            // The yield moves the fault into a later step of the routine, so it does not come from
            // the first one.
            yield return Wait.NextFrame;
            Fail("routine");
        }
    }

    private Probe Add(string name, Action? eachFrame = null) => stage.Scene.Root.Add(name).Attach(new Probe(log) { EachFrame = eachFrame });

    private string TakeLog()
    {
        var text = string.Join(' ', log);
        log.Clear();
        return text;
    }
}
