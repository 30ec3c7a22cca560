namespace Corvantis.Game.Floor;

/// <summary>Draws what the cart holds, in the slot panel and on the trolley, and puts tapped food back on its counter.</summary>
public sealed class resort_cart_slider(LevelContext level) : Component
{
    private (Sprite Item, Sprite Base)[] slots = [];

    /// <summary>The panels for the three levels of the cart.</summary>
    public required IReadOnlyList<SceneObject> cart_panels { get; init; }

    /// <summary>The base of a slot whose food can be tapped back.</summary>
    public required Picture tap_box { get; init; }

    /// <summary>The base of a slot that holds garbage or luggage.</summary>
    public required Picture untap_box { get; init; }

    /// <summary>The pictures on the trolley, in slot order.</summary>
    public required IReadOnlyList<Sprite> player_cart_img { get; init; }

    public void reset_items_slider()
    {
        var codes = level.ps_obj.item_index_no;
        for (var i = 0; i < slots.Length; i++)
        {
            var filled = i < codes.Count;
            slots[i].Item.Picture = player_cart_img[i].Picture = filled ? level.cust_manage_obj.Stock.total_food_sprite[codes[i]] : null;
            slots[i].Base.Object.SetShown(filled);
            if (filled)
                slots[i].Base.Picture = codes[i] < Items.GarbageCode ? tap_box : untap_box;
        }
    }

    /// <summary>A tap on a slot, counted from 1.</summary>
    public void item_pressed(int slot)
    {
        var player = level.ps_obj;
        if (slot > player.Player_cart_health || player.item_index_no[slot - 1] >= Items.GarbageCode)
            return;
        level.Counter(Items.NumberIn(player.cart_items[slot - 1])).PutBack();
        player.UnloadSlot(slot - 1);
    }

    /// <summary>A guest leaves without its luggage: wherever the piece is, it goes too.</summary>
    public void reset_lagguage_ingame(int room)
    {
        level.Luggage(room).Withdraw();
        level.ps_obj.Unload(Items.Luggage(room));
    }

    protected override void OnFirstFrame()
    {
        var (upgrade, _, capacity) = level.rc_details.Player_fn();
        var player_cart_panel = cart_panels[upgrade - 1];
        slots = [.. Enumerable.Range(1, capacity).Select(slot => SlotOf(player_cart_panel[$"cart_item{slot}/base{slot}"]))];
        player_cart_panel.Show();
        reset_items_slider();

        static (Sprite, Sprite) SlotOf(SceneObject slotBase) => (slotBase["picture"].Get<Sprite>(), slotBase.Get<Sprite>());
    }
}
