using Corvantis.Game.Floor;
using Corvantis.Game.Shell;

namespace Corvantis.Game.Store;

/// <summary>An item in the store scene: its picture, and its price tag, timer or tick. Its level and timer are the upgrade store's.</summary>
public sealed class resort_upgrade_detail(RunningGame game, Resort resort) : Component, ITappable
{
    public const int max_upgrade = Resort.TopUpgrade;

    private readonly store_resort store = game.StoreOf(resort);

    public required int counter_no { get; init; }

    /// <summary>The price tag when the coins suffice.</summary>
    public required Picture green_bar { get; init; }

    public required Picture yellow_bar { get; init; }

    public string counter_name => resort.Items[counter_no - 1];

    public int current_upgrade => store.LevelOf(counter_no);

    public bool IsAtMaximum => current_upgrade >= max_upgrade;

    public bool timer_on => store.IsRunning(counter_no) && !IsAtMaximum;

    public int min_remaining => store.SecondsLeft(counter_no) / 60;

    /// <summary>The price of the next level.</summary>
    public int upgrade_amount => upgrade_amount_arr[current_upgrade - 1];

    /// <summary>The minutes that the next level takes.</summary>
    public int gems_amount => gems_arr[current_upgrade - 1];

    public Label timer_value => field ??= Object["timer_on/timer_value"].Get<Label>();

    private ItemPrice Price => PriceList.Of(resort).Items[counter_name];

    private IReadOnlyList<int> upgrade_amount_arr => Price.Coins;

    private IReadOnlyList<int> gems_arr => Price.Minutes;

    private upgrade_resort_ui ui_root => field ??= Stage["UI Root"].Get<upgrade_resort_ui>();

    public static string ClockText(int seconds) => $"{seconds / 60}:{seconds % 60:00}";

    public void OnTap()
    {
        if (IsAtMaximum)
            ShowFor(3, "already_anim");
        else if (timer_on)
            ui_root.FinishNow.finish_now_fn(this);
        else
            ui_root.Offer.set_details_in_prompt(this);
        ui_root.Tutorials.OnCounterTapped();
    }

    /// <summary>Shows whichever of the price tag, the timer and the tick applies.</summary>
    public void upgrade_amount_set()
    {
        var isForSale = !IsAtMaximum && !timer_on;
        Object["tick"].SetShown(IsAtMaximum);
        Object["timer_on"].SetShown(timer_on);
        Object["upgrade_anim"].SetShown(isForSale);
        timer_value.Text = ClockText(store.SecondsLeft(counter_no));
        if (!isForSale)
            return;
        Object["upgrade_anim"].Get<Sprite>().Picture = game.Wallet.Coins >= upgrade_amount ? green_bar : yellow_bar;
        Object["upgrade_anim/price"].Get<Label>().SetNumber(upgrade_amount);
    }

    /// <summary>Shows the picture of the present level, and the tag that goes with it.</summary>
    public void set_updated_counter()
    {
        update_img_set();
        upgrade_amount_set();
    }

    public void show_effect()
    {
        game.Sound.Raise(SoundFlag.isupgrade_item);
        ShowFor(0.5f, "upgrade_effect_particle");
    }

    protected override void OnFirstFrame() => set_updated_counter();

    private void update_img_set() => Object.ShowUpgrade(current_upgrade);

    private void ShowFor(float seconds, string child)
    {
        Stop(child);
        Start(child, Object[child].Flash(seconds));
    }
}
