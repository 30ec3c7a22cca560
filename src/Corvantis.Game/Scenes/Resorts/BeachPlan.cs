using static Corvantis.Game.Scenes.Resorts.Piece;

namespace Corvantis.Game.Scenes.Resorts;

/// <summary>The beach resort: the entrance, the desk and the luggage on the left, sofas in the middle, the exit counter on the right.</summary>
internal static class BeachPlan
{
    public static Vector2 ExitCounter => new(8.9f, -2.75f);

    public static ResortPlan Plan { get; } = new()
    {
        Resort = Resort.Beach,
        Decorations = new Dictionary<string, Piece[]>
        {
            ["carpet"] = [Flat("carpet", -3.25f, -3.75f)],
            ["entry_floor"] = [Flat("entry_floor", -8.4f, -4.4f)],
            ["painting"] = [OnWall("painting", 1.3f, -2.33f), OnWall("painting", 1.3f, 2.33f)],
            ["reception"] = [Standing("reception", -5.7f, -3.55f)],
            ["lamp"] = [OnWall("lamp", 4f, -5.1f), OnWall("lamp", 4f, 5.1f)],
            ["sofa"] = [Standing("sofa", 0.1f, -3.1f), Standing("sofa", 2.7f, -3.25f)],
        },
        Props = [],
    };
}
