namespace Corvantis.Desktop.Text;

/// <summary>A text wrapped, then shrunk, to stay inside its box. All lengths are in world units.</summary>
/// <param name="Lines">The lines from top to bottom.</param>
/// <param name="Size">The size of the type after shrinking.</param>
/// <param name="Overflows">The text only fits at a size that is too small to read.</param>
public sealed record TextLayout(IReadOnlyList<TextLine> Lines, float Size, bool Overflows)
{
    /// <summary>Ten pixels in a window of 960 by 540.</summary>
    public const float SmallestReadable = 0.2f;

    /// <summary>From one baseline to the next, in type sizes.</summary>
    public const float LineSpacing = 1.22f;

    /// <summary>How far an outline reaches beyond the letters, in type sizes.</summary>
    public const float OutlineWidth = 0.1f;

    /// <summary>How far the type may shrink for the sake of keeping phrases whole.</summary>
    private const float ShrinkForPhrases = 0.82f;

    private const float ShrinkStep = 0.96f;
    private const float SmallestDrawn = 0.02f;

    public float Height => (1 + (Lines.Count - 1) * LineSpacing) * Size;

    public static TextLayout Fit(Fonts fonts, string text, Vector2 box, TextStyle style)
    {
        // What the player types stays as typed; the game's own texts are set evenly.
        var breaker = new LineBreaker(fonts);
        if (style.Align == TextAlign.TopLeft)
            return Shrink(text, box, style, breaker.Wrap);

        text = string.Join(' ', text.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        var layout = Shrink(text, box, style, breaker.Wrap);
        if (layout.Lines.Count == 1)
            return layout;
        var inPhrases = Shrink(text, box, style, (whole, width, _) => breaker.WrapPhrases(whole, width));
        if (!inPhrases.Overflows && inPhrases.Size >= ShrinkForPhrases * layout.Size)
            layout = inPhrases;
        return layout with { Lines = breaker.Balance(text, LineWidth(box, style, layout.Size), layout.Lines.Count) ?? layout.Lines };
    }

    /// <summary>The room kept at each end of a line, in type sizes.</summary>
    internal static float Margin(TextStyle style) => style.Outline is null ? 0 : OutlineWidth;

    private static float LineWidth(Vector2 box, TextStyle style, float size) => box.X / size - 2 * Margin(style);

    private static TextLayout Shrink(string text, Vector2 box, TextStyle style, Func<string, float, bool, List<TextLine>> wrap)
    {
        var readable = MathF.Min(style.Size, SmallestReadable);
        var size = style.Size;
        while (true)
        {
            var width = LineWidth(box, style, size);
            var layout = new TextLayout(wrap(text, width, size < readable), size, size < readable);
            if (size <= SmallestDrawn || (layout.Height <= box.Y && layout.Lines.All(line => line.Width <= width)))
                return layout;
            size = size > readable ? MathF.Max(size * ShrinkStep, readable) : size * ShrinkStep;
        }
    }
}
