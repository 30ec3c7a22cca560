/*
 * Lets the engine's tests watch a component from outside: calls from the stage become entries in a
 * list that the test owns, and Run and End pass on to the inherited Start and Stop.
 */
namespace Corvantis.Engine.Tests;

/// <summary>A component that writes down what the stage does to it, as "name:event".</summary>
internal sealed class Probe(List<string> log) : Component, ITicking, ITappable
{
    public Action? EachFrame { get; init; }

    public void OnFrame()
    {
        // Noted first, so anything the action logs comes after it.
        Note("frame");
        EachFrame?.Invoke();
    }

    public void OnTap() => Note("tap");

    public Routine Run(IEnumerator<Wait> steps, string name = "") => Start(name, steps);

    public void End(string name) => Stop(name);

    protected override void OnCreated() => Note("created");

    protected override void OnShown() => Note("shown");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnHidden() => Note("hidden");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string happened) => log.Add($"{Object.Name}:{happened}");
}
