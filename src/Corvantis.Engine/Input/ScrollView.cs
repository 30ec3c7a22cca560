namespace Corvantis.Engine;

/// <summary>
/// Slides its object sideways by drag and wheel, for content wider than the screen. The drag may begin on any
/// tap area within the object, and a button it began on is not clicked.
/// </summary>
/// <param name="travel">How far the content moves from one end to the other.</param>
public sealed class ScrollView(float travel) : Component, ITicking
{
    private const float DragThreshold = 0.2f;
    private const float UnitsPerWheelNotch = 0.22f;
    private const float Friction = 0.86f;

    private float velocity;
    private bool dragging;

    /// <summary>0 shows the left end, with the object at x = 0; 1 shows the right end.</summary>
    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Object.Position = Object.Position with { X = -field * travel };
        }
    }

    public void OnFrame()
    {
        var input = Stage.Input;
        if (!dragging && Holds(input.Pressed) && MathF.Abs(input.Position.X - input.PressedAt.X) > DragThreshold)
        {
            dragging = true;
            input.CancelPress();
        }
        if (dragging)
            velocity = input.Drag.X;
        else if (Holds(input.Hovered))
            velocity += input.Wheel * UnitsPerWheelNotch;

        Value -= velocity / travel;
        velocity = MathF.Abs(velocity) < 0.001f ? 0 : velocity * Friction;
        dragging &= input.IsDown;
    }

    private bool Holds(TapArea? area) => area is not null && area.Object.IsWithin(Object);
}
