namespace Corvantis.Game.Floor;

/// <summary>Passes a tap on a cart slot, counted from 1, to the cart panel.</summary>
public sealed class cart_item_press(LevelContext level, int slot) : Component, ITappable
{
    public void OnTap() => level.rs_slid.item_pressed(slot);
}
