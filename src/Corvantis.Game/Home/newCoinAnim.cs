namespace Corvantis.Game.Home;

/// <summary>Flies a coin or a gem straight to its counter, where it vanishes.</summary>
public sealed class newCoinAnim : Component, ITicking
{
    private const float UnitsPerSecond = 30f;

    private Vector2 target;

    public void OnFrame()
    {
        if (Vector2.Distance(Object.WorldPosition, target) < 0.001f)
            Object.Destroy();
        else
            Object.WorldPosition = World.MoveTowards(Object.WorldPosition, target, UnitsPerSecond * Stage.DeltaTime);
    }

    protected override void OnFirstFrame() => target = Stage[Object.Parent?.Name == "gem_animation" ? "targetPos_gem" : "targetPos"].WorldPosition;
}
