/*
 * Sets out the beach's lobby as data, with a motion for three of its props. ResortPlan.Of hands
 * out the one Plan, from which ResortProps draws the pieces and WaypointNetwork works out where to
 * stand at the sofas. The other walking places are separate numbers in Walkways.Beach, so
 * furniture that moves needs them moved too.
 */
using Corvantis.Game.Scenes.Kit;
using static Corvantis.Game.Scenes.Resorts.Piece;

namespace Corvantis.Game.Scenes.Resorts;

/// <summary>The beach resort: the entrance, the desk and the luggage on the left, sofas in the middle, the exit counter on the right.</summary>
internal static class BeachPlan
{
    /// <summary>
    /// Kept beside the plan, whose shape the city shares. The player's stop at it, (9.2, -2.05), is
    /// written out in WaypointNetwork and does not follow it.
    /// </summary>
    public static Vector2 ExitCounter => new(8.9f, -2.75f);

    /// <summary>
    /// Desk and Carpet read the first piece under "reception" and "carpet", and guests' waypoints
    /// 30 and 31 take the sofas by index, so keys and order matter.
    /// </summary>
    public static ResortPlan Plan { get; } = new()
    {
        Resort = Resort.Beach,
        Decorations = new Dictionary<string, Piece[]>
        {
            ["carpet"] = [Flat("carpet", -3.25f, -3.75f)],
            ["entry_floor"] = [Flat("entry_floor", -8.4f, -4.4f)],
            ["painting"] =
            [
                OnWall("painting", 1.38f, -5.25f), OnWall("painting_b", 1.38f, -1.35f),
                OnWall("painting", 1.38f, 1.35f), OnWall("painting_b", 1.38f, 5.25f),
            ],
            ["reception"] = [Standing("reception", -5.7f, -3.55f)],
            ["lamp"] =
            [
                OnWall("lamp", 3.85f, -7.38f), OnWall("lamp", 3.85f, -5.1f), OnWall("lamp", 3.85f, -2.7f),
                OnWall("lamp", 3.85f, 2.7f), OnWall("lamp", 3.85f, 5.1f), OnWall("lamp", 3.85f, 7.38f),
                OnWall("lamp", 1.25f, -4.32f), OnWall("lamp", 1.25f, -2.3f),
                OnWall("lamp", 1.25f, 2.3f), OnWall("lamp", 1.25f, 4.32f),
            ],
            ["sofa"] = [Standing("sofa", 0.1f, -3.1f), Standing("sofa", 2.7f, -3.25f)],
        },
        Props =
        [
            Standing("prop_surfboards", -6.85f, -0.95f),
            Standing("prop_fruit_table", 1.4f, -3.05f),
            Standing("prop_crab", -0.9f, -4.05f) with { Motion = Scuttle },
            Standing("prop_sandcastle", 3.1f, -4.3f),
            Standing("prop_palm", 4.45f, -4.25f) with { Motion = palm => Motions.Sway(palm, 1.2f, 5) },
            Standing("prop_canoe", -3.6f, -5.3f) with { Motion = canoe => Motions.Sway(canoe, 2, 3.4f) },
            Standing("prop_hibiscus", -6.1f, -5.35f),
        ],
        CounterStandIns =
        [
            [Standing("prop_hibiscus", -0.35f, 0.08f), Standing("prop_fruit_table", 0.55f, 0.14f)],
            [Standing("prop_hibiscus", 0, 0.14f)],
        ],
        Glints = [new(-8.9f, 4.05f), new(9.2f, 4.1f), new(-5.2f, -5.2f), new(-2.55f, -4.95f), new(2.9f, -4.95f)],
    };

    /// <summary>The crab runs a little way sideways, waits, and runs back.</summary>
    private static Animator Scuttle(SceneObject crab)
    {
        // Place passes in the inner picture, so this is its rest within the piece, not in the
        // lobby.
        var home = crab.Position;
        return Motions.Loop("scuttle", 8, t =>
        {
            // Rises to 1 early and returns to 0 late: of 8 seconds, it runs from 1.6 to 2.56 and
            // back from 5.6 to 6.56.
            var way = Ease.Between(0.2f, 0.32f, t) - Ease.Between(0.7f, 0.82f, t);
            crab.Position = home + new Vector2(-0.6f * Ease.InOut(way), 0);
            // Five whole waves for each run, so the crab is level again whenever it stops.
            crab.Rotation = 6 * Ease.Wave(5 * way);
        });
    }
}
