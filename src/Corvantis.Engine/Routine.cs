namespace Corvantis.Engine;

/// <summary>What a routine waits for before its next step: always at least one tick.</summary>
public readonly record struct Wait(float Duration)
{
    /// <summary>The next tick, whether or not game time runs.</summary>
    public static Wait NextFrame => default;

    /// <summary>A span of game time.</summary>
    public static Wait Seconds(float seconds) => new(seconds);
}

/// <summary>A sequence of steps with waits between them, owned by a component.</summary>
public sealed class Routine
{
    /// <summary>Keeps a wait of a whole number of ticks from slipping by one through rounding.</summary>
    private const double Tolerance = 1e-5;

    private readonly IEnumerator<Wait> steps;
    private double dueTime;
    private long lastTick;

    internal Routine(string name, IEnumerator<Wait> steps)
    {
        Name = name;
        this.steps = steps;
    }

    public bool IsRunning { get; private set; } = true;

    internal string Name { get; }

    public void Stop() => IsRunning = false;

    internal bool IsDue(Stage stage) => IsRunning && stage.TickCount > lastTick && stage.Time + Tolerance >= dueTime;

    internal void Step(Stage stage)
    {
        lastTick = stage.TickCount;
        if (steps.MoveNext())
            dueTime = stage.Time + steps.Current.Duration;
        else
            Stop();
    }
}
