/*
 * Checks what goes into the player's cart and what comes out of it, for food, garbage and luggage,
 * and lastly her walking speed. Each test builds its own Shift, where items stand at their top
 * level but for those it names, so cart and shelf sizes follow from the constructor's arguments.
 * Shift.Go taps places and waits until the queue of stops is empty, so an assertion after it sees
 * the finished trip, while Play.Tap does not wait for her.
 */
using System.Globalization;

namespace Corvantis.Game.Tests.Floor;

public class CartTests
{
    [Fact]
    public void A_counter_hands_out_its_stock_and_takes_back_what_is_tapped_in_the_cart()
    {
        var shift = new Shift(Resort.City, ("Food1", 1));
        foreach (var counter in (string[])["Food1", "Food6", "Food1", "Food1"])
            shift.Go(counter);
        // At level 1 the counter has two Food1 to give, so the third visit to it adds nothing.
        Assert.Equal(["Food1", "Food6", "Food1"], shift.Player.cart_items);
        Assert.Equal(0, OnShelf());

        // The first tap returns a Food1 and moves the rest up a slot. Slot 3 is then empty, so the
        // second tap changes nothing and two items stay.
        shift.Play.Tap("cart_item1");
        shift.Play.Tap("cart_item3");
        Assert.Equal(["Food6", "Food1"], shift.Player.cart_items);
        Assert.Equal(("city/food6", 1), (shift.Play.PictureOf("cart_item1/base1/picture"), OnShelf()));

        shift.Go("Food1");
        Assert.Equal(3, shift.Player.Player_cart_health);

        int OnShelf() => shift.Play["Food1/upgrade1"].Children.Count(item => item.IsShown);
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 4)]
    [InlineData(3, 5)]
    public void The_water_never_runs_out_but_the_cart_fills_up(int cart, int slots)
    {
        var shift = new Shift(Resort.Beach, ("player", cart), ("Food6", 1));
        for (var trip = 0; trip < slots; trip++)
            shift.Go("Food6");
        Assert.False(shift.Play.IsShown("hand_full_anim/anim_1"));

        // The loop has filled the cart exactly, so this one trip more must add nothing and bring
        // up the sign.
        shift.Go("Food6");

        Assert.Equal(slots, shift.Player.Player_cart_health);
        Assert.True(shift.Play.IsShown("hand_full_anim/anim_1"));
    }

    [Fact]
    public void Garbage_keeps_a_room_taken_until_it_is_fetched_and_leaves_the_cart_only_at_the_dustbin()
    {
        var shift = new Shift(Resort.City);
        shift.Level.Room(11).Vacate();
        shift.Level.Room(12).Vacate();
        // The two waits stop at 4.9 and 5.1 seconds, on either side of the moment when the garbage
        // appears.
        shift.Play.Wait(4.9f);
        Assert.False(shift.Play.IsShown("room11/garbage/arrow"));
        shift.Play.Wait(0.2f);
        Assert.True(shift.Play.IsShown("room11/garbage/arrow"));

        shift.Go("room11", "Food2", "room12");
        shift.Play.Tap("cart_item1");
        Assert.Equal(["garbage", "Food2", "garbage"], shift.Player.cart_items);

        shift.Go(shift.Dustbin);
        Assert.Equal(["Food2"], shift.Player.cart_items);
    }

    [Fact]
    public void Luggage_that_a_full_cart_cannot_take_stays_on_the_carpet_to_be_tapped_again()
    {
        var shift = new Shift(Resort.City, ("resort_player", 1));
        shift.Go("Food4", "Food5", "Food6");
        shift.CheckIn(11);

        // Three foods fill the cart at level 1, so this trip fetches nothing. Its stop must still
        // be struck off, or the luggage could not be queued again below.
        shift.Go("lugg11");
        Assert.False(shift.Play.IsShown("lugg11/order_img"));
        shift.Play.Tap("cart_item1");
        shift.Go("lugg11");

        Assert.Equal(["Food5", "Food6", "lugg11"], shift.Player.cart_items);
    }

    [Fact]
    public void New_luggage_never_stands_on_a_piece_that_is_waiting()
    {
        var shift = new Shift(Resort.City);
        shift.CheckIn(11);
        shift.CheckIn(12);
        // This frees the place of lugg11 while lugg12 still waits, so the next piece must find a
        // place by what is free.
        shift.Go("lugg11");
        shift.CheckIn(14);

        Assert.NotEqual(shift.Play["lugg12"].Position, shift.Play["lugg14"].Position);
    }

    [Theory]
    [InlineData("lugg11")]
    [InlineData("Food1 lugg11 sofa31")]
    public void A_guest_who_leaves_takes_a_pending_pickup_of_its_luggage_along(string taps)
    {
        var shift = new Shift(Resort.City);
        var guest = shift.CheckIn(11);
        shift.Go("room12");
        shift.WaitForRequest(guest);
        // The bar rises towards 1 as patience runs out. With a wait_time of 30, a value of 0.995
        // leaves 0.15 seconds, too little to reach the luggage in time.
        shift.Outwait(guest, () => (1 - guest.Patience.bar_value) * guest.Patience.wait_time < 0.3f);
        foreach (var place in taps.Split(' '))
            shift.Play.Tap(place);

        shift.Play.WaitUntil(() => guest.end_customer);
        Assert.DoesNotContain("lugg7", shift.Player.Food_counter_name_list.Skip(1));
        Assert.False(shift.Level.Luggage(11).Object["order_img"].IsShown);
        // Without places this just waits for the queue to empty, so a pickup that was kept would
        // show up in the cart.
        shift.Go();

        Assert.DoesNotContain("lugg11", shift.Player.cart_items);
        Assert.False(shift.Play.IsShown("lugg11"));
    }

    [Fact]
    public void A_guest_who_leaves_takes_its_own_luggage_off_the_cart()
    {
        var shift = new Shift(Resort.Beach);
        var guest = shift.CheckIn(11);
        shift.Go("lugg11");
        shift.Play.Wait(5);
        shift.CheckIn(19);
        shift.Go("lugg19");

        shift.Outwait(guest, () => guest.end_customer);

        Assert.Equal(["lugg19"], shift.Player.cart_items);
    }

    [Fact]
    public void The_player_is_as_fast_on_a_system_that_writes_decimals_with_a_comma()
    {
        var usual = CultureInfo.CurrentCulture;
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (comma.NumberFormat.NumberDecimalSeparator, comma.NumberFormat.NumberGroupSeparator) = (",", ".");
        // Set before the shift is built, so that loading runs under it too. Here "4.5" read with
        // the current culture would become 45, as the point now separates groups.
        CultureInfo.CurrentCulture = comma;
        try
        {
            var shift = new Shift(Resort.City);
            shift.Play.Tap("Food1");
            var from = shift.Player.Object.Position;
            shift.Play.Wait(1);
            Assert.Equal(4.5f, Vector2.Distance(from, shift.Player.Object.Position), 0.01f);
        }
        finally
        {
            // The culture outlives the test on its thread, so tests that run there later would
            // inherit the comma.
            CultureInfo.CurrentCulture = usual;
        }
    }
}
