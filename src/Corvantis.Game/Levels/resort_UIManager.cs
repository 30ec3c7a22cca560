using Corvantis.Game.Customers;
using Corvantis.Game.Floor;
using Corvantis.Game.Shell;

namespace Corvantis.Game.Levels;

/// <summary>The level's HUD: sets the level up, counts its time down, shows its takings and pauses it. Its end is <see cref="LevelResult"/>'s.</summary>
public sealed class resort_UIManager(LevelContext level) : Component
{
    private const float CoinAnimationSeconds = 5;

    public required Label cash_amount_label { get; init; }
    public required Label time_label { get; init; }
    public required SceneObject pause_pmpt { get; init; }
    public required SceneObject brief_panel { get; init; }

    /// <summary>Takes every tap while a panel is up.</summary>
    public required SceneObject sprite_no_touch { get; init; }

    public required SceneObject pause_btn { get; init; }
    public required SceneObject money_bg { get; init; }
    public required SceneObject time_bg { get; init; }

    /// <summary>Makes the coins that fly at a payment.</summary>
    public required Func<SceneObject> coin_animation { get; init; }

    /// <summary>Every service point of the scene.</summary>
    public required IReadOnlyList<SceneObject> all_collider_go { get; init; }

    public required SceneObject tutorial_panel { get; init; }

    /// <summary>The counters of <see cref="Resort.LaterFoods"/>, in that order.</summary>
    public required IReadOnlyList<SceneObject> foodCounter { get; init; }

    /// <summary>The seconds that are left.</summary>
    public int time_seconds { get; private set; }

    /// <summary>The guests who still have to leave after the time has run out.</summary>
    public int customer_leftAfterTime { get; set; }

    /// <summary>The level ended because its time ran out.</summary>
    public bool customer_stopped_fail_level { get; set; }

    public StarMarks Marks => StarMarks.For(level.Number, level_mag_obj.max_money);

    public LevelResult Result => field ??= Object.Get<LevelResult>();

    /// <summary>The level's record.</summary>
    private Level_manager_resort level_mag_obj => field ??= level.cust_manage_obj.Object.Get<Level_manager_resort>();

    /// <summary>Which service points the first-level tutorial had left tappable when the level was paused.</summary>
    private bool[]? tappableBeforePause;

    public static string ClockText(int seconds) => FormattableString.Invariant($"{seconds / 60:00}:{seconds % 60:00}");

    public void pause()
    {
        tappableBeforePause = level.Tutorial.IsActive ? [.. all_collider_go.Select(point => point.Get<TapArea>().Enabled)] : null;
        set_counter_collider_false();
        Stage.TimeScale = 0;
        ShowGoals(pause_pmpt, "Panel/target_lbl", "Panel/customer_lbl");
    }

    public void resume()
    {
        sprite_no_touch.Hide();
        Stage.TimeScale = 1;
        if (tappableBeforePause is null)
        {
            set_counter_collider_true();
        }
        else
        {
            // The tutorial goes on with only the taps it had allowed.
            foreach (var (point, tappable) in all_collider_go.Zip(tappableBeforePause))
                point.Get<TapArea>().Enabled = tappable;
        }
        pause_pmpt.Hide();
    }

    /// <summary>Opens the briefing, behind which the level goes on.</summary>
    public void brief_btn() => ShowGoals(brief_panel, "Panel/target_value", "Panel/customer_value");

    public void close_brief()
    {
        sprite_no_touch.Hide();
        brief_panel.Hide();
    }

    public void set_counter_collider_false() => SetServicePointsEnabled(false);

    public void set_counter_collider_true() => SetServicePointsEnabled(true);

    /// <summary>Shows a payment: the new takings, and coins flying from where the bill was paid.</summary>
    public void counter_amount_anim(string room_name)
    {
        level.Game.Sound.Raise(SoundFlag.isamount_transfer);
        cash_amount_label.SetNumber(level.ps_obj.player_collect_money);
        var coins = coin_animation();
        if (Stage.Find(level.Resort == Resort.City ? $"{room_name}/coin_place" : "coin_place_collect") is { } place)
            coins.WorldPosition = place.WorldPosition;
        After(CoinAnimationSeconds, coins.Destroy);
    }

    /// <summary>Ends the level because its last guest has left.</summary>
    public void comp_level_category()
    {
        level.Walker.suspended = true;
        EndPlay();
        Result.CloseImageLater();
    }

    /// <summary>Ends the level because its time has run out and nobody is left in the resort.</summary>
    public void stop_timer() => EndPlay();

    public void tut_itemRequest_false() => level.Tutorial.AskForWater();

    public void vipTut_false() => level.Tutorial.Dismiss();

    protected override void OnFirstFrame()
    {
        var game = level.Game;
        lang_change();
        Start(btn_anin_start());
        game.Loading.LoadingPanel.Hide();
        if (level.Tutorial.IsActive)
        {
            set_counter_collider_false();
            lang_change_tutorial();
        }
        foreach (var (counter, (food, _)) in foodCounter.Zip(Resort.LaterFoods))
            counter.SetShown(game.Prefs.GetBool(level.Resort.Keys.FoodOpened(food)));
        time_seconds = level_mag_obj.level_time;
        Start(nameof(timer), timer());
    }

    private void lang_change()
    {
        foreach (var (path, text) in HudTexts.All)
            Object[path].Get<Label>().Text = text.InOrEnglish(level.Game.Language);
    }

    private void lang_change_tutorial()
    {
        foreach (var (hint, text) in TutorialTexts.ByHint)
            text.WriteTo(tutorial_panel[$"{hint}/call_out/Label"], level.Game.Language);
    }

    /// <summary>The three boxes pop in one after another.</summary>
    private IEnumerator<Wait> btn_anin_start()
    {
        SceneObject[] boxes = [pause_btn, money_bg, time_bg];
        foreach (var box in boxes)
            box.Hide();
        return level.Game.PopInTurn(boxes);
    }

    /// <summary>Counts down to "00:00"; the time is out one second after that.</summary>
    private IEnumerator<Wait> timer()
    {
        yield return Wait.Seconds(1);
        while (time_seconds > 0)
        {
            time_label.Text = ClockText(--time_seconds);
            yield return Wait.Seconds(1);
        }

        level.cust_manage_obj.isTimeOut = true;
        customer_leftAfterTime = Stage.Tagged(resort_wayHolder.Staying).Count(guest => guest.Get<resort_wayHolder>().customer_parent is null);
        if (customer_leftAfterTime == 0)
        {
            customer_stopped_fail_level = true;
            stop_timer();
        }
    }

    private void ShowGoals(SceneObject prompt, string targetPath, string guestsPath)
    {
        prompt[targetPath].Get<Label>().SetNumber(level_mag_obj.level_target);
        prompt[guestsPath].Get<Label>().SetNumber(level.cust_manage_obj.level_com_check);
        sprite_no_touch.Show();
        prompt.Show();
    }

    private void SetServicePointsEnabled(bool enabled)
    {
        foreach (var point in all_collider_go)
            point.Get<TapArea>().Enabled = enabled;
    }

    private void EndPlay()
    {
        Stop(nameof(timer));
        set_counter_collider_false();
        level.ps_obj.Enabled = level.Walker.Enabled = false;
        level.ps_obj.Object["p_img"].Get<Animator>().Enabled = false;
        brief_panel.Hide();
        sprite_no_touch.Show();
        Result.ShowImage(timedOut: customer_stopped_fail_level);
    }
}
