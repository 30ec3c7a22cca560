using Corvantis.Game.Shell;

namespace Corvantis.Game.Store;

/// <summary>The prompt that ends a running upgrade at once, for a gem more than the whole minutes left.</summary>
public sealed class FinishNowPrompt(RunningGame game, Resort resort) : Component
{
    /// <summary>The counter that the prompt is about.</summary>
    private resort_upgrade_detail go_parent = null!;

    public required SceneObject finish_now_panel { get; init; }
    public required Portrait counter_img { get; init; }
    public required Label finish_time_label { get; init; }
    public required Label finish_gem_val { get; init; }

    /// <summary>The prompt is open.</summary>
    public bool timer_show => finish_now_panel.IsShown;

    /// <summary>The time on the counter's own tag.</summary>
    private Label go_obj => go_parent.timer_value;

    private int Cost => go_parent.min_remaining + 1;

    private upgrade_resort_ui Ui => Object.Get<upgrade_resort_ui>();

    public void finish_now_fn(resort_upgrade_detail tapped)
    {
        go_parent = tapped;
        counter_img(go_parent.counter_name, go_parent.current_upgrade + 1);
        Ui.Open(finish_now_panel);
        Refresh();
    }

    /// <summary>Keeps the time and the price in step with the counter.</summary>
    public void Refresh()
    {
        if (!timer_show)
            return;
        finish_time_label.Text = go_obj.Text;
        finish_gem_val.SetNumber(Cost);
    }

    public void finish_gem_fn()
    {
        if (!game.Wallet.TrySpendGems(Cost))
        {
            Ui.Shortfall.gemsBuy_fun_call();
            return;
        }
        game.Sound.Raise(SoundFlag.isamount_transfer);
        game.StoreOf(resort).FinishNow(go_parent.counter_no);
    }

    /// <summary>Closes this prompt if it is open. Any other prompt stays, and keeps the counters' taps off.</summary>
    public void finish_now_stop_prompt()
    {
        if (timer_show)
            close_finish_now();
    }

    public void close_finish_now() => Ui.CloseAtOnce(finish_now_panel);
}
