namespace Corvantis.Game.Scenes.Kit;

/// <summary>Reports at once when its object comes into sight (true) or goes out of it, so that another picture can take over in the same frame.</summary>
internal sealed class ShownWatcher(Action<bool> changed) : Component
{
    protected override void OnShown() => changed(true);

    protected override void OnHidden() => changed(false);
}
