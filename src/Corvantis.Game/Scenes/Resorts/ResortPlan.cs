using Corvantis.Game.Floor;
using Corvantis.Game.Scenes.Kit;

namespace Corvantis.Game.Scenes.Resorts;

/// <summary>One picture of a resort, by its name within the resort's folder, and where it stands.</summary>
public sealed record Piece(string Picture, Vector2 At, int Layer, bool Mirrored = false)
{
    /// <summary>What keeps it alive, if anything.</summary>
    public Func<SceneObject, Animator>? Motion { get; init; }

    public static Piece Standing(string picture, float x, float y, bool mirrored = false) => new(picture, new(x, y), Layers.Floor, mirrored);

    public static Piece Flat(string picture, float x, float y) => new(picture, new(x, y), Layers.Rugs);

    /// <summary>Things on a wall are drawn for the left wing and mirrored for the right.</summary>
    public static Piece OnWall(string picture, float height, float x) => new(picture, Building.Along(height, x), Layers.Wall, Mirrored: x > 0);
}

/// <summary>What stands where in one resort's lobby; its level scene and its store are both built from it.</summary>
public sealed record ResortPlan
{
    public required Resort Resort { get; init; }

    /// <summary>The pieces of each decoration; "_1" to "_3" is added to their pictures' names for the three levels.</summary>
    public required IReadOnlyDictionary<string, Piece[]> Decorations { get; init; }

    /// <summary>Plants and the like, which never change.</summary>
    public required Piece[] Props { get; init; }

    /// <summary>Groups of plants, placed about the foot of a counter, which take turns at filling in for those that have not opened.</summary>
    public required Piece[][] CounterStandIns { get; init; }

    /// <summary>Where the light catches the water.</summary>
    public required Vector2[] Glints { get; init; }

    public Vector2 Desk => Decorations["reception"][0].At;

    public Vector2 Carpet => Decorations["carpet"][0].At;

    public Piece[] Sofas => Decorations["sofa"];

    public static ResortPlan Of(Resort resort) => resort == Resort.City ? CityPlan.Plan : BeachPlan.Plan;

    public Picture Art(string name) => $"{Resort.Name}/{name}";

    public Picture Food(int food, int level) => Art(food == Items.Drink ? $"food{food}_{level}" : $"food{food}");
}
