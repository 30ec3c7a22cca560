using static Corvantis.Game.Scenes.Resorts.Piece;

namespace Corvantis.Game.Scenes.Resorts;

/// <summary>The city hotel: sofas and the pool on the left, the luggage carpet, the desk and the entrance on the right.</summary>
internal static class CityPlan
{
    public static ResortPlan Plan { get; } = new()
    {
        Resort = Resort.City,
        Decorations = new Dictionary<string, Piece[]>
        {
            ["carpet"] = [Flat("carpet", 3.25f, -3.7f)],
            ["pool"] = [Standing("pool", -0.8f, -2.35f)],
            ["parrot"] = [Standing("parrot", -6.85f, -0.98f)],
            ["entry_floor"] = [Flat("entry_floor", 8.4f, -4.4f)],
            ["painting"] = [OnWall("painting", 1.3f, -2.33f), OnWall("painting", 1.3f, 2.33f)],
            ["reception"] = [Standing("reception", 5.7f, -3.55f)],
            ["lamp"] = [OnWall("lamp", 4f, -5.1f), OnWall("lamp", 4f, 5.1f)],
            ["sofa"] = [Standing("sofa", -6.6f, -3.55f), Standing("sofa", -3.9f, -3.4f)],
        },
        Props = [],
    };
}
