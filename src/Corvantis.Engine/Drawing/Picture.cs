namespace Corvantis.Engine;

/// <summary>A drawing by name, such as "ui/coin". The origin of its source is its pivot.</summary>
/// <param name="Name">The source's path under the art folder, without its ending.</param>
/// <param name="Palette">Colours to replace in the source, as "#old>#new" pairs with spaces between them.</param>
public sealed record Picture(string Name, string Palette = "")
{
    public static implicit operator Picture(string name) => new(name);

    /// <summary>The same drawing with some of its colours swapped, all at once.</summary>
    public Picture Recolored(params (string From, string To)[] swaps) =>
        this with { Palette = string.Join(' ', swaps.Select(swap => $"{swap.From}>{swap.To}")) };
}
