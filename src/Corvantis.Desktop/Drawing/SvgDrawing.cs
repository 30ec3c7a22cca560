using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Corvantis.Desktop.Drawing;

/// <summary>A picture's source, read and recoloured, ready to be painted at any density.</summary>
internal sealed partial class SvgDrawing : IDisposable
{
    private readonly SKPicture picture;
    private readonly SKRect viewBox;

    /// <summary>The widths of the left, top, right and bottom borders that keep their size when the rest is stretched.</summary>
    private readonly float[]? slices;

    public SvgDrawing(Picture source)
    {
        var text = Recolor(File.ReadAllText(Assets.Picture(source.Name)), source.Palette);
        var box = Numbers(ViewBoxAttribute().Match(text)) ?? throw new InvalidDataException("It has no viewBox.");
        viewBox = SKRect.Create(box[0], box[1], box[2], box[3]);
        slices = Numbers(SliceAttribute().Match(text));
        picture = new SKSvg().FromSvg(text) ?? throw new InvalidDataException("It is not SVG.");
    }

    /// <summary>Paints the drawing as a <see cref="Sprite"/> of that size shows it.</summary>
    public Raster Paint(Vector2? size, float pixelsPerUnit)
    {
        var scale = pixelsPerUnit / World.PixelsPerUnit;
        if (size is not { } box)
            return PaintWhole(SKMatrix.CreateScale(scale, scale).MapRect(viewBox), pixelsPerUnit);

        box *= pixelsPerUnit;
        if (slices is not null)
            return PaintSliced(SKRectI.Round(Centered(box)), scale, slices);
        var natural = new Vector2(viewBox.Width, viewBox.Height);
        return PaintWhole(Centered(natural * MathF.Min(box.X / natural.X, box.Y / natural.Y)), pixelsPerUnit);
    }

    public void Dispose() => picture.Dispose();

    private static SKRect Centered(Vector2 size) => SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y);

    private static string Recolor(string text, string palette)
    {
        if (palette.Length == 0)
            return text;
        var swaps = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var swap in palette.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(pair => pair.Split('>')))
            swaps[swap[0]] = swap[1];
        return HexColor().Replace(text, color => swaps.GetValueOrDefault(color.Value, color.Value));
    }

    private static float[]? Numbers(Match attribute) => attribute.Success
        ? [.. attribute.Groups[1].Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(number => float.Parse(number, CultureInfo.InvariantCulture))]
        : null;

    [GeneratedRegex("viewBox=\"([^\"]*)\"")]
    private static partial Regex ViewBoxAttribute();

    [GeneratedRegex("data-slice=\"([^\"]*)\"")]
    private static partial Regex SliceAttribute();

    [GeneratedRegex(@"#[0-9a-fA-F]{3,8}\b")]
    private static partial Regex HexColor();

    private Raster PaintWhole(SKRect frame, float pixelsPerUnit)
    {
        // A backdrop is stretched to whole pixels: half-covered ones at its rim would keep it from being opaque.
        var isBackdrop = frame.Width >= World.Width * pixelsPerUnit - 1 && frame.Height >= World.Height * pixelsPerUnit - 1;
        if (isBackdrop)
            frame = SKRectI.Round(frame);
        var area = SKRectI.Ceiling(frame, outwards: true);
        return new(area, frame, canvas => PaintPart(canvas, SKRect.Create(viewBox.Size), frame));
    }

    /// <summary>The cuts fall between pixels, so no seam shows. Borders shrink evenly where the box is too small for them.</summary>
    private Raster PaintSliced(SKRectI area, float scale, float[] borders)
    {
        var (left, top, right, bottom) = (borders[0], borders[1], borders[2], borders[3]);
        scale = MathF.Min(scale, MathF.Min(area.Width / MathF.Max(left + right, 1), area.Height / MathF.Max(top + bottom, 1)));
        float[] fromX = [0, left, viewBox.Width - right, viewBox.Width];
        float[] fromY = [0, top, viewBox.Height - bottom, viewBox.Height];
        var toX = Cuts(area.Left, area.Right, left, right);
        var toY = Cuts(area.Top, area.Bottom, top, bottom);
        return new(area, area, canvas =>
        {
            for (var y = 0; y < 3; y++)
            {
                for (var x = 0; x < 3; x++)
                    PaintPart(canvas, new(fromX[x], fromY[y], fromX[x + 1], fromY[y + 1]), new(toX[x], toY[y], toX[x + 1], toY[y + 1]));
            }
        });

        float[] Cuts(int start, int end, float first, float last) => [start, MathF.Round(start + first * scale), MathF.Round(end - last * scale), end];
    }

    /// <summary>Stretches a part of the view box, measured from its corner, over a part of the canvas.</summary>
    private void PaintPart(SKCanvas canvas, SKRect from, SKRect to)
    {
        if (to.Width <= 0 || to.Height <= 0)
            return;

        // Borders that meet leave no middle to stretch, so a sliver on each side of the cut stands in for it.
        from.Inflate(from.Width > 0 ? 0 : 0.05f, from.Height > 0 ? 0 : 0.05f);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(SKRectI.Ceiling(to, outwards: true));
        canvas.Translate(to.Left, to.Top);
        canvas.Scale(to.Width / from.Width, to.Height / from.Height);
        canvas.Translate(-from.Left, -from.Top);
        canvas.Scale(viewBox.Width / picture.CullRect.Width, viewBox.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }
}
