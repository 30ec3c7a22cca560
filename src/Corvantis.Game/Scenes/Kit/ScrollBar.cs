namespace Corvantis.Game.Scenes.Kit;

/// <summary>Keeps a thumb where the map is scrolled to, and scrolls the map while its track is held.</summary>
internal sealed class ScrollBar(ScrollView view, SceneObject thumb, float thumbTravel) : Component, ITicking
{
    public void OnFrame()
    {
        // A quick click is over before this frame, and nothing is pressed any more.
        var held = Stage.Input.Began ? Stage.Input.HitTest(Stage.Input.PressedAt) : Stage.Input.Pressed;
        if (view.Enabled && held?.Object == Object)
            view.Value = (Stage.Input.Position.X - Object.WorldPosition.X) / (thumbTravel * Object.Scale.X) + 0.5f;
        thumb.Position = new((view.Value - 0.5f) * thumbTravel, 0);
    }
}
