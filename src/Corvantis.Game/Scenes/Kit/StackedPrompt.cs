namespace Corvantis.Game.Scenes.Kit;

/// <summary>Fades a prompt out as one above it comes in, and back as that leaves: however many are open, one panel and one shade are seen.</summary>
internal sealed class StackedPrompt(SceneObject shade) : Component, ITicking
{
    private readonly HashSet<StackedPrompt> above = [];

    private float Cover => shade.IsActive ? shade.Opacity : 0;

    public void OnFrame()
    {
        Object.Opacity = 1;
        foreach (var other in above)
            Object.Opacity *= 1 - other.Cover;
    }

    protected override void OnShown()
    {
        above.Clear();
        foreach (var other in Stage.Objects().Select(found => found.TryGet<StackedPrompt>()).OfType<StackedPrompt>().Where(other => other.IsLive))
        {
            if (other.Object.SortingOrder > Object.SortingOrder)
                above.Add(other);
            else if (other.Object.SortingOrder < Object.SortingOrder)
                other.above.Add(this);
        }
        OnFrame();
    }
}
