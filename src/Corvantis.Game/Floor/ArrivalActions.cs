using Corvantis.Game.Customers;

namespace Corvantis.Game.Floor;

/// <summary>The player's work at the service points. Each action runs whenever she reaches its waypoint, also in passing.</summary>
/// <param name="level">The level.</param>
/// <param name="stanceAtCarpet">How she stands at the luggage carpet.</param>
public sealed class ArrivalActions(LevelContext level, Stance stanceAtCarpet) : Component, IWaypointOperations
{
    private const int LuggageTip = 2;
    private const float SecondsToLoadLuggage = 0.06f;

    private resort_player Player => level.ps_obj;

    /// <summary>The number of the waypoint just reached, if it is the one the player was sent to.</summary>
    private int? Destination =>
        Player.Food_counter_filling_list is [var head, ..] && level.Walker.Current.Name == $"waypoint {head}" ? head : null;

    public void Call(string operation)
    {
        switch (operation)
        {
            case nameof(room_req_check): room_req_check(); break;
            case nameof(add_item_in_cart): add_item_in_cart(); break;
            case nameof(reached_dustbin): reached_dustbin(); break;
            case nameof(get_lagguage): get_lagguage(); break;
            case nameof(sofa1_request_fn): sofa1_request_fn(); break;
            case nameof(sofa2_request_fn): sofa2_request_fn(); break;
        }
    }

    /// <summary>At a room: takes its garbage, or serves its guest, or collects the bill. A guest who has gone to a sofa is served only there.</summary>
    private void room_req_check()
    {
        if (Destination is not { } number)
            return;
        Player.Poses.RecordFacing();
        var room = level.Room(number);
        if (room.garbage_in_room)
            CollectGarbage(room);
        else if (room.room_customer is { this_customer.requesting_item: true, move_tosofa: false } guest)
            ServeRoom(guest, number);
        else if (room.room_customer is { customer_pay_wait: true } payer)
            payer.player_collect_money();
    }

    private void CollectGarbage(resort_rooms room)
    {
        if (Player.IsCartFull)
            return;
        Player.Load(Items.Garbage, Items.GarbageCode);
        room.Clean();
        level.cust_manage_obj.isGenerateCustomer = true;
        level.Tutorial.GarbageLoaded();
    }

    private void ServeRoom(resort_wayHolder guest, int room)
    {
        var request = guest.this_customer.food_req_list[0];
        var luggage = Items.IsLuggage(request);
        if (!Player.Unload(luggage ? Items.Luggage(room) : request))
            return;
        guest.total_money_given += luggage ? LuggageTip : PriceOf(request);
        guest.remove_food_item_gen_next();
    }

    private void sofa1_request_fn() => ServeSofa(Stance.right, Player.sofa1_request_customer);

    private void sofa2_request_fn() => ServeSofa(Stance.front, Player.sofa2_request_customer);

    private void ServeSofa(Stance stance, resort_wayHolder? guest)
    {
        Player.Poses.facing_set = stance;
        if (Destination is null || guest?.this_customer is not { requesting_item: true, food_req_list: [var request, ..] } || !Player.Unload(request))
            return;
        (guest.customer_parent ?? guest).total_money_given += PriceOf(request);
        if (guest.customer_parent is null)
            guest.remove_food_item_gen_next();
        else
            guest.send_childback_room();
    }

    /// <summary>At a food counter: takes one item.</summary>
    private void add_item_in_cart()
    {
        Player.Poses.RecordFacing();
        if (Destination is not { } food)
            return;
        if (Player.IsCartFull)
        {
            Player.Poses.hand_full_anim_play();
        }
        else if (level.Counter(food).TryTake())
        {
            Player.Load(Items.Food(food), food - 1);
            level.Tutorial.FoodLoaded(food);
        }
    }

    private void reached_dustbin()
    {
        Player.Poses.RecordFacing();
        while (Destination is not null && Player.cart_items.Contains(Items.Garbage))
            Player.Unload(Items.Garbage);
    }

    /// <summary>At the carpet, wherever the player is bound: loads the luggage that was tapped first, or gives it up if the cart is full.</summary>
    private void get_lagguage()
    {
        Player.Poses.facing_set = stanceAtCarpet;
        if (Player.trolly_carpet_select is not [var key, ..])
            return;
        Player.trolly_carpet_select.RemoveAt(0);
        var piece = level.Luggage(Items.NumberIn(key));
        piece.HideMarks();
        if (Player.IsCartFull)
            return;
        piece.Object.Hide();
        Player.Load(key, piece.ItemCode);
        Player.Poses.Stand(Stance.front);
        Start(wait_for_picking_lagguage());
        level.Tutorial.LuggageLoaded();
    }

    private IEnumerator<Wait> wait_for_picking_lagguage() => level.Walker.SuspendFor(SecondsToLoadLuggage);

    private int PriceOf(string food) => level.rc_details.Food_fn(Items.NumberIn(food)).food_price;
}
