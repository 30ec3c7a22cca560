/*
 * Follows one guest through the door of room 11 and checks, at each tick, that the guest and its
 * double are not visible together. Afterwards the guest is made to leave, and the double has to be
 * destroyed with it.
 */
using Corvantis.Game.Tests.Floor;

namespace Corvantis.Game.Tests.Scenes;

public class DoorwayTests
{
    [Fact]
    public void A_guest_and_its_double_are_never_seen_together_and_the_double_leaves_with_the_guest()
    {
        var shift = new Shift(Resort.City);
        var guest = shift.CheckIn(11);
        var (img, doll, leaf) = (guest.Object["img"], shift.Play["doubles"].Children[0]["doll"], shift.Play["room11/upgrade3/leaf"]);
        var walkedThroughOpenDoor = false;
        shift.Play.Ticked += () =>
        {
            Assert.False(doll.IsActive && img is { IsActive: true, Opacity: > 0 });
            // Once true this stays true, so a single tick with the double in the half-open doorway
            // is enough.
            walkedThroughOpenDoor |= doll.IsActive && leaf.Scale.X < 0.5f;
        };

        shift.WaitForRequest(guest);
        shift.Play.Wait(1);

        Assert.True(walkedThroughOpenDoor);
        Assert.Equal((true, 1f, Vector2.One), (img.IsActive, img.Opacity, leaf.Scale));
        shift.Outwait(guest, () => guest.Object.IsDestroyed);
        shift.Play.Tick();
        Assert.True(doll.IsDestroyed);
    }
}
