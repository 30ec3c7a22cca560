namespace Corvantis.Game.Scenes.Kit;

/// <summary>The game's colours and kinds of text.</summary>
public static class Styles
{
    public static Color Plum => Color.Hex(0x4a2c3a);
    public static Color Red => Color.Hex(0xc23f52);
    public static Color Teal => Color.Hex(0x25767f);
    public static Color Gold => Color.Hex(0xffd95e);

    /// <summary>Dark text for a light panel.</summary>
    public static TextStyle Body(float size = 0.42f, TextAlign align = TextAlign.Center) => new(size, Plum, Align: align);

    /// <summary>White, outlined text for buttons, ribbons and pictures.</summary>
    public static TextStyle Outlined(float size = 0.48f, TextAlign align = TextAlign.Center) => new(size, Color.White, Plum, align);
}
