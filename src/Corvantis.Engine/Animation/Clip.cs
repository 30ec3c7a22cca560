namespace Corvantis.Engine;

/// <summary>One state of an animator.</summary>
/// <param name="Name">What <see cref="Animator.Play"/> calls it.</param>
/// <param name="Seconds">The length of one pass.</param>
/// <param name="Pose">Arranges the objects for a moment of the pass, given from 0 to 1.</param>
public sealed record Clip(string Name, float Seconds, Action<float> Pose)
{
    public bool Loops { get; init; }

    /// <summary>Things to do as the first pass reaches a moment, given in seconds.</summary>
    public (float At, Action Call)[] Events { get; init; } = [];
}
