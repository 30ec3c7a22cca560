using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Corvantis.Desktop.Drawing;

/// <summary>A raster that has been handed to the graphics device.</summary>
internal sealed unsafe class Texture : IDisposable
{
    public Texture(SDL_Renderer* renderer, Raster raster, float pixelsPerUnit)
    {
        (Area, Frame, IsOpaque, PixelsPerUnit) = (raster.Inked, raster.Frame, raster.IsOpaque, pixelsPerUnit);
        Handle = SDL_CreateTexture(renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, Area.Width, Area.Height);
        if (Handle is null)
            throw new SdlException($"A texture of {Area.Width} by {Area.Height} pixels could not be made");
        SDL_UpdateTexture(Handle, null, raster.Address, raster.RowBytes);
    }

    public SDL_Texture* Handle { get; }

    /// <summary>Where its pixels lie around the pivot.</summary>
    public SKRectI Area { get; }

    /// <inheritdoc cref="Raster.Frame"/>
    public SKRect Frame { get; }

    public bool IsOpaque { get; }
    public float PixelsPerUnit { get; }
    public long Bytes => 4L * Area.Width * Area.Height;

    public void Dispose() => SDL_DestroyTexture(Handle);
}
