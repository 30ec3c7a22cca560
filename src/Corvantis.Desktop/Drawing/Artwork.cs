namespace Corvantis.Desktop.Drawing;

/// <summary>What a visual shows, apart from its place and opacity. Visuals that show the same share their textures.</summary>
internal readonly record struct Artwork(Picture? Picture, string? Text, Vector2? Box, TextStyle Style)
{
    public static Artwork? Of(Visual visual) => visual switch
    {
        Sprite { Picture: { } picture } sprite => new(picture, null, sprite.Size, default),
        Label { Text.Length: > 0 } label => new(null, label.Text, label.Box, label.Style),
        _ => null,
    };
}
