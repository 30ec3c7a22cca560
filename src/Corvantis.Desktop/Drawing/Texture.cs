using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Corvantis.Desktop.Drawing;

/// <summary>A raster that has been handed to the graphics device.</summary>
internal sealed unsafe class Texture : IDisposable
{
    private readonly bool isPremultiplied;

    public Texture(SDL_Renderer* renderer, Raster raster, float pixelsPerUnit)
    {
        (Area, Frame, IsOpaque, PixelsPerUnit) = (raster.Inked, raster.Frame, raster.IsOpaque, pixelsPerUnit);
        Handle = SDL_CreateTexture(renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, Area.Width, Area.Height);
        if (Handle is null)
            throw new SdlException($"A texture of {Area.Width} by {Area.Height} pixels could not be made");

        // SDL's software renderer, the last resort without a graphics driver, cannot turn or mirror premultiplied pixels.
        isPremultiplied = SDL_GetRendererName(renderer) != "software";
        if (!isPremultiplied)
            raster.Unpremultiply();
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

    /// <summary>Chooses how the next drawing is blended, and returns the colour for its corners.</summary>
    public SDL_FColor Tinted(Color tint)
    {
        var blending = isPremultiplied ? SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED : SDL_BlendMode.SDL_BLENDMODE_BLEND;
        SDL_SetTextureBlendMode(Handle, IsOpaque && tint.A == 1 ? SDL_BlendMode.SDL_BLENDMODE_NONE : blending);
        var weight = isPremultiplied ? tint.A : 1;
        return new() { r = tint.R * weight, g = tint.G * weight, b = tint.B * weight, a = tint.A };
    }

    public void Dispose() => SDL_DestroyTexture(Handle);
}
