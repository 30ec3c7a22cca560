namespace Corvantis.Engine;

/// <summary>
/// A box that takes the pointer. A press on it taps the enabled <see cref="ITappable"/> components of its object;
/// with none, it just shields what lies beneath.
/// </summary>
public class TapArea(Vector2 size, Vector2 offset = default) : Component
{
    public Vector2 Size { get; } = size;

    /// <summary>The centre of the box relative to the object.</summary>
    public Vector2 Offset { get; } = offset;

    public Vector2 WorldCenter => Vector2.Transform(Offset, Object.WorldTransform);

    internal bool Contains(Vector2 point, Matrix3x2 transform)
    {
        if (!Matrix3x2.Invert(transform, out var inverse))
            return false;

        // The box keeps its size while a button swells and dips, or a press near the rim would slip off before its release.
        var distance = Vector2.Abs(Vector2.Transform(point, inverse) * Object.Emphasis - Offset);
        return distance.X <= Size.X / 2 && distance.Y <= Size.Y / 2;
    }

    internal virtual void Press()
    {
        for (var i = 0; i < Object.components.Count; i++)
        {
            if (Object.components[i] is ITappable tappable and Component { IsLive: true })
                tappable.OnTap();
        }
    }

    /// <summary>The pointer that pressed this area was lifted over it.</summary>
    internal virtual void Release() { }
}

/// <summary>A component that answers a tap on its object's <see cref="TapArea"/>.</summary>
public interface ITappable
{
    void OnTap();
}
