namespace Corvantis.Engine;

/// <summary>Turns real time into fixed ticks, so that the game runs at one speed on every screen.</summary>
public sealed class TickClock(TimeProvider time)
{
    /// <summary>After a longer stall the lost time is dropped, not raced through.</summary>
    public const int MostTicksAtOnce = 8;

    private long last = time.GetTimestamp();
    private double owed;

    /// <summary>How far the present lies between the last tick and the next, from 0 to 1.</summary>
    public float Blend => (float)owed;

    /// <summary>The number of ticks that have fallen due since the last call.</summary>
    public int TakeDueTicks()
    {
        var now = time.GetTimestamp();
        owed = Math.Min(owed + time.GetElapsedTime(last, now).TotalSeconds * World.TicksPerSecond, MostTicksAtOnce);
        last = now;
        var due = (int)owed;
        owed -= due;
        return due;
    }

    /// <summary>Forgets the time that has passed, as after a stay in the background.</summary>
    public void Skip() => last = time.GetTimestamp();
}
