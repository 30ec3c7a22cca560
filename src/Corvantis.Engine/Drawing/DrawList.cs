using System.Runtime.InteropServices;

namespace Corvantis.Engine;

/// <summary>One visual to draw, with where it was a tick ago so that it can move evenly between ticks.</summary>
public readonly record struct DrawItem(Visual Visual, Matrix3x2 Transform, Matrix3x2 Previous, float Opacity)
{
    /// <summary>From the drawing's own units (pivot at the origin, y up) to the world.</summary>
    public Matrix3x2 TransformAt(float blend) => Matrix3x2.Lerp(Previous, Transform, blend);
}

/// <summary>Everything that a tick left to be drawn, from back to front.</summary>
public sealed class DrawList
{
    /// <summary>Anything that moves further in one tick has jumped, and is not drawn on its way.</summary>
    private const float LongestStep = 0.75f;

    private readonly Layering layering = new();
    private readonly List<DrawItem> items = [];

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    /// <summary>Call after each tick.</summary>
    public void Compose(Stage stage)
    {
        items.Clear();
        foreach (var (placed, transform, opacity) in layering.Arrange(stage))
        {
            foreach (var component in placed.components)
            {
                if (component is Visual { IsLive: true, IsBlank: false } visual && opacity > 0)
                    Add(visual, Matrix3x2.CreateTranslation(visual.Offset) * transform, opacity, stage.TickCount);
            }
        }
    }

    private void Add(Visual visual, Matrix3x2 transform, float opacity, long tick)
    {
        var (previous, previousTick) = visual.LastDrawn;
        var glides = previousTick == tick - 1
            && Vector2.Distance(previous.Translation, transform.Translation) < LongestStep
            && previous.GetDeterminant() * transform.GetDeterminant() > 0;
        items.Add(new(visual, transform, glides ? previous : transform, opacity));
        visual.LastDrawn = (transform, tick);
    }
}
