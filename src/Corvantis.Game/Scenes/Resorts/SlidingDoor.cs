namespace Corvantis.Game.Scenes.Resorts;

/// <summary>Slides half a lift door into the wall as its object's blank sprite is emptied.</summary>
/// <param name="leaf">The half's picture, filled from the edge at which the halves meet.</param>
/// <param name="side">−1 if it slides to the left, 1 to the right.</param>
internal sealed class SlidingDoor(Sprite leaf, int side) : Component, ITicking
{
    private const float Width = 0.48f;

    private Sprite Half => field ??= Object.Get<Sprite>();

    public void OnFrame()
    {
        // Quick to open and slow to shut, which clears the way for a figure that does not wait for it.
        leaf.Fill = Ease.In(Half.Fill);
        leaf.Offset = side * Width * (1 - leaf.Fill) * new Vector2(1, Building.Slant);
    }
}
