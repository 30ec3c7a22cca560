namespace Corvantis.Game.Scenes.Figures;

/// <summary>The people of one resort.</summary>
public sealed class Wardrobe
{
    /// <summary>The guests who come alone; the last is the VIP.</summary>
    public required IReadOnlyList<Outfit> Singles { get; init; }

    /// <summary>The guests who visit a sofa, and the couples' companions.</summary>
    public required IReadOnlyList<Outfit> SofaGuests { get; init; }

    /// <summary>The guests who bring a companion.</summary>
    public required IReadOnlyList<Outfit> Couples { get; init; }

    public required Outfit Heroine { get; init; }
    public required Outfit Receptionist { get; init; }

    public static Wardrobe Of(Resort resort) => resort == Resort.City ? CityWardrobe.People : BeachWardrobe.People;

    internal static Outfit Man(string name, Build build, string skin, Hairdo hair, Top top, Bottom bottom, string? feature = null, (string, string)? hat = null) =>
        new(name, build, skin, hair, top, bottom) { Feature = feature, Hat = hat };

    internal static Outfit Woman(string name, Build build, string skin, Hairdo hair, Top top, Bottom bottom, string? feature = null, (string, string)? hat = null) =>
        Man(name, build, skin, hair, top, bottom, feature, hat) with { IsWoman = true };
}
