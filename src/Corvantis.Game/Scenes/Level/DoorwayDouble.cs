using Corvantis.Game.Customers;
using Corvantis.Game.Floor;
using Corvantis.Game.Scenes.Resorts;

namespace Corvantis.Game.Scenes.Level;

/// <summary>
/// A guest is in or out of its room from one frame to the next. Its double takes its place for a moment and
/// walks the steps through the door, so that nothing in the game has to wait for them.
/// </summary>
/// <param name="guest">Whom it stands in for.</param>
/// <param name="doll">A hidden doll in the guest's outfit.</param>
internal sealed class DoorwayDouble(resort_customer guest, SceneObject doll) : Component, ITicking
{
    private const float SecondsThroughDoor = 0.36f;
    private const float SizeInDoorway = 0.86f;

    /// <summary>A guest who vanishes further from its room than this has gone into a lift or sat down.</summary>
    private const float Reach = 1.9f;

    /// <summary>From 0 in the corridor to 1 in the room.</summary>
    private float depth;

    private bool isInside;
    private RoomDoor? door;

    private Figure Body => field ??= guest.img_go.Get<Figure>();

    private Animator Animator => field ??= doll.Get<Animator>();

    /// <summary>Steps in or out by the clock, also while a hint holds the game's time.</summary>
    public void OnFrame()
    {
        if (guest.Object.IsDestroyed)
            Object.Destroy();
        else
            Follow(World.TickSeconds);
    }

    public void Follow(float seconds)
    {
        if (guest.AllottedRoom is not { } room)
            return;
        var outOfSight = !guest.img_go.IsActive || !Body.IsDrawn;
        isInside = outOfSight && (isInside || Vector2.Distance(guest.Object.Position, room.Object.Position) < Reach);
        if (!isInside && depth == 0 && !doll.IsShown)
            return;

        depth = Math.Clamp(depth + (isInside ? seconds : -seconds) / SecondsThroughDoor, 0, 1);
        var isOut = !isInside && depth == 0;
        guest.img_go.Opacity = isOut ? 1 : 0;
        doll.SetShown(!isOut && depth < 1);
        if (doll.IsShown)
            Walk(room);
    }

    private void Walk(resort_rooms room)
    {
        (door ??= room.Door.Get<RoomDoor>()).Hold();
        var (corridor, doorway) = (guest.Object.Position, room.Object.Position);
        var size = Figure.Scale * float.Lerp(1, SizeInDoorway, depth);

        // Across to the door first, so as not to pass through its frame.
        doll.Position = new(float.Lerp(corridor.X, doorway.X, Ease.InOut(Ease.Between(0, 0.7f, depth))), float.Lerp(corridor.Y, doorway.Y, depth));
        doll.Scale = new(corridor.X > doorway.X ? -size : size, size);
        doll.Opacity = 1 - Ease.Between(0.62f, 0.88f, depth);
        Animator.Play(isInside ? "back_walk" : "front_walk");
    }
}
