/*
 * Turns an outfit's style words into picture names and its colours into swaps of key colours. Doll
 * reads the properties while it is being built, and each read makes a new Picture; Face is asked
 * for at every pose, so its pictures are made once and kept. A null property means that the view
 * or outfit has no such piece.
 */
using Corvantis.Game.Floor;

namespace Corvantis.Game.Scenes.Figures;

/// <summary>
/// The pictures for one view of an outfit. The sources are drawn in the key colours below, and each piece swaps
/// only those it can hold, so that people share as many textures as possible.
/// </summary>
internal sealed class Pieces(Outfit outfit, View view)
{
    /// <summary>The faces' names, in the order of <see cref="Mood"/>.</summary>
    private static readonly string[] Expressions = ["happy", "neutral", "cross"];

    /// <summary>
    /// Filled by the first call to Face, so a back view, which has no face, never makes them.
    /// </summary>
    private Picture[]? faces;

    public Picture Head => Dyed($"head_{Side}", SkinDye);
    public Picture Hair => Dyed($"hair/{outfit.Hair.Style}_{Side}", HairDye, TopDye);
    public Picture? HairBehind => view != View.Back && outfit.Hair.ReachesBehind ? Dyed($"hair/{outfit.Hair.Style}_behind", HairDye, TopDye) : null;
    public Picture? Feature => view != View.Back && outfit.Feature is { } name ? Dyed($"feature/{name}", HairDye, TrimDye) : null;
    /// <summary>
    /// The pattern fails on a null hat, so style and color are read only when there is one.
    /// </summary>
    public Picture? Hat => outfit.Hat is var (style, color) ? Dyed($"hat/{style}", ("#c99a5b", color), TopDye) : null;
    public Picture Body => Dyed($"body/{outfit.Top.Style}_{Side}", SkinDye, TopDye, TrimDye, BottomDye, ShoeDye);
    public Picture Arm => Dyed($"arm/{outfit.Top.Sleeves}", SkinDye, TopDye, TrimDye);
    public Picture Leg => Dyed($"leg/{outfit.Bottom.Legs}{(view == View.Seated ? "_seated" : "")}", SkinDye, TopDye, BottomDye, ShoeDye);
    public Picture? Skirt => outfit.Bottom.Skirt is { } style ? Dyed($"skirt/{(view == View.Seated ? "seated" : style)}", BottomDye, TrimDye) : null;

    /// <summary>
    /// A seated person shares the front pictures; only legs and skirt have seated ones.
    /// </summary>
    private string Side => view == View.Back ? "back" : "front";
    private (string, string) SkinDye => ("#f2c29b", outfit.Skin);
    private (string, string) HairDye => ("#7a4526", outfit.Hair.Color);
    private (string, string) TopDye => ("#e2574c", outfit.Top.Color);
    private (string, string) TrimDye => ("#ffd98a", outfit.Top.Trim);
    private (string, string) BottomDye => ("#3f6fb5", outfit.Bottom.Color);
    private (string, string) ShoeDye => ("#6b4430", outfit.Bottom.Shoes);

    public Picture Face(Mood mood, bool isBlinking)
    {
        faces ??= [.. Expressions.SelectMany(OpenAndShut)];
        // Each mood takes two places, open eyes and then shut: a blinking "cross" is 2 * 2 + 1 =
        // 5, the last of six. A new Mood needs its name in Expressions, or the index runs past the
        // end.
        return faces[2 * (int)mood + (isBlinking ? 1 : 0)];
    }

    private Picture[] OpenAndShut(string expression)
    {
        var name = $"face/{(outfit.IsWoman ? "lashes" : "plain")}_{expression}";
        return [Dyed(name, SkinDye), Dyed($"{name}_blink")];
    }

    private static Picture Dyed(string name, params (string, string)[] dyes) => new Picture($"figures/{name}").Recolored(dyes);
}
