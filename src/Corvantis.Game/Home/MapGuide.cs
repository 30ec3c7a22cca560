namespace Corvantis.Game.Home;

/// <summary>While its object is shown, brings the map to the city end and keeps it there.</summary>
public sealed class MapGuide(ScrollView map) : Component, ITicking
{
    private const float GlideSeconds = 0.9f;

    private float from;
    private float elapsed;

    public void OnFrame()
    {
        elapsed += Stage.DeltaTime;
        map.Value = from * (1 - Ease.InOut(Ease.Between(0, GlideSeconds, elapsed)));
    }

    protected override void OnShown()
    {
        (from, elapsed) = (map.Value, 0);
        map.Enabled = false;
    }

    protected override void OnHidden() => map.Enabled = true;
}
