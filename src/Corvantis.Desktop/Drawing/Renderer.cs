/*
 * Draws one frame at a time through SDL: Draw fits the viewport to the window, requests a texture
 * for each item, and paints from the topmost item that hides the rest upwards; Present then shows
 * the result. The slots list runs parallel to the draw list and is refilled by each Draw. On a new
 * scene, and at intervals after that, a survey walks the object tree to request textures for
 * hidden objects as well. Capture has to come between Draw and Present.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Corvantis.Desktop.Drawing;

/// <summary>Draws a stage's draw list into a window.</summary>
public sealed unsafe class Renderer : IDisposable
{
    private const int TicksBetweenSurveys = World.TicksPerSecond;

    private readonly SDL_Renderer* device;
    private readonly TextureCache textures;
    /// <summary>
    /// The slot at an index belongs to the draw item at the same index, for the current Draw only.
    /// </summary>
    private readonly List<TextureCache.Slot> slots = [];
    private Viewport viewport;
    private Scene? surveyedScene;
    private long surveyedAt;

    internal Renderer(SDL_Window* window, Painter painter)
    {
        device = SDL_CreateRenderer(window, (byte*)null);
        if (device is null)
            throw new SdlException("Nothing can be drawn in the window");
        textures = new(device, painter);
    }

    /// <summary>Which of SDL's back ends draws.</summary>
    public string Name => SDL_GetRendererName(device) ?? "";

    /// <summary>
    /// Triangles around corner 0. A shape of n corners uses the first 3 * (n - 2) indices: 6 for a
    /// rectangle, all 15 for seven corners.
    /// </summary>
    private static ReadOnlySpan<int> Fan => [0, 1, 2, 0, 2, 3, 0, 3, 4, 0, 4, 5, 0, 5, 6];

    /// <summary>Makes <see cref="Present"/> wait for the screen, or not. False if the device cannot.</summary>
    public bool SetVSync(bool waits) => SDL_SetRenderVSync(device, waits ? 1 : 0);

    /// <summary>Draws the list at a moment between its last two ticks.</summary>
    public void Draw(Stage stage, DrawList list, float blend)
    {
        int width, height;
        SDL_GetCurrentRenderOutputSize(device, &width, &height);
        viewport = new(new(Math.Max(width, 1), Math.Max(height, 1)));
        textures.PixelsPerUnit = viewport.PixelsPerUnit;
        textures.Collect();

        // Kept in a variable because Survey overwrites surveyedScene before the last use below.
        var isNewScene = !ReferenceEquals(stage.Scene, surveyedScene);
        if (isNewScene)
            textures.BeginScene();
        var items = list.Items;
        Request(items);
        if (isNewScene || stage.TickCount - surveyedAt >= TicksBetweenSurveys)
            Survey(stage);
        if (isNewScene)
            Task.Run(NativeHeap.Trim);

        // Searches from the top of the list downwards; items before the one found are hidden by it
        // and skipped. It ends at -1 if none covers the world.
        var first = items.Length - 1;
        var world = WorldArea();
        while (first >= 0 && !Covers(items[first], textures.Take(slots[first]), blend, world))
            first--;

        // Clearing is needed where nothing covers the world, or where the window is larger than
        // the world and borders remain. SDL's clear ignores the clip rectangle, so it reaches
        // those borders.
        if (first < 0 || world.Width < width || world.Height < height)
        {
            SDL_SetRenderDrawColor(device, 0x24, 0x15, 0x1d, 0xff);
            SDL_RenderClear(device);
        }
        var clip = new SDL_Rect { x = world.Left, y = world.Top, w = world.Width, h = world.Height };
        SDL_SetRenderClipRect(device, &clip);
        for (var i = Math.Max(first, 0); i < items.Length; i++)
        {
            if (textures.Take(slots[i]) is { } texture)
                Draw(items[i], texture, blend, world);
        }
    }

    public void Present() => SDL_RenderPresent(device);

    /// <summary>Waits until all that was last drawn has its proper texture, where a stand-in served.</summary>
    public void FinishPainting() => textures.Finish();

    /// <summary>A copy of what has been drawn and not yet presented.</summary>
    public SKImage Capture()
    {
        // This reads the current render target. ARGB8888 names a packed number, whose bytes in
        // little-endian memory are B, G, R, A, as Skia's Bgra8888 expects. The image holds its own
        // copy, so both surfaces can go.
        var drawn = SDL_RenderReadPixels(device, null);
        if (drawn is null)
            throw new SdlException("The picture could not be read back");
        var converted = SDL_ConvertSurface(drawn, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        var image = SKImage.FromPixelCopy(new(converted->w, converted->h, SKColorType.Bgra8888, SKAlphaType.Opaque), converted->pixels, converted->pitch);
        SDL_DestroySurface(converted);
        SDL_DestroySurface(drawn);
        return image;
    }

    public void Dispose()
    {
        // Textures go first, because destroying the renderer also frees those that belong to it.
        textures.Dispose();
        SDL_DestroyRenderer(device);
    }

    internal void ForgetTextures() => textures.Clear();

    /// <summary>
    /// The longer of the two transformed unit axes, so turning does not matter: a scale of 2 by 1
    /// turned by 90 degrees has the rows (0, 2) and (-1, 0), which gives 2.
    /// </summary>
    private static float ScaleOf(in Matrix3x2 transform) =>
        MathF.Sqrt(MathF.Max(new Vector2(transform.M11, transform.M12).LengthSquared(), new Vector2(transform.M21, transform.M22).LengthSquared()));

    /// <summary>
    /// The world's rectangle in window pixels, centred and cut to the window. Centre and half size
    /// are rounded separately, so its edges do not fall between pixels.
    /// </summary>
    private SKRectI WorldArea()
    {
        var center = Vector2.Round(viewport.WindowSize / 2);
        var half = Vector2.Round(new Vector2(World.Width, World.Height) / 2 * viewport.PixelsPerUnit);
        var (min, max) = (Vector2.Max(center - half, default), Vector2.Min(center + half, viewport.WindowSize));
        return new((int)min.X, (int)min.Y, (int)max.X, (int)max.Y);
    }

    /// <summary>Asks for every texture before any is waited for, so that the missing ones are painted side by side.</summary>
    private void Request(ReadOnlySpan<DrawItem> items)
    {
        slots.Clear();
        foreach (ref readonly var item in items)
        {
            var scale = ScaleOf(item.Transform);
            // Each item must have an artwork, or Value throws. A scale counts as steady if it
            // changed by less than 0.2 percent since the last tick: 1 to 1.001 does, 1 to 1.01
            // does not.
            slots.Add(textures.Request(Artwork.Of(item.Visual)!.Value, scale, isSteady: MathF.Abs(scale - ScaleOf(item.Previous)) < scale * 0.002f, isShown: true));
        }
    }

    /// <summary>Asks for the textures of hidden objects too, so that they are ready when those are shown.</summary>
    private void Survey(Stage stage)
    {
        (surveyedScene, surveyedAt) = (stage.Scene, stage.TickCount);
        Survey(stage.Scene.Root, 1);
        Survey(stage.Kept, 1);
        textures.Sweep();
    }

    /// <summary>
    /// Scales multiply down the tree, and children of inactive objects are visited too.
    /// </summary>
    private void Survey(SceneObject subject, float scale)
    {
        // What is shrunk to nothing is waiting to pop up.
        var own = MathF.Max(MathF.Abs(subject.Scale.X), MathF.Abs(subject.Scale.Y));
        // Under a parent scale of 2, an own scale of 0.5 gives 1, but one of 0.05 is ignored and
        // gives 2.
        scale *= own > 0.1f ? own : 1;
        for (var i = 0; i < subject.Components.Count; i++)
        {
            if (subject.Components[i] is Visual visual && Artwork.Of(visual) is { } artwork)
                textures.Request(artwork, scale, isSteady: !subject.IsActive, isShown: false);
        }
        for (var i = 0; i < subject.Children.Count; i++)
            Survey(subject.Children[i], scale);
    }

    /// <summary>From a texture's pixels to the window's. What stands still sits on whole pixels, which keeps it crisp.</summary>
    private Matrix3x2 Placement(in DrawItem item, Texture texture, float blend)
    {
        // Applied from left to right: pixels to units, with y turned from down to up, then the
        // item's blended transform, then the viewport. What moves keeps its fractions, or slow
        // movement would go in jerks.
        var placement = Matrix3x2.CreateScale(1 / texture.PixelsPerUnit, -1 / texture.PixelsPerUnit) * item.TransformAt(blend) * viewport.Transform;
        if (item.Transform == item.Previous)
            placement.Translation = Vector2.Round(placement.Translation);
        return placement;
    }

    /// <summary>Whether nothing beneath the item can be seen.</summary>
    private bool Covers(in DrawItem item, Texture? texture, float blend, SKRect world)
    {
        if (texture is not { IsOpaque: true } || item.Visual is not Sprite { Fill: 1 } || item.Opacity < 1)
            return false;
        var placement = Placement(item, texture, blend);
        var from = Vector2.Transform(new(texture.Area.Left, texture.Area.Top), placement);
        var to = Vector2.Transform(new(texture.Area.Right, texture.Area.Bottom), placement);
        // Only an unturned rectangle can be tested this way. Standardized puts mirrored corners in
        // order, and the margin lets an edge that falls up to 0.4 pixels short still count.
        return placement is { M12: 0, M21: 0 } && SKRect.Inflate(new SKRect(from.X, from.Y, to.X, to.Y).Standardized, 0.4f, 0.4f).Contains(world);
    }

    private void Draw(in DrawItem item, Texture texture, float blend, SKRect world)
    {
        Span<Vector2> corners = stackalloc Vector2[Outline.MostCorners];
        var sprite = item.Visual as Sprite;
        // Labels have no fill, so they are drawn whole.
        var count = Outline.Trace(texture, sprite?.FillStyle ?? default, sprite?.Fill ?? 1, corners);
        var placement = Placement(item, texture, blend);
        // Faded also sets the blend mode on the SDL texture, which items on a shared sheet have in
        // common, so it must run for each item before its geometry is drawn.
        var color = texture.Faded(Math.Clamp(item.Opacity, 0, 1));

        var vertices = stackalloc SDL_Vertex[Outline.MostCorners];
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (var i = 0; i < count; i++)
        {
            var point = Vector2.Transform(corners[i], placement);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            // The same corner serves twice: transformed as a place in the window, untransformed as
            // a place on the sheet.
            vertices[i] = new()
            {
                position = new() { x = point.X, y = point.Y },
                color = color,
                tex_coord = texture.OnSheet(corners[i]),
            };
        }
        // The bounding box of the placed corners decides, so a turned item near the edge may still
        // be drawn and is then clipped.
        if (!world.IntersectsWith(new(min.X, min.Y, max.X, max.Y)))
            return;
        fixed (int* fan = Fan)
            SDL_RenderGeometry(device, texture.Handle, vertices, count, fan, 3 * (count - 2));
    }
}
