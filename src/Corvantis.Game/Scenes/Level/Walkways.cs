using Corvantis.Game.Floor;

namespace Corvantis.Game.Scenes.Level;

/// <summary>The places in a resort's lobby that figures walk to, beside those that follow from its furniture.</summary>
internal sealed record Walkways
{
    public static Walkways City { get; } = new()
    {
        PlayerStart = new(2.2f, -2.85f),
        CarpetNumber = 7,
        DustbinNumber = 8,
        AtCarpet = new(4.15f, -2.7f),
        StanceAtCarpet = Stance.front,
        CarpetSlots = [new(5.1f, -3.76f), new(4.6f, -4f), new(4.09f, -4.23f), new(5.62f, -4.19f), new(5.12f, -4.43f), new(4.61f, -4.66f)],
        SofaLane = (new(-8.2f, -3.95f), new(-2.2f, -3.72f)),
        Doorstep = new(10.3f, -5f),
        AtDesk = new(7.15f, -3.8f),
        PastDesk = new(7.5f, -2.15f),
        WayOut = new(10.5f, -3.6f),
    };

    public static Walkways Beach { get; } = new()
    {
        PlayerStart = new(5.2f, -2.05f),
        CarpetNumber = 0,
        DustbinNumber = 7,
        AtCarpet = new(-4.15f, -2.7f),
        StanceAtCarpet = Stance.left,
        CarpetSlots = [new(-4.11f, -4.26f), new(-3.54f, -4.64f), new(-2.9f, -4.78f), new(-3.38f, -3.83f), new(-2.86f, -4.14f), new(-2.35f, -4.48f)],
        SofaLane = (new(-1.5f, -3.3f), new(4.1f, -3.45f)),
        Doorstep = new(-10.3f, -5f),
        AtDesk = new(-7.15f, -3.8f),
        PastDesk = new(-7.5f, -2.15f),
        WayOut = new(-10.5f, -3.6f),
    };

    public required Vector2 PlayerStart { get; init; }

    // The player's waypoints on the lower floor are numbered without a gap; the counters have 1 to 6.
    public required int CarpetNumber { get; init; }
    public required int DustbinNumber { get; init; }

    public required Vector2 AtCarpet { get; init; }
    public required Stance StanceAtCarpet { get; init; }

    /// <summary>Where the waiting luggage stands, within the carpet's own frame.</summary>
    public required IReadOnlyList<Vector2> CarpetSlots { get; init; }

    /// <summary>The ends of the lane in front of the sofas.</summary>
    public required (Vector2 Left, Vector2 Right) SofaLane { get; init; }

    // A guest's way in and out, from where it is made, off the screen, to where it vanishes. It is made on the doorstep
    // itself, so that it joins the queue at once: until then it is not counted, and one guest too many may be let in.
    public required Vector2 Doorstep { get; init; }
    public required Vector2 AtDesk { get; init; }
    public required Vector2 PastDesk { get; init; }
    public required Vector2 WayOut { get; init; }
}
