using System.Globalization;

namespace Corvantis.Engine;

/// <summary>Draws a text in a box centred on the object. It wraps, then shrinks, to stay inside.</summary>
public sealed class Label(string text, Vector2 box, TextStyle style) : Visual
{
    public string Text { get; set; } = text;
    public Vector2 Box { get; } = box;
    public TextStyle Style { get; set; } = style;

    internal override bool IsBlank => Text.Length == 0;

    public void SetNumber(int number) => Text = number.ToString(CultureInfo.InvariantCulture);
}

/// <summary>The look of a text; its size is the height of the type in world units.</summary>
public readonly record struct TextStyle(float Size, Color Color, Color? Outline = null, TextAlign Align = TextAlign.Center);

/// <summary>Where a text stands in its box.</summary>
public enum TextAlign
{
    Center,
    Left,
    Right,

    /// <summary>From the top left corner; the others are centred vertically.</summary>
    TopLeft,
}
