namespace Corvantis.Game.Store;

/// <summary>
/// One resort's upgrade store, which lives across scenes: every item's level and the timers of the upgrades under way.
/// Items go by their counter's number, from 1.
/// </summary>
public sealed class store_resort(RunningGame game, Resort resort) : Component
{
    private const int SecondsWithoutMinutes = 180;

    private readonly TimerRecords records = new(game, resort.Keys);

    /// <summary>The seconds left of each running timer.</summary>
    private readonly int[] get_previous_time = new int[resort.Items.Count];

    /// <summary>The items' own keys, which the rest of the game reads and the save file carries.</summary>
    private readonly string[] counter_name = [.. resort.Items.Select(resort.Keys.Upgrade)];

    private int[] upgrade_value = [.. resort.Items.Select(_ => 1)];
    private bool[] counter_timer_check = new bool[resort.Items.Count];

    /// <summary>A running timer has a new reading. Only the resort's open store scene listens.</summary>
    public event Action<int>? TimerChanged;

    /// <summary>An upgrade has taken effect. Only the resort's open store scene listens.</summary>
    public event Action<int>? Completed;

    private IEnumerable<int> Running => Enumerable.Range(1, counter_name.Length).Where(IsRunning);

    public bool IsRunning(int counter_no) => counter_timer_check[counter_no - 1];

    public int SecondsLeft(int counter_no) => get_previous_time[counter_no - 1];

    /// <summary>The higher of the item's two stored levels, since a restored save brings only the item's own key.</summary>
    public int LevelOf(int counter_no) =>
        Math.Clamp(Math.Max(upgrade_value[counter_no - 1], game.Prefs.GetInt(counter_name[counter_no - 1])), 1, Resort.TopUpgrade);

    /// <summary>
    /// Writes each item's level to both of its copies, except that a running item's array keeps the level it was
    /// bought from, which its completion goes by. An upgrade whose level a restored save already brought is over, at no cost.
    /// </summary>
    public void ReconcileLevels()
    {
        for (var counter_no = 1; counter_no <= counter_name.Length; counter_no++)
        {
            if (!IsRunning(counter_no))
                SetLevel(counter_no, LevelOf(counter_no));
            else if (LevelOf(counter_no) >= BoughtLevel(counter_no))
                FinishNow(counter_no);
            else
                game.Prefs.Set(counter_name[counter_no - 1], LevelOf(counter_no));
        }
    }

    /// <summary>Starts the timer of an upgrade that has been paid for; <see cref="CallBackTimer"/> then sets it going.</summary>
    /// <param name="counter_no">The item.</param>
    /// <param name="local_gems_amount">The minutes that it takes.</param>
    public void NotificationCalling(int counter_no, int local_gems_amount)
    {
        SetLevel(counter_no, LevelOf(counter_no));
        SetRunning(counter_no, true);
        records.Begin(IdOf(counter_no), local_gems_amount == 0 ? SecondsWithoutMinutes : local_gems_amount * 60);
    }

    /// <summary>Catches every timer up with real time, completes those that have run out and restarts the countdown.</summary>
    public void CallBackTimer()
    {
        foreach (var counter_no in Running)
        {
            if (records.SecondsLeft(IdOf(counter_no)) is > 0 and var left)
                SetSecondsLeft(counter_no, left);
            else
                FinishNow(counter_no);
        }
        RestartCountdown();
    }

    /// <summary>Completes a running upgrade and withdraws its notification.</summary>
    public void FinishNow(int counter_no)
    {
        Complete(counter_no);
        stop_notification(IdOf(counter_no));
    }

    protected override void OnFirstFrame()
    {
        var isFirstStart = !game.Prefs.HasArray(resort.Keys.UpgradeLevels);
        upgrade_value = game.Prefs.Ensure(resort.Keys.UpgradeLevels, upgrade_value);
        counter_timer_check = game.Prefs.Ensure(resort.Keys.RunningTimers, counter_timer_check);
        if (!isFirstStart)
            ReconcileLevels();
        CallBackTimer();
    }

    protected override void OnFocusChanged(bool hasFocus) => only_get_time();

    /// <summary>Reads the timers afresh; one that has run out completes at the countdown's next step.</summary>
    private void only_get_time()
    {
        foreach (var counter_no in Running)
            SetSecondsLeft(counter_no, records.SecondsLeft(IdOf(counter_no)));
        RestartCountdown();
    }

    private void RestartCountdown()
    {
        Stop(nameof(time_sub));
        Start(nameof(time_sub), time_sub());
    }

    /// <summary>The countdown. It goes by game time, so it stands still while a level is paused.</summary>
    private IEnumerator<Wait> time_sub()
    {
        while (counter_timer_check.Contains(true))
        {
            yield return Wait.Seconds(1);
            for (var counter_no = 1; counter_no <= counter_name.Length; counter_no++)
            {
                if (IsRunning(counter_no))
                    CountDown(counter_no);
            }
        }
    }

    private void CountDown(int counter_no)
    {
        // Away from the store the notification is left to fire, as it is the player's only news of the upgrade.
        var isWatched = Completed is not null;
        if (SecondsLeft(counter_no) > 1)
            SetSecondsLeft(counter_no, SecondsLeft(counter_no) - 1);
        else if (isWatched && !game.App.isnotification_block)
            FinishNow(counter_no);
        else
            Complete(counter_no);
    }

    /// <summary>The item reaches the level that was bought, or keeps a higher one that a restored save brought meanwhile.</summary>
    private void Complete(int counter_no)
    {
        get_previous_time[counter_no - 1] = 0;
        SetLevel(counter_no, Math.Max(BoughtLevel(counter_no), LevelOf(counter_no)));
        SetRunning(counter_no, false);
        Completed?.Invoke(counter_no);
    }

    /// <summary>The level that a running upgrade leads to, from the level in the array, which it was bought from.</summary>
    private int BoughtLevel(int counter_no) => Math.Clamp(upgrade_value[counter_no - 1], 1, Resort.TopUpgrade - 1) + 1;

    private void stop_notification(int notification_no) => records.Forget(notification_no);

    private int IdOf(int counter_no) => resort.NotificationBase + counter_no;

    private void SetSecondsLeft(int counter_no, int seconds)
    {
        get_previous_time[counter_no - 1] = seconds;
        TimerChanged?.Invoke(counter_no);
    }

    private void SetLevel(int counter_no, int level)
    {
        upgrade_value[counter_no - 1] = level;
        game.Prefs.Set(resort.Keys.UpgradeLevels, upgrade_value);
        game.Prefs.Set(counter_name[counter_no - 1], level);
    }

    private void SetRunning(int counter_no, bool running)
    {
        counter_timer_check[counter_no - 1] = running;
        game.Prefs.Set(resort.Keys.RunningTimers, counter_timer_check);
    }
}
