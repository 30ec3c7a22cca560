namespace Corvantis.Engine;

/// <summary>Draws a picture.</summary>
public sealed class Sprite(Picture? picture = null) : Visual
{
    public Picture? Picture { get; set; } = picture;

    /// <summary>
    /// Without a size the picture is drawn as large as its source, about its pivot. With one it is centred in a box
    /// of that size: stretched to fill it if the source has slices, otherwise as large as fits.
    /// </summary>
    public Vector2? Size { get; init; }

    /// <summary>How much of the picture is drawn, kept between 0 and 1.</summary>
    public float Fill
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public FillStyle FillStyle { get; init; }

    internal override bool IsBlank => Picture is null || Fill == 0;
}

/// <summary>The side of a partly filled picture that stays.</summary>
public enum FillStyle
{
    FromLeft,
    FromRight,

    /// <summary>A sector that grows clockwise from the top.</summary>
    Clockwise,
}
