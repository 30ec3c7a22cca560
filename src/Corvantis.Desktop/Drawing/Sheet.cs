using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Corvantis.Desktop.Drawing;

/// <summary>A texture of the graphics device. Small rasters share one, because changing it costs more than drawing them.</summary>
internal sealed unsafe class Sheet : IDisposable
{
    /// <summary>A shared sheet is a grid of cells, each row of which has its taken cells as the bits of one number.</summary>
    private const int Cells = 128;
    private const int CellPixels = 12;
    private const int LargestShared = 320;

    private readonly UInt128[] rows = new UInt128[Cells];

    public Sheet(SDL_Renderer* renderer, SKSizeI size)
    {
        Size = new(size.Width, size.Height);
        Handle = SDL_CreateTexture(renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, size.Width, size.Height);
        if (Handle is null)
            throw new SdlException($"A texture of {size.Width} by {size.Height} pixels could not be made");
    }

    public static SKSizeI SharedSize => new(Cells * CellPixels, Cells * CellPixels);

    public SDL_Texture* Handle { get; }
    public Vector2 Size { get; }
    public bool IsEmpty => !rows.AsSpan().ContainsAnyExcept(UInt128.Zero);

    public static bool CanShare(SKSizeI size) => Math.Max(size.Width, size.Height) <= LargestShared;

    /// <summary>Takes the first free place of a size in a shared sheet, if there is one.</summary>
    public SKRectI? Reserve(SKSizeI size)
    {
        var (wide, high) = (CellsFor(size.Width), CellsFor(size.Height));
        for (var top = 0; top + high <= Cells; top++)
        {
            var free = UInt128.MaxValue;
            foreach (var row in rows.AsSpan(top, high))
                free &= ~row;
            for (var i = 1; i < wide; i++)
                free &= free >> 1;
            if (free == 0)
                continue;
            var place = SKRectI.Create(new((int)UInt128.TrailingZeroCount(free) * CellPixels, top * CellPixels), size);
            Flip(place);
            return place;
        }
        return null;
    }

    public void Release(SKRectI place) => Flip(place);

    public void Write(SKRectI place, nint pixels, int rowBytes)
    {
        var area = new SDL_Rect { x = place.Left, y = place.Top, w = place.Width, h = place.Height };
        SDL_UpdateTexture(Handle, &area, pixels, rowBytes);
    }

    public void Dispose() => SDL_DestroyTexture(Handle);

    private static int CellsFor(int pixels) => (pixels + CellPixels - 1) / CellPixels;

    private void Flip(SKRectI place)
    {
        var cells = ((UInt128.One << CellsFor(place.Width)) - 1) << (place.Left / CellPixels);
        foreach (ref var row in rows.AsSpan(place.Top / CellPixels, CellsFor(place.Height)))
            row ^= cells;
    }
}
