namespace Corvantis.Game.Home;

/// <summary>Keeps a thumb where the map is scrolled to, and scrolls the map while its track is held.</summary>
/// <param name="travel">How far the thumb moves from one end to the other.</param>
public sealed class ScrollBar(ScrollView view, SceneObject thumb, float travel) : Component, ITicking
{
    public void OnFrame()
    {
        if (view.Enabled && Stage.Input.Pressed?.Object == Object)
            view.Value = (Stage.Input.Position.X - Object.WorldPosition.X) / (travel * Object.Scale.X) + 0.5f;
        thumb.Position = new((view.Value - 0.5f) * travel, 0);
    }
}
