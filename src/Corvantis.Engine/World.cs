namespace Corvantis.Engine;

/// <summary>The fixed measures of the world: its origin is the middle of the picture and y points up.</summary>
public static class World
{
    public const float Width = 19.2f;
    public const float Height = 10.8f;

    /// <summary>How many pixels of a picture's source make one unit.</summary>
    public const float PixelsPerUnit = 100f;

    public const int TicksPerSecond = 60;
    public const float TickSeconds = 1f / TicksPerSecond;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The point at most <paramref name="step"/> from <paramref name="from"/> on the way to <paramref name="to"/>, never beyond it.</summary>
    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float step)
    {
        var distance = Vector2.Distance(from, to);
        return distance <= step ? to : from + (to - from) * (step / distance);
    }
}
