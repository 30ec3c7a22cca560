namespace Corvantis.Game.Scenes.Kit;

/// <summary>Keeps its object on another that moves, and out of sight while that one is hidden.</summary>
internal sealed class Follower(SceneObject leader) : Component, ITicking
{
    public void OnFrame()
    {
        Object.WorldPosition = leader.WorldPosition;
        Object.Opacity = leader.IsActive ? 1 : 0;
    }

    protected override void OnShown() => OnFrame();
}
