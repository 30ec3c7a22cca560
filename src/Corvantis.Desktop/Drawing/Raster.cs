using System.Runtime.InteropServices;
using SkiaSharp;

namespace Corvantis.Desktop.Drawing;

/// <summary>Painted pixels, premultiplied, on a grid whose origin is the pivot and whose y runs down.</summary>
internal sealed class Raster : IDisposable
{
    private const uint Alpha = 0xff000000;

    /// <summary>A large area is painted in bands of about this many pixels, side by side.</summary>
    private const int BandPixels = 120_000;

    private readonly SKBitmap bitmap;
    private readonly SKPointI corner;

    /// <summary>Paints an area on a canvas whose origin is the pivot. The painting may be asked for on several threads at once.</summary>
    public Raster(SKRectI area, SKRect frame, Action<SKCanvas> paint)
    {
        Frame = frame;
        corner = area.Location;
        bitmap = new(Math.Max(area.Width, 1), Math.Max(area.Height, 1), SKColorType.Bgra8888, SKAlphaType.Premul);
        var bands = Math.Clamp(bitmap.Width * bitmap.Height / BandPixels, 1, Environment.ProcessorCount);
        Parallel.For(0, bands, band => PaintRows(bitmap.Height * band / bands, bitmap.Height * (band + 1) / bands, paint));
        IsOpaque = !Pixels.ContainsAnyInRange(0u, Alpha - 1);
        Inked = FindInk();
    }

    /// <summary>The drawing's own edges, which a partial fill is measured against.</summary>
    public SKRect Frame { get; }

    /// <summary>The part that is not blank, with a clear pixel around it for smooth edges.</summary>
    public SKRectI Inked { get; }

    public bool IsOpaque { get; }

    /// <summary>The first pixel of <see cref="Inked"/>.</summary>
    public nint Address => bitmap.GetAddress(Inked.Left - corner.X, Inked.Top - corner.Y);

    public int RowBytes => bitmap.RowBytes;

    private ReadOnlySpan<uint> Pixels => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

    public void Unpremultiply()
    {
        using var pixels = bitmap.PeekPixels();
        pixels.ReadPixels(bitmap.Info.WithAlphaType(SKAlphaType.Unpremul), bitmap.GetPixels(), RowBytes);
    }

    public void Dispose() => bitmap.Dispose();

    private void PaintRows(int top, int bottom, Action<SKCanvas> paint)
    {
        using var canvas = new SKCanvas(bitmap);
        canvas.ClipRect(new(0, top, bitmap.Width, bottom));
        canvas.Clear();
        canvas.Translate(-corner.X, -corner.Y);
        paint(canvas);
    }

    private SKRectI FindInk()
    {
        var pixels = Pixels;
        var (width, height) = (bitmap.Width, bitmap.Height);
        var (left, top, right, bottom) = (width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            var first = row.IndexOfAnyExcept(0u);
            if (first >= 0)
                (left, top, right, bottom) = (Math.Min(left, first), Math.Min(top, y), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1), y + 1);
        }
        var ink = right == 0 ? new(0, 0, 1, 1) : SKRectI.Intersect(new(left - 1, top - 1, right + 1, bottom + 1), new(0, 0, width, height));
        ink.Offset(corner);
        return ink;
    }
}
