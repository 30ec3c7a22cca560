/*
 * Sets out the city's lobby as data, with a motion for the parrot. ResortProps draws the pieces
 * for the level and the store, adding the level's number to the pictures of decorations but not to
 * those of props. Heights given to OnWall are those in the middle of the building: a lamp at 4.05
 * and x = 5.1 hangs at 3.54.
 */
using Corvantis.Game.Scenes.Kit;
using static Corvantis.Game.Scenes.Resorts.Piece;

namespace Corvantis.Game.Scenes.Resorts;

/// <summary>The city hotel: sofas and the pool on the left, the luggage carpet, the desk and the entrance on the right.</summary>
internal static class CityPlan
{
    /// <summary>
    /// The parrot's y is 0.01 below its perch's, which sorts it just in front. CounterStandIns are
    /// picked by the food's number modulo their count, so with two groups even foods get the first
    /// and odd ones the second.
    /// </summary>
    public static ResortPlan Plan { get; } = new()
    {
        Resort = Resort.City,
        Decorations = new Dictionary<string, Piece[]>
        {
            ["carpet"] = [Flat("carpet", 3.25f, -3.7f)],
            ["pool"] = [Standing("pool", -0.8f, -2.35f)],
            ["parrot"] = [Standing("parrot_perch", -6.85f, -0.98f), Standing("parrot", -6.85f, -0.99f) with { Motion = Rock }],
            ["entry_floor"] = [Flat("entry_floor", 8.4f, -4.4f)],
            ["painting"] =
            [
                OnWall("painting", 1.3f, -1.35f), OnWall("painting_c", 1.3f, -3.3f), OnWall("painting_b", 1.3f, -5.25f),
                OnWall("painting_b", 1.3f, 1.35f), OnWall("painting_c", 1.3f, 3.3f), OnWall("painting", 1.3f, 5.25f),
            ],
            ["reception"] = [Standing("reception", 5.7f, -3.55f)],
            ["lamp"] =
            [
                OnWall("lamp", 4.05f, -5.1f), OnWall("lamp", 4.05f, -7.4f), OnWall("lamp", 4.05f, -2.7f),
                OnWall("lamp", 4.05f, 2.7f), OnWall("lamp", 4.05f, 5.1f), OnWall("lamp", 4.05f, 7.4f),
                OnWall("lamp", 1.25f, -4.28f), OnWall("lamp", 1.25f, -2.32f), OnWall("lamp", 1.25f, 2.32f), OnWall("lamp", 1.25f, 4.28f),
            ],
            ["sofa"] = [Standing("sofa", -6.6f, -3.55f), Standing("sofa", -3.9f, -3.4f)],
        },
        Props =
        [
            Standing("prop_topiary", 0, -0.3f),
            Standing("prop_palm", -9.4f, -3.1f),
            Standing("prop_side_table", -5.25f, -3.4f),
            Standing("prop_tea_table", -5.25f, -4.65f),
            Standing("prop_piano", -8.7f, -5.3f),
            Standing("prop_planter", -3.2f, -5.3f),
            Standing("prop_planter", 3.2f, -5.3f, mirrored: true),
            Standing("prop_topiary", 5.4f, -5.25f),
            Standing("prop_rope", 7.2f, -5.02f),
        ],
        CounterStandIns =
        [
            [Standing("prop_topiary", -0.55f, 0.08f), Standing("prop_side_table", 0.45f, 0.16f)],
            [Standing("prop_planter", 0, 0.14f)],
        ],
        Glints = [new(-1.6f, -2.4f), new(-0.95f, -1.9f), new(-0.1f, -2.3f), new(-0.6f, -2.5f)],
    };

    /// <summary>The parrot rests, then dips twice about its perch.</summary>
    private static Animator Rock(SceneObject parrot)
    {
        // The perch is the point to turn about, 0.7 above the picture's own origin.
        var (rest, perch) = (parrot.Position, new Vector2(0, 0.7f));
        return Motions.Loop("rock", 4.5f, t =>
        {
            // The inner ramp takes one full wave through the time from 0.6 to 0.85 of a pass, and
            // its absolute value makes two dips of 14 degrees. It is zero at both ends, so the
            // dips join the slow sway without a jump.
            parrot.Rotation = 2 * Ease.Wave(t) - 14 * MathF.Abs(Ease.Wave(Ease.Between(0.6f, 0.85f, t)));
            // Turning moves the perch point, and this shifts the picture back by as much, so the
            // feet stay put. It must follow the line above, whose angle it reads; at 0 degrees it
            // gives the rest position.
            parrot.Position = rest + perch - Vector2.Transform(perch, Matrix3x2.CreateRotation(float.DegreesToRadians(parrot.Rotation)));
        });
    }
}
