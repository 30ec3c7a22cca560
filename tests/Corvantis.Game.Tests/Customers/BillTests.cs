/*
 * Checks what a guest's bill comes to, from the price of a delivery and the cost of waiting to the
 * rent, the bonus and the guest who leaves without paying. Each test sets up a Shift in one
 * resort, moves a guest into a chosen room with a fixed list of requests, and sends the player
 * about with Go. Outwait lets a guest's patience run until a condition holds. PayFor takes a guest
 * from its last request to its departure with a known bill, so that the money collected shows what
 * was added on top.
 */
using Corvantis.Game.Customers;
using Corvantis.Game.Floor;
using Corvantis.Game.Tests.Floor;

namespace Corvantis.Game.Tests.Customers;

public class BillTests
{
    /// <summary>
    /// The deduction is 2 from 0.35 up to, but not including, 0.65, and 1 above 0.65. Below 0.35
    /// and at exactly 0.65 it is 0.
    /// </summary>
    [Theory]
    [InlineData(0.3499f, 0)]
    [InlineData(0.35f, 2)]
    [InlineData(0.6499f, 2)]
    [InlineData(0.65f, 0)]
    [InlineData(0.6501f, 1)]
    public void The_deduction_changes_exactly_at_the_edges(float bar, int deduction) => Assert.Equal(deduction, PatienceBar.DeductionAt(bar));

    /// <summary>
    /// In the city Food3 brings 30, and 28 once the bar is at 0.4. On the beach a bar at 0.7 costs
    /// 1, so 59 stands for a price of 60.
    /// </summary>
    [Theory]
    [InlineData("city", 0.1f, 30)]
    [InlineData("city", 0.4f, 28)]
    [InlineData("beach", 0.7f, 59)]
    public void A_delivery_adds_its_price_less_what_the_wait_costs(string resort, float bar, int added)
    {
        var shift = new Shift(Resort.Named(resort));
        shift.Go("Food3");
        var guest = shift.MoveIn(11, Shift.Single, "Food3", "Food1");
        // Taken after the move, so that only the delivery is measured.
        var bill = guest.total_money_given;
        // Keeps the player away from room 11 with the food in hand; it is delivered when she
        // arrives there later.
        shift.Go("room12");

        shift.Outwait(guest, () => guest.Patience.bar_value >= bar);
        shift.Go("room11");

        Assert.Equal(bill + added, guest.total_money_given);
        Assert.Empty(shift.Player.cart_items);
    }

    [Theory]
    [InlineData("city", 1, 10)]
    [InlineData("city", 2, 23)]
    [InlineData("city", 3, 39)]
    [InlineData("beach", 2, 20)]
    [InlineData("beach", 3, 30)]
    public void The_rent_follows_the_level_of_the_room(string resort, int level, int rent)
    {
        // The level is set under "room6" but takes effect in room 19, where the stored level is
        // read back below.
        var shift = new Shift(Resort.Named(resort), ("room6", level));

        PayFor(shift, shift.MoveIn(19, Shift.Single, "Food6"));

        Assert.Equal((20 + rent, 1), (shift.Player.player_collect_money, shift.Manager.customer_served));
        Assert.Equal(level, shift.Play.Prefs.GetInt(shift.Level.Resort.Keys.Upgrade("room19")));
        Assert.True(shift.Play.IsShown("room19/garbage"));
    }

    /// <summary>
    /// The VIP room adds 9 to both figures: 68 against 59 paid, and 12 against 3 in bonus.
    /// </summary>
    [Theory]
    [InlineData(16, 68, 12)]
    [InlineData(18, 59, 3)]
    public void The_VIP_pays_more_in_the_VIP_room_and_decorations_add_to_the_bonus_only(int room, int paid, int bonus)
    {
        var shift = new Shift(Resort.City, ("pool", 2), ("parrot", 1));
        var singles = shift.Manager.Stock.normal_customer;
        // The last entry in the stock is the VIP. Copying it over the others makes the draw
        // certain, whichever entry is picked.
        var vip = singles[^1];
        for (var i = 0; i < singles.Count; i++)
            singles[i] = vip;

        PayFor(shift, shift.MoveIn(room, Shift.Single, "Food6"));

        Assert.Equal((paid, bonus), (shift.Player.player_collect_money, shift.Manager.bonus_amount));
    }

    [Fact]
    public void A_guest_who_is_kept_waiting_asks_for_no_more_and_in_the_end_leaves_without_paying()
    {
        var shift = new Shift(Resort.City);
        var guest = shift.MoveIn(11, Shift.Single, "Food1", "Food2");
        guest.total_money_given = 5;

        shift.Outwait(guest, () => guest.customer_pay_wait);
        // Food2 is still outstanding, but after one request that ran out the guest goes straight
        // to waiting for its bill, which stays at 5.
        Assert.Equal((5, false), (guest.total_money_given, guest.this_customer.requesting_item));
        shift.Outwait(guest, () => guest.Object.IsDestroyed);

        Assert.Equal((0, 0), (shift.Player.player_collect_money, shift.Manager.customer_served));
        Assert.True(shift.Level.Room(11).garbage_in_room);
    }

    [Theory]
    [InlineData("city", false)]
    [InlineData("beach", false)]
    [InlineData("city", true)]
    public void A_guest_who_gives_up_on_its_luggage_with_a_bill_takes_it_along(string resort, bool pickedUp)
    {
        var shift = new Shift(Resort.Named(resort));
        var guest = shift.CheckIn(11, Shift.Single, "Food1");
        guest.total_money_given = 5;
        // Remembered to show that the place is free again: the next guest's luggage has to appear
        // in the same spot.
        var firstSlot = shift.Level.Luggage(11).Object.Position;
        if (pickedUp)
            shift.Go("lugg11");

        shift.Outwait(guest, () => !guest.this_customer.food_req_list.Any(Items.IsLuggage));
        Assert.False(shift.Level.Luggage(11).Object.IsShown);
        // If the player had already picked the luggage up, it must leave her cart together with
        // the guest.
        Assert.Empty(shift.Player.cart_items);

        var next = shift.CheckIn(12, Shift.Single, "Food1");
        Assert.Equal(firstSlot, shift.Level.Luggage(12).Object.Position);
        shift.Go("lugg12", "room12");
        shift.Play.WaitUntil(() => !next.this_customer.food_req_list.Any(Items.IsLuggage));
        Assert.Empty(shift.Player.cart_items);
    }

    /// <summary>Brings the water that the guest asks for, and collects a bill that stands at 20.</summary>
    private static void PayFor(Shift shift, resort_wayHolder guest)
    {
        var room = guest.this_customer.alloted_room_name;
        shift.Go("Food6", room);
        // Set after the delivery, so the price of the water and any deduction for waiting are
        // overwritten.
        guest.total_money_given = 20;
        shift.Play.WaitUntil(() => guest.customer_pay_wait);
        // City guests pay when the player comes back to the room; beach guests pay at the counter
        // without her.
        if (shift.Level.Resort == Resort.City)
            shift.Go(room);
        shift.Play.WaitUntil(() => guest.Object.IsDestroyed);
    }
}
