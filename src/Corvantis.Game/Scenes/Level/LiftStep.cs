using Corvantis.Game.Scenes.Resorts;

namespace Corvantis.Game.Scenes.Level;

/// <summary>Makes a walker's figure recede and fade as it steps into a lift's cabin, and come forward again as it steps out.</summary>
/// <param name="figure">The walker's doll.</param>
/// <param name="trolley">What it pushes, which has to fit through the doors with it.</param>
internal sealed class LiftStep(SceneObject figure, SceneObject? trolley = null) : Component, ITicking
{
    private const float ShaftHalfWidth = 0.1f;
    private const float StepLength = 0.55f;
    private const float SizeInCabin = 0.8f;

    private float depth;

    public void OnFrame()
    {
        var now = DepthAt(Object.Position);
        if (now == 0 && depth == 0)
            return;
        depth = now;
        figure.Scaled(float.Lerp(1, SizeInCabin, depth));
        figure.Opacity = 1 - Ease.Between(0.55f, 1, depth);
        if (trolley is not null)
            figure.Position = new(-trolley.Position.X * Ease.Out(depth), 0);
    }

    /// <summary>From 0 on the landing to 1 in the cabin and the shaft.</summary>
    private static float DepthAt(Vector2 place)
    {
        if (MathF.Abs(MathF.Abs(place.X) - Building.LiftX) > ShaftHalfWidth)
            return 0;
        var height = place.Y - Building.Along(0, place.X).Y;
        var upstairs = height > (Building.LowerWallBase + Building.UpperWallBase) / 2;
        var cabin = (upstairs ? Building.UpperWallBase : Building.LowerWallBase) + WaypointNetwork.InsideCabin;
        return Ease.Between(cabin - StepLength, cabin, height);
    }
}
