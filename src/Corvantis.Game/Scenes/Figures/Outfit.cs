namespace Corvantis.Game.Scenes.Figures;

/// <summary>How a person looks. Styles name pictures under "figures/"; colours are <see cref="Dyes"/>.</summary>
/// <param name="Name">The character's first name, by which the game also tells women's voices from men's.</param>
/// <param name="Build">The body's proportions.</param>
/// <param name="Skin">The skin's colour.</param>
/// <param name="Hair">What is on the head.</param>
/// <param name="Top">What is worn above the waist.</param>
/// <param name="Bottom">What is worn below it.</param>
public sealed record Outfit(string Name, Build Build, string Skin, Hairdo Hair, Top Top, Bottom Bottom)
{
    public (string Style, string Color)? Hat { get; init; }

    /// <summary>Whiskers, glasses or the like, seen only from the front.</summary>
    public string? Feature { get; init; }

    public bool IsWoman { get; init; }

    /// <summary>The very important guest glitters.</summary>
    public bool Glitters { get; init; }
}

/// <summary>A style of hair in a colour.</summary>
public sealed record Hairdo(string Style, string Color)
{
    /// <summary>Part of the hair hangs or stands behind the head, as a picture of its own.</summary>
    public bool ReachesBehind => Style is "bob" or "long" or "ponytail" or "bun" or "plaits" or "puffs";
}

/// <summary>What is worn above the waist, with its sleeves and its two colours.</summary>
public sealed record Top(string Style, string Sleeves, string Color, string Trim);

/// <summary>The style and colour of the legs, the colour of the shoes, and the skirt if there is one.</summary>
public sealed record Bottom(string Legs, string Color, string Shoes, string? Skirt = null);

/// <summary>A body's measures against the pieces as drawn, and how long its movements take against the average.</summary>
public sealed record Build(float Width, float Torso, float Legs, float Slowness)
{
    public static Build Average { get; } = new(1, 1, 1, 1);
    public static Build Slim { get; } = new(0.92f, 1, 1.04f, 0.95f);
    public static Build Tall { get; } = new(0.98f, 1.06f, 1.12f, 1.1f);
    public static Build Small { get; } = new(0.92f, 0.88f, 0.8f, 0.85f);
    public static Build Stout { get; } = new(1.18f, 1.02f, 0.88f, 1.05f);
    public static Build Stooped { get; } = new(1.02f, 0.92f, 0.82f, 0.9f);
}
