using System.Buffers;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Corvantis.Desktop.Drawing;

/// <summary>A raster that has been handed to the graphics device, on a shared sheet or on one of its own.</summary>
internal sealed unsafe class Texture : IDisposable
{
    private readonly List<Sheet> shared;
    private readonly Sheet sheet;
    private readonly bool isPremultiplied;

    /// <summary>Its place on a shared sheet, which includes a rim of one pixel.</summary>
    private readonly SKRectI? place;

    public Texture(SDL_Renderer* renderer, List<Sheet> shared, Raster raster, float pixelsPerUnit)
    {
        this.shared = shared;
        (Area, Frame, IsOpaque, PixelsPerUnit) = (raster.Inked, raster.Frame, raster.IsOpaque, pixelsPerUnit);

        // SDL's software renderer, the last resort without a graphics driver, cannot turn or mirror premultiplied pixels.
        isPremultiplied = SDL_GetRendererName(renderer) != "software";
        if (!isPremultiplied)
            raster.Unpremultiply();

        if (Sheet.CanShare(Area.Size))
        {
            (sheet, place) = Reserve(renderer, new(Area.Width + 2, Area.Height + 2));
            WriteWithRim(raster, place.Value);
        }
        else
        {
            sheet = new(renderer, Area.Size);
            sheet.Write(SKRectI.Create(Area.Size), raster.Address, raster.RowBytes);
        }
    }

    public SDL_Texture* Handle => sheet.Handle;

    /// <summary>Where its pixels lie around the pivot.</summary>
    public SKRectI Area { get; }

    /// <inheritdoc cref="Raster.Frame"/>
    public SKRect Frame { get; }

    public bool IsOpaque { get; }
    public float PixelsPerUnit { get; }
    public long Bytes => 4L * Area.Width * Area.Height;

    /// <summary>Where a point of <see cref="Area"/> lies on the sheet, from 0 to 1.</summary>
    public SDL_FPoint OnSheet(Vector2 point)
    {
        var corner = place is { } taken ? new Vector2(taken.Left + 1, taken.Top + 1) : default;
        var share = Vector2.Clamp((corner + point - new Vector2(Area.Left, Area.Top)) / sheet.Size, Vector2.Zero, Vector2.One);
        return new() { x = share.X, y = share.Y };
    }

    /// <summary>Chooses how the next drawing is blended, and returns the colour for its corners.</summary>
    public SDL_FColor Faded(float opacity)
    {
        var blending = isPremultiplied ? SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED : SDL_BlendMode.SDL_BLENDMODE_BLEND;
        SDL_SetTextureBlendMode(Handle, IsOpaque && opacity == 1 ? SDL_BlendMode.SDL_BLENDMODE_NONE : blending);
        var weight = isPremultiplied ? opacity : 1;
        return new() { r = weight, g = weight, b = weight, a = opacity };
    }

    public void Dispose()
    {
        if (place is { } taken)
            sheet.Release(taken);
        if (!sheet.IsEmpty)
            return;
        shared.Remove(sheet);
        sheet.Dispose();
    }

    private (Sheet, SKRectI) Reserve(SDL_Renderer* renderer, SKSizeI size)
    {
        for (var i = 0; ; i++)
        {
            if (i == shared.Count)
                shared.Add(new(renderer, Sheet.SharedSize));
            if (shared[i].Reserve(size) is { } free)
                return (shared[i], free);
        }
    }

    /// <summary>The rim repeats the outermost pixels, so that smoothing never reaches into a neighbour.</summary>
    private void WriteWithRim(Raster raster, SKRectI to)
    {
        var pixels = ArrayPool<uint>.Shared.Rent(to.Width * to.Height);
        for (var y = 0; y < to.Height; y++)
        {
            var source = new ReadOnlySpan<uint>((void*)(raster.Address + Math.Clamp(y - 1, 0, Area.Height - 1) * raster.RowBytes), Area.Width);
            var row = pixels.AsSpan(y * to.Width, to.Width);
            source.CopyTo(row[1..]);
            (row[0], row[^1]) = (source[0], source[^1]);
        }
        fixed (uint* first = pixels)
            sheet.Write(to, (nint)first, to.Width * sizeof(uint));
        ArrayPool<uint>.Shared.Return(pixels);
    }
}
