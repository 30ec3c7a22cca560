namespace Corvantis.Engine;

/// <summary>A component that is drawn: a sprite or a label.</summary>
public abstract class Visual : Component
{
    /// <summary>Where the drawing's pivot lies relative to the object.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Where, and in which draw list, it was last drawn.</summary>
    internal (Matrix3x2 Transform, long Tick) LastDrawn { get; set; } = (default, long.MinValue);

    internal abstract bool IsBlank { get; }
}
