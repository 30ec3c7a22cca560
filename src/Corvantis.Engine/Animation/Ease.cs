namespace Corvantis.Engine;

/// <summary>Curves for clips; each takes a moment from 0 to 1.</summary>
public static class Ease
{
    public static float In(float t) => t * t;

    public static float Out(float t) => 1 - (1 - t) * (1 - t) * (1 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Shoots a little past 1 and settles.</summary>
    public static float Overshoot(float t) => 1 + (2.7f * (t - 1) + 1.7f) * (t - 1) * (t - 1);

    /// <summary>One swing: 0, 1, 0, −1, 0.</summary>
    public static float Wave(float t) => MathF.Sin(t * MathF.Tau);

    /// <summary>One hop: 0, 1, 0.</summary>
    public static float Arch(float t) => MathF.Sin(t * MathF.PI);

    /// <summary>How far a moment has come through a stretch of the clip, from 0 to 1.</summary>
    public static float Between(float from, float to, float t) => Math.Clamp((t - from) / (to - from), 0, 1);
}
