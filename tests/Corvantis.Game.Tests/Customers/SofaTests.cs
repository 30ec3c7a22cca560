/*
 * Checks guests who take a request on a sofa instead of in their room, alone or as the companion
 * in a couple. The player's sofa1_request_customer and sofa2_request_customer name who is waiting
 * there, and become null once the request is over. The tests fetch the food, move a guest in, and
 * compare the bill before and after to see where it was served.
 */
using Corvantis.Game.Tests.Floor;

namespace Corvantis.Game.Tests.Customers;

public class SofaTests
{
    [Fact]
    public void A_sofa_guest_has_one_request_on_the_sofa_and_the_next_in_its_room()
    {
        var shift = new Shift(Resort.City);
        // Both dishes are fetched beforehand, so the guest's patience costs nothing and full
        // prices can be expected.
        shift.Go("Food1", "Food2");
        var guest = shift.MoveIn(12, Shift.SofaGuest, "Food1", "Food2");
        var bill = guest.total_money_given;

        // She is there first, so the guest is served as it sits down.
        shift.Play.Tap("sofa30");
        shift.WaitForRequest(guest);
        Assert.True(guest.Object["sitting_anim"].IsShown);
        shift.Play.WaitUntil(() => shift.Player.sofa1_request_customer is null);
        // Food1 brings 14 on the sofa, and the 34 further down includes 20 for Food2, served in
        // the room.
        Assert.Equal(bill + 14, guest.total_money_given);

        shift.Play.Tap("room12");
        shift.Play.WaitUntil(() => guest.customer_pay_wait);
        Assert.Equal((bill + 34, shift.Level.Room(12).StandingPlace), (guest.total_money_given, guest.Object.Position));
    }

    [Theory]
    [InlineData("city")]
    [InlineData("beach")]
    public void A_guest_on_the_sofa_is_not_served_at_its_empty_room(string resort)
    {
        var shift = new Shift(Resort.Named(resort));
        shift.Go("Food1");
        var guest = shift.MoveIn(12, Shift.SofaGuest, "Food1");
        var bill = guest.total_money_given;
        shift.WaitForRequest(guest);

        // The room is the guest's own, but it is empty: the visit must neither use up the food nor
        // close the request.
        shift.Go("room12");
        Assert.Equal((bill, true), (guest.total_money_given, guest.this_customer.requesting_item));
        Assert.Equal(["Food1"], shift.Player.cart_items);

        shift.Go("sofa30");
        Assert.Equal((false, null), (guest.this_customer.requesting_item, shift.Player.sofa1_request_customer));
        Assert.Empty(shift.Player.cart_items);
    }

    [Fact]
    public void A_sofa_guest_who_gives_up_on_the_sofa_loses_a_coin_and_goes_back_to_pay()
    {
        var shift = new Shift(Resort.City);
        var guest = shift.MoveIn(11, Shift.SofaGuest, "Food1");
        guest.total_money_given = 5;

        shift.Outwait(guest, () => guest.customer_pay_wait);

        // The lost request takes the bill from 5 to 4, and the sofa has to be free for the next
        // guest.
        Assert.Equal((4, null), (guest.total_money_given, shift.Player.sofa1_request_customer));
    }

    [Fact]
    public void With_both_sofas_taken_a_guest_is_served_in_its_room()
    {
        var shift = new Shift(Resort.City);
        // Room 12 gets a couple, so the second sofa goes to a companion while its parent stays
        // behind.
        var guests = ((int[])[11, 12, 14]).Select(room => shift.CheckIn(room, room == 12 ? Shift.Couple : Shift.SofaGuest, "Food1")).ToList();
        shift.Go("lugg11", "lugg12", "lugg14", "room11", "room12", "room14");

        // The pattern also requires that the luggage is off the list, so the request seen is the
        // one for food.
        shift.Play.WaitUntil(() => guests[2].this_customer is { requesting_item: true, food_req_list: ["Food1"] });

        Assert.Equal((guests[0], guests[1].customer_child), (shift.Player.sofa1_request_customer, shift.Player.sofa2_request_customer));
        Assert.Equal(shift.Level.Room(14).StandingPlace, guests[2].Object.Position);
    }

    [Theory]
    [InlineData(true, 14)]
    [InlineData(false, 0)]
    public void A_companion_takes_one_request_to_the_sofa_and_leaves_behind_its_parent(bool served, int added)
    {
        var shift = new Shift(Resort.City);
        shift.Go("Food1", "Food2");
        var parent = shift.MoveIn(12, Shift.Couple, "Food1", "Food2");
        var companion = parent.customer_child!;
        parent.total_money_given = 5;
        // Decides the row: waiting at the sofa she serves the companion as it sits down, while at
        // room 11 she lets its patience run out.
        shift.Play.Tap(served ? "sofa30" : "room11");

        shift.WaitForRequest(companion);
        Assert.False(parent.this_customer.img_go.IsActive);
        shift.Outwait(companion, () => parent.this_customer.requesting_item);
        // The bill ends at 19 or 5. Unlike a guest who is alone, a companion who gives up costs
        // nothing, but Food1 is dropped either way and only Food2 remains for the parent.
        Assert.Equal((5 + added, "Food2", false), (parent.total_money_given, parent.this_customer.food_req_list.Single(), companion.this_customer.img_go.IsActive));

        shift.Go("room12");
        shift.Play.WaitUntil(() => parent.customer_pay_wait);
        // The first visit delivered Food2; this one collects the bill.
        shift.Go("room12");
        shift.Play.WaitUntil(() => parent.Object.IsDestroyed);
        // The companion was hidden after its turn on the sofa and has to be visible again to walk
        // out, shortly behind its parent.
        Assert.True(companion.this_customer.img_go.IsActive);
        shift.Play.WaitUntil(() => companion.Object.IsDestroyed, seconds: 0.5f);
        // The couple counts as one customer, both among those served and in what is left of the
        // level.
        Assert.Equal((1, shift.Manager.customer_total - 1), (shift.Manager.customer_served, shift.Manager.level_com_check));
    }
}
