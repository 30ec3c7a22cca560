using Corvantis.Game.Shell;

namespace Corvantis.Game.Store;

/// <summary>The buy button on the cover of a room that the player does not own yet.</summary>
public sealed class buy_rooms_script(RunningGame game, Resort resort) : Component, ITappable
{
    public required int Room { get; init; }

    /// <summary>The room's upgrade counter, which takes the cover's place.</summary>
    public required SceneObject Counter { get; init; }

    /// <summary>The price tag when the coins suffice.</summary>
    public required Picture green_bar { get; init; }

    public required Picture yellow_bar { get; init; }

    public int amount => PriceList.Of(resort).Rooms[Room];

    public bool IsForSale => game.Prefs.GetBool(resort.Keys.RoomForSale(Room));

    /// <summary>The cover.</summary>
    private SceneObject parent => Object.Parent!;

    public void OnTap()
    {
        var ui = Stage["UI Root"].Get<upgrade_resort_ui>();
        if (!game.Wallet.TrySpendCoins(amount))
        {
            ui.Shortfall.moneyBuy_fn_call();
            return;
        }
        game.Prefs.Set(resort.Keys.RoomBought(Room), true);
        game.Sound.Raise(SoundFlag.isamount_transfer);
        Refresh();
        ui.Tutorials.OnRoomBought(Room);
    }

    /// <summary>Shows the room if it is bought; otherwise its cover, with the price or the level from which it is for sale.</summary>
    public void Refresh()
    {
        var isBought = game.Prefs.GetBool(resort.Keys.RoomBought(Room));
        Counter.SetShown(isBought);
        parent.SetShown(!isBought);
        parent["opens_at"].SetShown(!IsForSale);
        parent["amount_btn"].SetShown(IsForSale);
        parent["amount_btn"].Get<Sprite>().Picture = game.Wallet.Coins >= amount ? green_bar : yellow_bar;
        parent["amount_btn/buy_amount"].Get<Label>().SetNumber(amount);
    }
}
