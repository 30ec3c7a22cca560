namespace Corvantis.Game.Scenes.Kit;

/// <summary>Fades a prompt's shade as that of a prompt above it comes in, so that the screen is dimmed once however many are open.</summary>
internal sealed class PromptShade(int layer) : Component, ITicking
{
    private readonly HashSet<PromptShade> above = [];

    private int Layer => layer;

    public void OnFrame()
    {
        var strength = 1f;
        foreach (var other in above)
            strength *= other.IsLive ? 1 - other.Object.Opacity : 1;
        Object.Get<Sprite>().Tint = Color.White with { A = strength };
    }

    protected override void OnShown()
    {
        above.Clear();
        foreach (var other in Stage.Objects().Select(found => found.TryGet<PromptShade>()).OfType<PromptShade>().Where(other => other.IsLive))
        {
            if (other.Layer > Layer)
                above.Add(other);
            else if (other.Layer < Layer)
                other.above.Add(this);
        }
    }
}
