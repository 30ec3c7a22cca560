namespace Corvantis.Game.Scenes.Resorts;

/// <summary>Swings a room's door about its hinge. It opens when its object is hidden, or while someone holds it, and falls shut by itself.</summary>
/// <param name="leaf">The door's picture, which stands outside this object so that it stays in sight.</param>
internal sealed class RoomDoor(SceneObject leaf) : Component, ITicking
{
    private const float HingeX = -0.43f;
    private const float WidthWhenOpen = 0.16f;
    private const float SecondsToOpen = 0.1f;
    private const float SecondsHeld = 0.08f;
    private const float SecondsToShut = 0.22f;

    private float openness;
    private float heldFor;

    public void Hold() => heldFor = SecondsHeld;

    public void OnFrame()
    {
        if (heldFor <= 0 && openness == 0)
            return;
        openness = Math.Clamp(openness + World.TickSeconds / (heldFor > 0 ? SecondsToOpen : -SecondsToShut), 0, 1);
        heldFor -= World.TickSeconds;

        var width = float.Lerp(1, WidthWhenOpen, Ease.InOut(openness));
        leaf.Scale = new(width, 1);
        leaf.Position = new(HingeX * (1 - width), Building.Slant * HingeX * (1 - width));
    }

    protected override void OnHidden() => Hold();
}
