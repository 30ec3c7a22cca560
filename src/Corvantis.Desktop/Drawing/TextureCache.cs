using System.Diagnostics;
using SDL;

namespace Corvantis.Desktop.Drawing;

/// <summary>
/// Keeps each artwork as textures, one for each level of detail at which it is shown. They are painted on other threads,
/// ahead of need where possible; until the right one is ready, another level or an older window size stands in.
/// </summary>
internal sealed unsafe class TextureCache(SDL_Renderer* renderer, Painter painter) : IDisposable
{
    /// <summary>Each level has √2 times the density of the one before; this one has the window's own.</summary>
    private const int NaturalLevel = 6;
    private const int Levels = 11;

    /// <summary>Pictures of earlier scenes are kept for later ones while all fit in this many screens' worth of pixels.</summary>
    private const int BudgetInScreens = 10;

    /// <summary>How many sweeps an unused text outlasts, and an unused picture of this scene when the budget is spent.</summary>
    private const int TextPatience = 3;
    private const int PicturePatience = 60;

    private static readonly TimeSpan UploadTimeEachFrame = TimeSpan.FromMilliseconds(2);

    /// <summary>What is not shown yet is painted two at a time, which leaves the other cores to the frames.</summary>
    private readonly TaskFactory unhurried = new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, 2).ConcurrentScheduler);

    private readonly Dictionary<Artwork, Slot?[]> slots = [];
    private readonly List<Slot> painting = [];
    private readonly List<Sheet> sheets = [];
    private long sweep;
    private long sceneBegan;
    private long bytes;

    /// <summary>The window's density.</summary>
    public float PixelsPerUnit { get; set; }

    /// <summary>Asks for an artwork at a scale. A scale that is changing makes do with what there is.</summary>
    /// <returns>The slot to draw from; it is empty if nothing could stand in.</returns>
    public Slot Request(in Artwork artwork, float scale, bool isSteady, bool isShown)
    {
        if (!slots.TryGetValue(artwork, out var levels))
            slots[artwork] = levels = new Slot?[Levels];

        // A slight enlargement, like that of a button under the pointer, is not worth a texture of its own.
        var level = (int)Math.Clamp(MathF.Ceiling(2 * MathF.Log2(scale) - 0.35f) + NaturalLevel, 0, Levels - 1);
        var standIn = NearestReady(levels, level);
        if (isSteady || standIn is null)
        {
            level = isSteady ? level : Math.Max(level, NaturalLevel);
            var wanted = levels[level] ??= new(artwork, MathF.Pow(2, (level - NaturalLevel) / 2f));
            Use(wanted, isShown);
            standIn ??= wanted;
        }
        standIn.LastUsed = sweep;
        return standIn;
    }

    /// <summary>The slot's texture, waiting for it if it has none. Null if its picture cannot be read.</summary>
    public Texture? Take(Slot slot)
    {
        if (slot is { Texture: null, Work: not null })
            Upload(slot);
        return slot.Texture;
    }

    /// <summary>Takes in the paintings that are done, as far as a frame has time for.</summary>
    public void Collect()
    {
        var start = Stopwatch.GetTimestamp();
        for (var i = painting.Count - 1; i >= 0 && Stopwatch.GetElapsedTime(start) < UploadTimeEachFrame; i--)
        {
            if (painting[i].Work!.IsValueCreated)
                Upload(painting[i]);
        }
    }

    /// <summary>Waits for everything that has been asked for.</summary>
    public void Finish()
    {
        while (painting.Count > 0)
            Upload(painting[^1]);
    }

    /// <summary>Whatever is not asked for from now on belongs to an earlier scene.</summary>
    public void BeginScene() => sceneBegan = ++sweep;

    /// <summary>Drops the texts that have not been asked for lately, and the pictures too if there are too many.</summary>
    public void Sweep()
    {
        var isFull = bytes > BudgetInScreens * 4 * World.Width * World.Height * PixelsPerUnit * PixelsPerUnit;
        foreach (var (artwork, levels) in slots)
        {
            if (!isFull && artwork.Text is null)
                continue;
            var keptSince = artwork.Text is null ? Math.Max(sceneBegan, sweep - PicturePatience) : sweep - TextPatience;
            var isEmpty = true;
            foreach (ref var slot in levels.AsSpan())
            {
                if (slot is { Work: null } && slot.LastUsed < keptSince)
                {
                    Replace(slot, null);
                    slot = null;
                }
                isEmpty &= slot is null;
            }
            if (isEmpty)
                slots.Remove(artwork);
        }
        sweep++;
    }

    /// <summary>Forgets every texture, as when the graphics device has lost them.</summary>
    public void Clear()
    {
        Finish();
        foreach (var slot in slots.Values.SelectMany(levels => levels).OfType<Slot>())
            Replace(slot, null);
        slots.Clear();
    }

    public void Dispose() => Clear();

    private static Slot? NearestReady(Slot?[] levels, int level)
    {
        for (var distance = 0; distance < Levels; distance++)
        {
            if (level + distance < Levels && levels[level + distance] is { Texture: not null } finer)
                return finer;
            if (level - distance >= 0 && levels[level - distance] is { Texture: not null } coarser)
                return coarser;
        }
        return null;
    }

    private void Use(Slot slot, bool isShown)
    {
        slot.LastUsed = sweep;
        if (slot.Work is null && slot.PixelsPerUnit != PixelsPerUnit * slot.Detail)
        {
            Order(slot, PixelsPerUnit * slot.Detail);
            StartPainting(slot, isShown);
        }
        else if (isShown && slot is { Work: not null, IsHurried: false })
        {
            StartPainting(slot, isHurried: true);
        }
    }

    private void Order(Slot slot, float pixelsPerUnit)
    {
        slot.PixelsPerUnit = pixelsPerUnit;
        slot.Work = new(() => painter.Paint(slot.Artwork, pixelsPerUnit));
        painting.Add(slot);
    }

    private void StartPainting(Slot slot, bool isHurried)
    {
        var work = slot.Work!;
        slot.IsHurried = isHurried;
        (isHurried ? Task.Factory : unhurried).StartNew(() => work.Value);
    }

    private void Upload(Slot slot)
    {
        var work = slot.Work!;
        slot.Work = null;
        painting.Remove(slot);
        using var raster = work.Value;
        Replace(slot, raster is null ? null : new Texture(renderer, sheets, raster, slot.PixelsPerUnit));
    }

    private void Replace(Slot slot, Texture? texture)
    {
        bytes += (texture?.Bytes ?? 0) - (slot.Texture?.Bytes ?? 0);
        slot.Texture?.Dispose();
        slot.Texture = texture;
    }

    /// <summary>One artwork at one level of detail.</summary>
    internal sealed class Slot(Artwork artwork, float detail)
    {
        public Artwork Artwork { get; } = artwork;

        /// <summary>Its density as a multiple of the window's.</summary>
        public float Detail { get; } = detail;

        /// <summary>The density at which it was last painted.</summary>
        public float PixelsPerUnit { get; set; }

        public Texture? Texture { get; set; }

        /// <summary>Done by whichever comes to it first: a pool thread, or the frame that cannot wait its turn.</summary>
        public Lazy<Raster?>? Work { get; set; }

        public bool IsHurried { get; set; }
        public long LastUsed { get; set; }
    }
}
