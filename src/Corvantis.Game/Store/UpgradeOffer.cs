/*
 * Carries an upgrade from the tap on an item to its running timer. The tapped counter is kept by
 * set_details_in_prompt, which fills and opens the panel, so that buy_yes charges for the same
 * item. A payment starts the timer in the resort's store; close_upgrade spends nothing, but ends
 * the tutorial lesson just as buying does.
 */
using Corvantis.Game.Shell;

namespace Corvantis.Game.Store;

/// <summary>Shows one item at one of its levels, in place of whatever it showed before.</summary>
public delegate void Portrait(string item, int level);

/// <summary>The prompt that offers an item's next level for coins.</summary>
public sealed class UpgradeOffer(RunningGame game, Resort resort) : Component
{
    /// <summary>
    /// Null until the first set_details_in_prompt; buy_yes gets to it only past the IsOpen check.
    /// </summary>
    private resort_upgrade_detail counter = null!;

    public required SceneObject upgrade_panel { get; init; }

    /// <summary>The picture of the present level.</summary>
    public required Portrait upgrade_img1 { get; init; }

    /// <summary>The picture of the next level.</summary>
    public required Portrait upgrade_img2 { get; init; }

    public required Picture star_enable { get; init; }
    public required Picture star_disable { get; init; }

    public bool IsOpen => upgrade_panel.IsOpen();

    private upgrade_resort_ui Ui => Object.Get<upgrade_resort_ui>();

    public void set_details_in_prompt(resort_upgrade_detail tapped)
    {
        counter = tapped;
        var level = counter.current_upgrade;
        for (var star = 1; star <= resort_upgrade_detail.max_upgrade; star++)
            upgrade_panel[$"Panel/type3/star{star}"].Get<Sprite>().Picture = star <= level ? star_enable : star_disable;
        upgrade_img1(counter.counter_name, level);
        // A next level exists, as the counter's OnTap does not offer an item at its maximum.
        upgrade_img2(counter.counter_name, level + 1);
        LabelAt("Upgrade_Text1").SetNumber(level);
        LabelAt("Upgrade_Text2").SetNumber(level + 1);
        LabelAt("buy/upgrade_amount_label").SetNumber(counter.upgrade_amount);
        // Minutes to seconds: 5 gives 300, shown as 5:00.
        LabelAt("duration/time").Text = resort_upgrade_detail.ClockText(counter.gems_amount * 60);
        upgrade_prompt_text(counter.counter_name.Contains("Food"));
        Ui.Open(upgrade_panel);
    }

    public void buy_yes()
    {
        if (!IsOpen)
            return;
        // Comes before the payment, so the lesson ends even when the coins fall short.
        Ui.Tutorials.EndUpgradeLesson();
        if (!game.Wallet.TrySpendCoins(counter.upgrade_amount))
        {
            Ui.Shortfall.moneyBuy_fn_call();
            return;
        }
        game.Sound.Raise(SoundFlag.isamount_transfer);
        var store = game.StoreOf(resort);
        store.NotificationCalling(counter.counter_no, counter.gems_amount);
        // NotificationCalling only records the timer; this reads its seconds and restarts the
        // countdown, so it must come second.
        store.CallBackTimer();
        Ui.CloseAtOnce(upgrade_panel);
    }

    public void close_upgrade() => Ui.Close(upgrade_panel, 0.1f, Ui.Tutorials.EndUpgradeLesson);

    private void upgrade_prompt_text(bool istextChange) =>
        LabelAt("up_text").Text = (istextChange ? StoreTexts.MoreCapacity : StoreTexts.MoreProfit).InOrEnglish(game.Language);

    private Label LabelAt(string path) => upgrade_panel["Panel"][path].Get<Label>();
}
