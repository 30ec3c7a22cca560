using Corvantis.Game.Customers;

namespace Corvantis.Game.Floor;

/// <summary>The player: the tap queue, what the cart holds, the room choice and the level's earnings.</summary>
public sealed class resort_player(LevelContext level) : Component
{
    /// <summary>The room that the first-level tutorial holds back.</summary>
    private const int HeldBackRoom = 12;

    /// <summary>The coins earned in this level.</summary>
    public int player_collect_money { get; set; }

    /// <summary>The tap queue's waypoint numbers; entry 0 is where the player is going.</summary>
    public List<int> Food_counter_filling_list { get; } = [];

    /// <summary>The tap queue's names, entry for entry.</summary>
    public List<string> Food_counter_name_list { get; } = [];

    /// <summary>The key of each carried item, in slot order.</summary>
    public List<string> cart_items { get; } = [];

    /// <summary>The code of each carried item, in slot order.</summary>
    public List<int> item_index_no { get; } = [];

    /// <summary>The number of items in the cart.</summary>
    public int Player_cart_health => cart_items.Count;

    /// <summary>The cart's capacity.</summary>
    public int Player_cart_max_health { get; private set; }

    public bool IsCartFull => Player_cart_health >= Player_cart_max_health;

    /// <summary>The luggage that has been tapped and not yet picked up, oldest first.</summary>
    public List<string> trolly_carpet_select { get; } = [];

    /// <summary>The guest who is bound for, or sits on, the first sofa.</summary>
    public resort_wayHolder? sofa1_request_customer { get; set; }

    /// <summary>The same for the second sofa.</summary>
    public resort_wayHolder? sofa2_request_customer { get; set; }

    /// <summary>The rooms that take guests in this level.</summary>
    public List<resort_rooms> all_rooms { get; } = [];

    /// <summary>The rooms that are not bought, or are held back.</summary>
    public List<resort_rooms> disable_room { get; } = [];

    /// <summary>The desk guest for whom the room choice is open.</summary>
    public resort_wayHolder? room_req_customer { get; private set; }

    /// <summary>The overlay of the room choice.</summary>
    public required SceneObject room_black_screen { get; init; }

    public PlayerPoses Poses => field ??= Object.Get<PlayerPoses>();

    public void Load(string key, int code)
    {
        cart_items.Add(key);
        item_index_no.Add(code);
        level.rs_slid.reset_items_slider();
    }

    /// <summary>Takes the first item of a key off the cart, if there is one.</summary>
    public bool Unload(string key)
    {
        var slot = cart_items.IndexOf(key);
        if (slot >= 0)
            UnloadSlot(slot);
        return slot >= 0;
    }

    public void UnloadSlot(int slot)
    {
        cart_items.RemoveAt(slot);
        item_index_no.RemoveAt(slot);
        level.rs_slid.reset_items_slider();
    }

    public int empty_room_count() => all_rooms.Count(room => room.isroom_empty);

    /// <summary>Opens the room choice for the desk guest.</summary>
    public void checking_rooms_empty(resort_wayHolder guest)
    {
        room_req_customer = guest;
        foreach (var room in all_rooms)
            room.ShowChoice(offered: room.isroom_empty);
        foreach (var room in disable_room)
            room.ShowChoice(offered: false);
        room_black_screen.Show();
        level.Tutorial.RoomChoiceOpened();
    }

    /// <summary>Closes the room choice.</summary>
    public void rooms_touch_layer()
    {
        room_req_customer = null;
        room_black_screen.Hide();
        foreach (var room in all_rooms.Concat(disable_room))
            room.HideChoice();
    }

    /// <summary>Lets the room that the tutorial held back take guests.</summary>
    public void ReleaseHeldBackRoom()
    {
        var room = level.Room(HeldBackRoom);
        if (!disable_room.Remove(room))
            return;
        all_rooms.Add(room);
        room.JoinOpenChoice();
    }

    protected override void OnCreated() => level.Game.Prefs.Ensure(level.Resort.Keys.Upgrade(level.Resort.CartItem), 1);

    protected override void OnFirstFrame()
    {
        (_, level.Walker.movementSpeed, Player_cart_max_health) = level.rc_details.Player_fn();
        foreach (var room in Resort.Rooms.Select(level.Room))
        {
            var heldBack = room.counter_number == HeldBackRoom && level.Tutorial.IsActive;
            (room.IsOwned && !heldBack ? all_rooms : disable_room).Add(room);
        }
        level.cust_manage_obj.Generate(all_rooms.Count);
    }
}
