/*
 * Checks the reception desk: when guests arrive, how they queue, and how a tap on the guest and
 * then on a room gives it that room. The first test plays a real level, where guests come by
 * themselves; the others use a Shift and call them in with Arrive or AtDesk. Giving up is brought
 * about by letting a guest's patience run out.
 */
using Corvantis.Game.Customers;
using Corvantis.Game.Tests.Floor;

namespace Corvantis.Game.Tests.Customers;

public class ReceptionTests
{
    [Fact]
    public void As_many_guests_come_as_there_are_rooms_and_another_when_one_gives_up()
    {
        var play = HeadlessGame.InLevel(Resort.City, 5);
        var manager = play["customer_manager"].Get<resort_customer_manager>();
        // Together with the next wait this places the first arrival between 2.9 and about 4.1
        // seconds.
        play.Wait(2.9f);
        Assert.False(play.IsShown("cust1"));
        play.WaitFor("cust1", seconds: 1.2f);
        var first = play["cust1"].Get<resort_wayHolder>();

        play.WaitUntil(() => first.end_customer, first.Patience.wait_time + 5);
        // No cust4 yet: the place of the guest who gave up is filled only after a further delay.
        Assert.Equal(["cust2", "cust3"], manager.customer_onreception.Select(guest => guest.Object.Name));
        play.WaitFor("cust4", seconds: 4.2f);

        Assert.Equal((4, 0), (manager.level_com_check, manager.customer_served));
    }

    [Fact]
    public void The_queue_keeps_its_distances_and_moves_up_when_the_desk_guest_has_a_room()
    {
        var shift = new Shift(Resort.City);
        resort_wayHolder[] guests = [shift.Arrive(), shift.Arrive(), shift.Arrive(Shift.Couple)];
        shift.Play.Wait(2);
        // Guests stand 0.8 apart, counted from the waypoint at the desk.
        Assert.Equal([0, 0.8f, 1.6f], guests.Select(FromDesk), Near);

        shift.Play.Tap(guests[0].Object);
        shift.Play.Tap("room11");
        shift.Play.Wait(1);

        // The second guest has moved up from 0.8 to 0 and the couple from 1.6 to 0.8. The
        // companion stands behind its parent, hence at least 0.9.
        Assert.Equal([0, 0.8f], guests.Skip(1).Select(FromDesk), Near);
        Assert.InRange(FromDesk(guests[2].customer_child!), 0.9f, 2);
        // Patience runs only for the guest at the desk, not for the one with a room or the one in
        // the queue.
        Assert.Equal([false, true, false], guests.Select(guest => guest.Patience.fillbar.IsShown));

        float FromDesk(resort_wayHolder guest) => Vector2.Distance(guest.Object.Position, shift.Level.Waypoint("way 0").Position);
        static bool Near(float a, float b) => MathF.Abs(a - b) < 0.12f;
    }

    [Fact]
    public void A_taken_room_leaves_the_choice_open_and_is_offered_once_it_is_cleaned()
    {
        var shift = new Shift(Resort.City);
        // Leaves room 11 dirty, so it is still taken when the next guest chooses.
        var leaver = shift.CheckIn(11);
        shift.Outwait(leaver, () => leaver.end_customer);
        var guest = shift.AtDesk();
        shift.Play.Tap(guest.Object);
        Assert.True(shift.Play.IsShown("room11/not_empty_screen"));

        // The first tap on the room sends the player to clean it and keeps the choice open; only
        // the second tap assigns it.
        shift.Go("room11");
        Assert.True(shift.Play.IsShown("room_black_screen") && shift.Play.IsShown("room11/entry_arrow"));
        shift.Play.Tap("room11");

        Assert.Equal("room11", guest.this_customer.alloted_room_name);
        Assert.False(shift.Play.IsShown("room_black_screen"));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_desk_tap_just_as_the_bar_fills_has_one_outcome(int ticksLate, bool stays)
    {
        var shift = new Shift(Resort.City);
        var guest = shift.AtDesk();
        shift.Outwait(guest, () => guest.Patience.bar_value >= 1);
        // With 0 the tap falls on the very tick that fills the bar and still counts. One tick
        // later the guest is lost.
        shift.Play.Wait(ticksLate * World.TickSeconds);

        shift.Play.TapAt(guest.Object.Get<TapArea>().WorldCenter);
        shift.Play.Tap("room11");
        shift.Play.Wait(2);

        // Both halves must agree: a guest who stays has the room, and one who leaves must not keep
        // it.
        Assert.Equal((stays, stays), (!guest.end_customer, shift.Level.Room(11).room_customer == guest));
        Assert.Equal(shift.Manager.customer_total - (stays ? 0 : 1), shift.Manager.level_com_check);
    }
}
