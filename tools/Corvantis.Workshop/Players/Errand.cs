namespace Corvantis.Workshop.Players;

/// <summary>Something to be done at a place, perhaps with an item that has first to be fetched.</summary>
/// <param name="Place">The room, sofa or dustbin.</param>
/// <param name="Weight">What each second of delay costs.</param>
internal sealed record Errand(SceneObject Place, float Weight)
{
    /// <summary>The picture of the item to bring.</summary>
    public string? Item { get; init; }

    /// <summary>Where the item is to be had, if it is not in the cart.</summary>
    public SceneObject? Source { get; init; }

    /// <summary>Garbage is picked up there, which takes a slot.</summary>
    public bool LeavesGarbage { get; init; }

    /// <summary>Seconds until the guest is expected there.</summary>
    public float NotBefore { get; init; }

    /// <summary>Seconds until the guest grows uneasy, and until it gives up.</summary>
    public (float Uneasy, float GivesUp) Deadlines { get; init; } = (float.MaxValue, float.MaxValue);
}
