/*
 * Checks how beach guests leave: they queue at the exit counter, pay the cashier or on a tap of
 * the bill, and walk out. SendToPay checks guests in and releases them together, after which the
 * tests watch the manager's queue, each guest's HasPaid and the money collected. Rules that must
 * hold throughout are asserted in a Ticked handler, so a breach that lasts a single tick is still
 * caught.
 */
using Corvantis.Game.Customers;
using Corvantis.Game.Floor;
using Corvantis.Game.Tests.Floor;

namespace Corvantis.Game.Tests.Customers;

public class ExitQueueTests
{
    private readonly Shift shift = new(Resort.Beach);

    /// <summary>
    /// The cast holds only because the shift is on the beach; a city manager has no such queue.
    /// </summary>
    private List<resort2_wayHolder> Queue => ((resort2_customer_manager)shift.Manager).customer_onexit_counter;

    [Fact]
    public void The_cashier_takes_a_second_over_the_bill_and_the_guest_walks_out()
    {
        var guest = SendToPay(Shift.Single)[0];

        shift.Play.WaitUntil(() => guest.customer_pay_wait);
        Assert.InRange(Vector2.Distance(new(8, -3), guest.Object.Position), 0, 0.05f);
        // The guest has not paid after 0.95 seconds and has after 1.05, which pins the cashier's
        // second to within a few ticks.
        shift.Play.Wait(0.95f);
        Assert.False(guest.HasPaid);
        shift.Play.Wait(0.1f);

        Assert.Equal(40, shift.Player.player_collect_money);
        shift.Play.WaitUntil(() => guest.Object.IsDestroyed, seconds: 3);
    }

    /// <summary>The bill is tapped this often, from the moment the first guest joins; each rhythm catches the guests at other points of their way.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    [InlineData(23)]
    [InlineData(47)]
    [InlineData(70)]
    [InlineData(110)]
    [InlineData(int.MaxValue)]
    public void A_crowd_pays_once_each_whenever_the_bill_is_tapped(int ticksBetweenTaps)
    {
        var guests = SendToPay(Shift.Couple, Shift.Single, Shift.Couple, Shift.Single);
        // Each guest's bar as it stood one tick earlier.
        Dictionary<resort_wayHolder, float> bars = [];
        shift.Play.Ticked += () =>
        {
            Assert.DoesNotContain(Queue, queued => queued.HasPaid || !queued.this_customer.img_go.IsActive);
            foreach (var guest in guests)
            {
                var bar = guest.Patience;
                // Once a guest has paid, its bar and its request bubble must both be gone, even if
                // the tap came while they were being put up.
                Assert.False(guest.HasPaid && (bar.fillbar.IsShown || guest.this_customer.request_bg.IsShown));

                // A second arrival at the counter would start the bar again, or fill it twice as fast.
                if (guest is { customer_pay_wait: true, HasPaid: false })
                    Assert.Equal(1, (bar.bar_value - bars.GetValueOrDefault(guest)) * bar.wait_time * World.TicksPerSecond, 0.1f);
                // Stored on each tick, so the difference above is the growth of one tick. A bar
                // that fills in wait_time seconds grows by 1 / (wait_time * TicksPerSecond), which
                // makes the product 1.
                bars[guest] = bar.bar_value;
            }
        };

        shift.Play.WaitUntil(() => Queue.Count > 0);
        // Starts at 1 because 0 would count as a tap for each rhythm. With int.MaxValue the
        // remainder is never 0, so the bill is not tapped and the cashier alone serves the queue.
        for (var tick = 1; tick < 20 * World.TicksPerSecond; tick++)
        {
            if (tick % ticksBetweenTaps == 0)
                shift.Play.Tap("bill");
            else
                shift.Play.Tick();
        }

        // Four guests at 10 + 30 make 160. More would mean that someone paid twice, less that
        // someone slipped out; a couple counts as one.
        Assert.Equal((160, 4), (shift.Player.player_collect_money, shift.Manager.customer_served));
        Assert.Empty(shift.Guests);
    }

    [Fact]
    public void A_couple_that_owes_nothing_takes_a_lift_and_walks_out_past_the_queue()
    {
        // Without any food requests or bill there is nothing to pay, so the queue has to stay
        // empty on every tick.
        var guest = shift.CheckIn(19, Shift.Couple);
        shift.Play.Ticked += () => Assert.Empty(Queue);

        shift.Outwait(guest, () => shift.Guests.Count == 0);

        // Either of the two lifts will do, so the pattern accepts both pairs of waypoints anywhere
        // along the route.
        Assert.Matches("1_bbb 1_aaa|1_ddd 1_ccc", Shift.Codes(guest.waypoints));
        Assert.True(shift.Level.Room(19).garbage_in_room);
    }

    [Fact]
    public void The_player_goes_round_behind_the_counter_and_holds_up_the_bill_only_while_she_is_there()
    {
        var guest = SendToPay(Shift.Single)[0];
        // Sends her off to a room first, so the tap on the counter comes while she has another
        // errand.
        shift.Play.Tap("room19");
        shift.Play["exit9"].Get<resort2_exit_counter>().OnTap();
        shift.Go();
        Assert.EndsWith("1_2 7 8 9", Shift.Codes(shift.Level.wphold.waypoints), StringComparison.Ordinal);
        Assert.Equal("bill_rec", shift.Play["Player/p_img"].Get<Animator>().State);
        shift.Play.WaitUntil(() => guest.HasPaid);

        // A second guest has to be waiting when she leaves, as the first has already paid and
        // would no longer put up a bill.
        var next = SendToPay(Shift.Single)[0];
        shift.Play.WaitUntil(() => next.customer_pay_wait);
        Assert.True(shift.Play.IsShown("Player/bill_img"));
        shift.Play.Tap("room18");
        shift.Play.Wait(0.1f);

        Assert.False(shift.Play.IsShown("Player/bill_img"));
        // She leaves by the same points in reverse, back round the counter and not through it.
        Assert.StartsWith("9 8 7 1_2", Shift.Codes(shift.Level.wphold.waypoints), StringComparison.Ordinal);
    }

    /// <summary>Checks guests in, and has them all set out for the counter in the same moment, each owing 10 and the rent of 30.</summary>
    private List<resort_wayHolder> SendToPay(params int[] kinds)
    {
        // Zip stops at the shorter list, so there must be at least as many empty rooms as kinds.
        var rooms = shift.Player.all_rooms.Where(room => room.isroom_empty).Select(room => room.counter_number).ToList();
        var guests = kinds.Zip(rooms, (kind, room) => shift.CheckIn(room, kind)).ToList();
        foreach (var guest in guests)
        {
            shift.WaitForRequest(guest);
            // Waiting for one guest lets time pass for all of them, so each bar is cleared as soon
            // as its request is there.
            guest.Patience.Clear();
        }
        // A loop of its own with no ticks in it: released in the loop above, the guests would set
        // out one after another.
        foreach (var guest in guests)
        {
            guest.total_money_given = 10;
            guest.remove_food_item_gen_next();
        }
        return guests;
    }
}
