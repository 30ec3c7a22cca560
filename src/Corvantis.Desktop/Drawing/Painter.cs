using System.Collections.Concurrent;
using Corvantis.Desktop.Text;
using SkiaSharp;

namespace Corvantis.Desktop.Drawing;

/// <summary>Turns pictures and texts into pixels, on any thread.</summary>
internal sealed class Painter(TextWriter faults)
{
    /// <summary>From the top of a line to its baseline, in type sizes; it centres capitals and figures.</summary>
    private const float Ascent = 0.87f;

    private const int LargeSourceBytes = 10_000;

    private readonly Fonts fonts = new();
    private readonly ConcurrentDictionary<string, bool> reported = [];
    private readonly ConcurrentDictionary<Picture, Lazy<SvgDrawing>> drawings = [];

    /// <summary>Opens the fonts and reads the large drawings on other threads, so that no scene has to wait for them.</summary>
    public void ReadAhead()
    {
        Task.Run(() => PaintText("0", Vector2.One, new(1, Color.White, Color.White), 1).Dispose());
        Task.Run(() =>
        {
            foreach (var name in Assets.PicturesLargerThan(LargeSourceBytes))
                PaintPicture(name, null, 1)?.Dispose();
        });
    }

    /// <summary>The pixels, or null for a picture that cannot be read, which is reported once.</summary>
    public Raster? Paint(Artwork artwork, float pixelsPerUnit) => artwork.Picture is { } picture
        ? PaintPicture(picture, artwork.Box, pixelsPerUnit)
        : PaintText(artwork.Text!, artwork.Box!.Value, artwork.Style, pixelsPerUnit);

    private static SKColorF ToSkia(Color color) => new(color.R, color.G, color.B, color.A);

    /// <summary>Reading takes longer than painting, so drawings are kept; but not recoloured ones, of which there is no end.</summary>
    private Raster ReadAndPaint(Picture picture, Vector2? size, float pixelsPerUnit)
    {
        if (picture.Palette.Length == 0)
            return drawings.GetOrAdd(picture, static source => new(() => new(source))).Value.Paint(size, pixelsPerUnit);
        using var recolored = new SvgDrawing(picture);
        return recolored.Paint(size, pixelsPerUnit);
    }

    private Raster? PaintPicture(Picture picture, Vector2? size, float pixelsPerUnit)
    {
        try
        {
            return ReadAndPaint(picture, size, pixelsPerUnit);
        }
        catch (Exception fault)
        {
            if (reported.TryAdd(picture.Name, true))
                faults.WriteLine($"The picture '{picture.Name}' {(fault is FileNotFoundException or DirectoryNotFoundException ? "is missing." : $"cannot be drawn: {fault.Message}")}");
            return null;
        }
    }

    private Raster PaintText(string text, Vector2 box, TextStyle style, float pixelsPerUnit)
    {
        var layout = TextLayout.Fit(fonts, text, box, style);
        var size = layout.Size * pixelsPerUnit;
        var top = -(style.Align == TextAlign.TopLeft ? box.Y : layout.Height) / 2 * pixelsPerUnit;
        var reach = box.X / 2 * pixelsPerUnit - TextLayout.Margin(style) * size;
        var frame = SKRect.Create(Start(layout.Lines.MaxBy(line => line.Width)), top, layout.Lines.Max(line => line.Width) * size, layout.Height * pixelsPerUnit);

        using var builder = new SKTextBlobBuilder();
        foreach (var (index, line) in layout.Lines.Index())
            AddLine(builder, line.Text, new(Start(line), MathF.Round(top + (Ascent + index * TextLayout.LineSpacing) * size)), size);
        using var letters = builder.Build();

        // Accents, tails and the outline reach beyond the lines.
        var area = SKRectI.Ceiling(SKRect.Inflate(frame, size * 0.4f, size * 0.4f), outwards: true);
        return new(area, frame, canvas => PaintLetters(canvas, letters, style, size));

        float Start(TextLine line) => style.Align switch
        {
            TextAlign.Center => -line.Width * size / 2,
            TextAlign.Right => reach - line.Width * size,
            _ => -reach,
        };
    }

    private void AddLine(SKTextBlobBuilder builder, string text, SKPoint pen, float size)
    {
        foreach (var character in text.EnumerateRunes())
        {
            var glyph = fonts[character];
            using var font = Fonts.Sized(glyph.Typeface, size);
            font.Embolden = glyph.IsFallback;
            builder.AddRun([glyph.Id], font, pen);
            pen.X += glyph.Advance * size;
        }
    }

    private static void PaintLetters(SKCanvas canvas, SKTextBlob? letters, TextStyle style, float size)
    {
        if (letters is null)
            return;
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * TextLayout.OutlineWidth * size };
        if (style.Outline is { } outline)
        {
            // A little lower than the letters, which lifts them off the picture like a shadow.
            (paint.Style, paint.ColorF) = (SKPaintStyle.StrokeAndFill, ToSkia(outline));
            canvas.DrawText(letters, 0, size * 0.025f, paint);
        }
        (paint.Style, paint.ColorF) = (SKPaintStyle.Fill, ToSkia(style.Color));
        canvas.DrawText(letters, 0, 0, paint);
    }
}
