/*
 * Runs the store scene that comes before a level. On creation it unlocks what the level number
 * grants and shows the briefing with the counters' and covers' taps off; closing the briefing
 * gives them back. Prompts go through Open and then Close or CloseAtOnce, so that ads, touch
 * blocker and tap areas switch together. While the scene is shown, store events redraw single
 * counters, and OnFrame redraws balance and price tags once the wallet differs from what was last
 * drawn. start_game leaves the scene by loading the level after a short run of loading labels.
 */
using Corvantis.Game.Ads;
using Corvantis.Game.Levels;
using Corvantis.Game.Shell;

namespace Corvantis.Game.Store;

/// <summary>
/// The store scene, through which every level is entered: the briefing, what the level's number unlocks, Play and Home.
/// It opens and closes the prompts of the other components on "UI Root", and switches the counters' taps for them.
/// </summary>
public sealed class upgrade_resort_ui(RunningGame game, Resort resort) : Component, ITicking, IShortfallHost
{
    private readonly store_resort store_mode_obj = game.StoreOf(resort);
    /// <summary>
    /// The balance last drawn. It starts as (0, 0), which an empty wallet equals, so OnFrame alone
    /// would never draw that wallet; OnFirstFrame therefore calls ShowBalance outright.
    /// </summary>
    private (int Coins, int Gems) shownBalance;

    public required Label money_label { get; init; }
    public required Label gem_label { get; init; }
    public required SceneObject briefing_panel { get; init; }

    /// <summary>Takes every tap while a prompt is open.</summary>
    public required SceneObject sprite_no_touch { get; init; }

    public required SceneObject home_btn { get; init; }
    public required SceneObject money_bg { get; init; }
    public required SceneObject diamond_bg { get; init; }
    public required SceneObject start_btn { get; init; }
    public required SceneObject play_loading { get; init; }

    /// <summary>In the order of their numbers.</summary>
    public required IReadOnlyList<resort_upgrade_detail> Counters { get; init; }

    public required IReadOnlyList<buy_rooms_script> Covers { get; init; }

    public UpgradeOffer Offer => Object.Get<UpgradeOffer>();
    public FinishNowPrompt FinishNow => Object.Get<FinishNowPrompt>();
    public StoreTutorials Tutorials => Object.Get<StoreTutorials>();
    public inAppScript Shortfall => Stage["INAppHandler"].Get<inAppScript>();

    private int Level => game.Progress.LevelOf(resort);

    /// <summary>
    /// Counter numbers start at 1: Counter(1) is Counters[0], and a number outside 1 to
    /// Counters.Count is out of range.
    /// </summary>
    public resort_upgrade_detail Counter(int counter_no) => Counters[counter_no - 1];

    public void OnFrame()
    {
        if (shownBalance != (game.Wallet.Coins, game.Wallet.Gems))
            ShowBalance();
    }

    public void close_brief1() => Close(briefing_panel, 0.3f, () =>
    {
        Tutorials.OnBriefingClosed();
        Object.Get<store_notifyChk_resort>().chkForNotify();
    });

    public void start_game()
    {
        sprite_no_touch.Show();
        game.Sound.Raise(SoundFlag.isButtonClick);
        start_btn.Hide();
        Tutorials.tutorial.Hide();
        play_loading["no_touch"].Show();
        // The routine yields before it loads the level, so the upload below is requested while the
        // store is still the current scene.
        Start(ShowLoadingTexts());
        game.Save.RequestUpload();
    }

    public void home_back() => Stage.Load(SceneNames.Home);

    public void set_counter_collider_false() => SetTaps(false);

    public void set_counter_collider_true() => SetTaps(true);

    /// <summary>Brings every price tag, timer and tick up to date.</summary>
    public void set_counter_anim_up_true()
    {
        foreach (var counter in Counters)
            counter.upgrade_amount_set();
        foreach (var cover in Covers)
            cover.Refresh();
    }

    /// <summary>
    /// GiveTapsBack is the counterpart: ads, blocker and taps switched here are switched back
    /// there, so a new step in one needs its reverse in the other.
    /// </summary>
    public void Open(SceneObject prompt)
    {
        game.Sound.Raise(SoundFlag.isopen_prompt);
        game.Ads.UnHideAds();
        sprite_no_touch.Show();
        set_counter_collider_false();
        prompt.Show();
    }

    /// <summary>Closes a prompt with its exit animation. A second tap on its button meanwhile does nothing.</summary>
    public void Close(SceneObject prompt, float seconds, Action? then = null)
    {
        // For a prompt that is not open no routine starts, and then is not called either.
        if (prompt.IsOpen())
            Start(Steps());

        IEnumerator<Wait> Steps()
        {
            // An iterator cannot yield another one whole, so the exit animation is stepped by hand
            // and its waits are passed on; what follows the loop runs only when the animation has
            // ended.
            for (var exit = game.close_prompt_anim(prompt, seconds); exit.MoveNext();)
                yield return exit.Current;
            // Taps come back before the callback, so that a callback which opens a further prompt,
            // and so switches them off, has the last word.
            GiveTapsBack();
            then?.Invoke();
        }
    }

    /// <summary>
    /// Unlike Close it does not ask whether the prompt is open: the taps are given back in either
    /// case.
    /// </summary>
    public void CloseAtOnce(SceneObject prompt)
    {
        game.Sound.Raise(SoundFlag.isclose_prompt);
        prompt.Hide();
        GiveTapsBack();
    }

    public void OnShortfallOpened()
    {
        // The panels are hidden directly, because CloseAtOnce would give the taps back while the
        // shortfall prompt is still open.
        Offer.upgrade_panel.Hide();
        FinishNow.finish_now_panel.Hide();
        set_counter_collider_false();
    }

    public void OnShortfallClosed()
    {
        GiveTapsBack();
        set_counter_anim_up_true();
    }

    protected override void OnCreated()
    {
        store_mode_obj.ReconcileLevels();
        Unlock();
        // ShowBriefing shows its panel without Open, so the taps are switched off here;
        // close_brief1 brings them back by way of Close.
        set_counter_collider_false();
        ShowBriefing();
        game.Sound.SoundChange = false;
    }

    protected override void OnShown()
    {
        // OnHidden must take off exactly these handlers: one left behind would go on calling a
        // hidden scene, and showing the scene again would add it twice.
        store_mode_obj.TimerChanged += ShowTimer;
        store_mode_obj.Completed += ShowCompletion;
    }

    protected override void OnHidden()
    {
        store_mode_obj.TimerChanged -= ShowTimer;
        store_mode_obj.Completed -= ShowCompletion;
    }

    protected override void OnFirstFrame()
    {
        game.Loading.LoadingPanel.Hide();
        ShowBalance();
        Start(game.PopInTurn(home_btn, money_bg, diamond_bg, start_btn));
    }

    /// <summary>What a level has once unlocked stays so when an earlier level is opened.</summary>
    private void Unlock()
    {
        foreach (var (room, from) in Resort.ExtraRooms)
        {
            game.Prefs.Ensure(resort.Keys.RoomBought(room), false);
            RaiseFrom(from, resort.Keys.RoomForSale(room));
        }
        foreach (var (food, from) in Resort.LaterFoods)
            Counter(food).Object.SetShown(RaiseFrom(from, resort.Keys.FoodOpened(food)));

        bool RaiseFrom(int level, string flag)
        {
            // The old flag is kept by the "or". With a threshold of 5, level 4 leaves the flag
            // false, level 5 sets it, and a replay of level 3 still reads true. The value returned
            // is the stored one, which for foods also decides whether the counter is shown.
            game.Prefs.Set(flag, game.Prefs.GetBool(flag) || Level >= level);
            return game.Prefs.GetBool(flag);
        }
    }

    private void ShowBriefing()
    {
        // A table of its own: the guests it deals are not the ones the level will have, so they take nothing from the game's chance.
        var Level_manager_resort_obj = Level_manager_resort.For(resort, game.Whimsy);
        Level_manager_resort_obj.level_details(Level);
        briefing_panel["Panel/level_no"].Get<Label>().SetNumber(Level);
        briefing_panel["Panel/target_value"].Get<Label>().SetNumber(Level_manager_resort_obj.level_target);
        briefing_panel["Panel/customer_value"].Get<Label>().SetNumber(Level_manager_resort_obj.total_customer);
        briefing_panel.Show();
    }

    private void ShowBalance()
    {
        shownBalance = (game.Wallet.Coins, game.Wallet.Gems);
        money_label.SetNumber(shownBalance.Coins);
        gem_label.SetNumber(shownBalance.Gems);
        set_counter_anim_up_true();
    }

    private void ShowTimer(int counter_no)
    {
        Counter(counter_no).upgrade_amount_set();
        FinishNow.Refresh();
    }

    private void ShowCompletion(int counter_no)
    {
        FinishNow.finish_now_stop_prompt();
        Counter(counter_no).show_effect();
        Counter(counter_no).set_updated_counter();
    }

    private void GiveTapsBack()
    {
        game.Ads.HideAds();
        sprite_no_touch.Hide();
        set_counter_collider_true();
    }

    private void SetTaps(bool on)
    {
        foreach (var counter in Counters)
            counter.Object.Get<TapArea>().Enabled = on;
        // A cover reacts only while it is for sale. IsForSale is read at the moment of the call,
        // so a later change reaches the tap area with the next SetTaps.
        foreach (var cover in Covers)
            cover.Object.Get<TapArea>().Enabled = on && cover.IsForSale;
    }

    private IEnumerator<Wait> ShowLoadingTexts()
    {
        set_counter_collider_false();
        yield return Wait.NextFrame;
        for (var step = 1; step <= StoreTexts.Loading.Count; step++)
        {
            // Step 1 looks for "Label0", and the null check lets it pass if there is none. With
            // three texts, Label1 to Label3 take turns for 0.15 s each, and the level loads after
            // about 0.45 s with the last label still showing.
            play_loading.Find($"Label{step - 1}")?.Hide();
            play_loading[$"Label{step}"].Show();
            yield return Wait.Seconds(0.15f);
        }
        Stage.Load(resort.LevelScene);
    }
}
