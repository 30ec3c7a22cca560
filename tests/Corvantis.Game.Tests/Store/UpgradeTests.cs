/*
 * Follows upgrades from purchase to completion: the price leaves the wallet at once, a timer and a
 * scheduled notification run, and the item's level rises when the timer ends. The tests move time
 * in different ways: Wait plays on, LeaveFor takes the focus away, and Platform.Advance followed
 * by Restart lets time pass with the game closed. They mostly use counter4 (Food4, one minute) and
 * counter14 (pool, five minutes), starting from 1300 coins. Levels are read back from the
 * preferences and timers from the resort's store.
 */
using System.Text;
using Corvantis.Game.Shell;
using Corvantis.Game.Store;
using static Corvantis.Game.Tests.Store.StoreVisit;

namespace Corvantis.Game.Tests.Store;

public sealed class UpgradeTests
{
    private static readonly Resort City = Resort.City;

    [Theory]
    [InlineData("city", 104, 1200)]
    [InlineData("beach", 1004, 1100)]
    public void An_upgrade_is_paid_for_at_once_and_takes_effect_when_its_timer_ends(string name, int notification, int coinsLeft)
    {
        var resort = Resort.Named(name);
        var play = Open(resort).Taps("counter4");
        Assert.Equal("Upgrade will increase capacity by 2", play.TextOf("upgrade_panel/Panel/up_text"));

        play.Taps(Buy);
        Assert.Equal($"{coinsLeft}", play.TextOf("money_bg/money_label"));
        // The id is the counter's number added to 100 for the city and to 1000 for the beach, so
        // counter 4 gives 104 or 1004.
        Assert.Equal([notification], play.Platform.Notifications.Scheduled.Keys);
        Assert.False(play.IsShown("counter4/upgrade_anim"));

        // The pause after the Buy tap also counts: 60 less 50 and about half a second leaves a
        // little over 9 seconds, shown as 0:09.
        play.Wait(50);
        Assert.Equal("0:09", play.TextOf("counter4/timer_on/timer_value"));
        Assert.Equal(1, play.LevelOf(resort, "Food4"));

        play.Wait(10);
        Assert.Equal(2, play.LevelOf(resort, "Food4"));
        Assert.True(play.IsShown("counter4/upgrade2") && play.IsShown("counter4/upgrade_anim"));
        Assert.Empty(play.Platform.Notifications.Scheduled);
    }

    [Fact]
    public void A_timer_runs_on_in_other_scenes_but_not_while_time_is_held()
    {
        var play = Open(City).Taps("counter4", Buy, "home_btn");
        // Timers follow the stage's time scale: the 70 seconds at zero would have outlasted the
        // one-minute timer, yet they count for nothing.
        play.Stage.TimeScale = 0;
        play.Wait(70);
        Assert.Equal(1, play.LevelOf(City, "Food4"));

        play.Stage.TimeScale = 1;
        play.Wait(60);
        Assert.Equal(2, play.LevelOf(City, "Food4"));
        // A timer that ends outside the store raises the level but leaves its notification
        // scheduled, unlike one that ends inside it.
        Assert.Contains(104, play.Platform.Notifications.Scheduled.Keys);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_running_upgrade_cannot_be_bought_again_and_costs_its_true_minutes(bool reopened)
    {
        var play = Open(City).Taps("counter14");
        // A plain Tap, not Taps, so without reopening the next tap on the counter follows the
        // purchase with no pause for prompts.
        play.Tap(Buy);
        if (reopened)
            play.Enter(City);

        play.Tap("counter14");
        Assert.False(play.IsShown("upgrade_panel"));
        Assert.Equal("5", play.TextOf($"{Finish}/finish_gem_val"));

        // Takes the open prompt across a minute's boundary, from just under 300 seconds left to
        // just under 240, so the gems left over show which moment's price was charged.
        play.Wait(61);
        play.Taps(Finish);
        // The pool costs 900 of the 1300 coins, and finishing early takes gems only.
        Assert.Equal((400, 6, 2), (play.Game.Wallet.Coins, play.Game.Wallet.Gems, play.LevelOf(City, "pool")));
        Assert.Empty(play.Platform.Notifications.Scheduled);

        // Outlasts the full five minutes, to show that the timer finished early does not complete
        // a second time and raise the pool to 3.
        play.Wait(300);
        Assert.Equal(2, play.LevelOf(City, "pool"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Timers_catch_up_when_focus_returns(bool blocked)
    {
        var play = Open(City, blocked: blocked).Taps("counter4", Buy, "counter14", Buy);
        play.LeaveFor(TimeSpan.FromSeconds(100));
        play.Wait(1.1f);
        Assert.Equal(2, play.LevelOf(City, "Food4"));
        // Of 300 seconds 100 are gone, and the taps and the wait take a few more, so the label
        // reads somewhat under 3:20.
        Assert.StartsWith("3:1", play.TextOf("counter14/timer_on/timer_value"), StringComparison.Ordinal);
    }

    /// <summary>
    /// Notifications may be blocked or allowed between purchase and restart, so a timer recorded in
    /// one mode must be readable in the other.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Timers_outlive_a_restart_in_either_mode(bool blockedBefore, bool blockedAfter)
    {
        var play = Open(City, blocked: blockedBefore).Taps("counter4", Buy, "counter14", Buy);
        // Changed only after both purchases, so that their records were written in the earlier
        // mode.
        play.Platform.Notifications.Blocked = blockedAfter;
        play.Platform.Advance(TimeSpan.FromSeconds(100));

        play = play.Restart();
        Assert.Equal((2, 1), (play.LevelOf(City, "Food4"), play.LevelOf(City, "pool")));
        Assert.InRange(play.Game.StoreOf(City).SecondsLeft(14), 198, 200);
    }

    /// <summary>
    /// The record of counter 14 is spoiled while notifications are blocked. A paid upgrade then
    /// completes at the restart rather than being lost or running for ever.
    /// </summary>
    [Fact]
    public void A_timer_with_no_readable_record_completes()
    {
        var play = Open(City, blocked: true).Taps("counter14", Buy);
        play.Prefs.Set("Date_114", "yesterday");
        Assert.Equal(2, play.Restart().LevelOf(City, "pool"));
    }

    /// <summary>
    /// Takes the higher of the array's entry and the item's own key, then holds it within 1 to 3:
    /// -4 and 0 give 1, 99 and 1 give 3. Food4 is the fourth entry of the array.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 2)]
    [InlineData(2, 1, 2)]
    [InlineData(-4, 0, 1)]
    [InlineData(99, 1, 3)]
    public void An_item_starts_at_the_higher_of_its_two_levels(int inArray, int inKey, int expected)
    {
        var play = Open(City, change: prefs =>
        {
            prefs.Set(City.Keys.UpgradeLevels, [1, 1, 1, inArray]);
            prefs.Set("Food4_upgrade", inKey);
        });
        Assert.Equal(expected, play.LevelOf(City, "Food4"));
        Assert.True(play.IsShown($"counter4/upgrade{expected}"));
    }

    /// <summary>
    /// The timer aims at the level fixed when it was bought, and its end never lowers a level.
    /// Bought at 1 it aims at 2, so a restored 2 stays 2 and a restored 3 stays 3. A 2 written
    /// before buying makes the purchase one from 2 to 3.
    /// </summary>
    [Theory]
    [InlineData(2, false, false, 2)]
    [InlineData(2, false, true, 2)]
    [InlineData(3, false, false, 3)]
    [InlineData(3, false, true, 3)]
    [InlineData(2, true, false, 3)]
    public void A_level_restored_while_a_timer_runs_is_kept_and_not_raised_further(int restored, bool beforeBuying, bool reentered, int expected)
    {
        var play = Open(City);
        if (beforeBuying)
            play.Prefs.Set("Food4_upgrade", restored);
        play.Taps("counter4", Buy);
        if (!beforeBuying)
            play.Prefs.Set("Food4_upgrade", restored);
        if (reentered)
            play.Enter(City);
        // The 600 seconds are only a limit, since the wait stops as soon as the timer does.
        play.WaitUntil(() => !play.Game.StoreOf(City).IsRunning(4), seconds: 600);
        Assert.Equal(expected, play.LevelOf(City, "Food4"));

        play.Taps("counter4");
        var isAtTop = expected == Resort.TopUpgrade;
        Assert.Equal(!isAtTop, play.IsShown("upgrade_panel"));
        Assert.Equal(isAtTop, play.IsShown("counter4/tick") && play.IsShown("counter4/already_anim/anim1"));
    }

    /// <summary>
    /// The running timer aims at level 2. A save holding 2 or 3 has reached that already, so timer
    /// and notification go; a save holding 1 has not, so the timer goes on to its end.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(1, true)]
    public void An_upgrade_that_a_loaded_save_already_holds_is_over_at_the_next_visit_and_costs_nothing(int saved, bool goesOn)
    {
        // Another computer's save, which brings the level and nothing to spend.
        var theirs = SavedStates.Returning();
        theirs.Set(Keys.Coins, 0);
        theirs.Set(Keys.Gems, 0);
        theirs.Set("Food4_upgrade", saved);
        var platform = new HeadlessPlatform { Cloud = { Data = Encoding.ASCII.GetBytes(SaveFile.Write(theirs)) } };
        var mine = SavedStates.Returning();
        mine.Set(Keys.LoadFromServer, true);
        var play = HeadlessGame.AtHome(mine, platform).Enter(City).Taps("counter4", Buy);
        // Taken after the purchase, so the comparisons below catch a refund and a second charge,
        // as well as the loaded save's zeros replacing the balance.
        var wallet = (play.Game.Wallet.Coins, play.Game.Wallet.Gems);

        play = play.Restart();
        play.WaitFor("SaveData_Prompt");
        play.Taps("SaveData_Prompt/Panel/load");
        play.Enter(City);
        Assert.Equal(goesOn, play.Game.StoreOf(City).IsRunning(4));
        Assert.Equal(goesOn, play.Platform.Notifications.Scheduled.ContainsKey(104));
        Assert.Equal(wallet, (play.Game.Wallet.Coins, play.Game.Wallet.Gems));

        play.Taps("counter4");
        if (goesOn)
        {
            Assert.True(play.IsShown("Finish_now"));
            play.WaitUntil(() => !play.Game.StoreOf(City).IsRunning(4), seconds: 120);
            Assert.Equal(2, play.LevelOf(City, "Food4"));
        }
        else if (saved < Resort.TopUpgrade)
        {
            Assert.True(play.IsShown("upgrade_panel") && !play.IsShown("counter4/timer_on"));
            play.Taps(Buy);
            // The price list begins with level 2, so index saved - 1 is the price of the next
            // level: with 2 saved, Coins[1] pays for level 3.
            Assert.Equal(wallet.Coins - PriceList.Of(City).Items["Food4"].Coins[saved - 1], play.Game.Wallet.Coins);
        }
        else
        {
            Assert.True(play.IsShown("counter4/tick") && !play.IsShown("upgrade_panel") && !play.IsShown("Finish_now"));
        }
        Assert.Equal(wallet.Gems, play.Game.Wallet.Gems);
    }

    /// <summary>
    /// During the first wait Food4's minute ends while the finish prompt of counter7 is open, and
    /// the prompt closes. In the second an upgrade panel is open instead and must stay, with the
    /// counters behind it still disabled.
    /// </summary>
    [Fact]
    public void A_completion_closes_the_finish_prompt_and_leaves_any_other_modal()
    {
        var play = Open(City).Taps("counter4", Buy, "counter7", Buy, "counter7");
        play.Wait(60);
        Assert.False(play.IsShown("Finish_now"));

        play.Taps("counter8");
        play.Wait(60);
        Assert.Equal(2, play.LevelOf(City, "room1"));
        Assert.True(play.IsShown("upgrade_panel") && play.IsShown("sprite_no_touch"));
        Assert.False(play["counter6"].Get<TapArea>().Enabled);
    }

    [Theory]
    [InlineData("english", "You don't have enough coins", "You don't have enough gems")]
    [InlineData("german", "Sie haben nicht genug Münzen", "Sie haben nicht genug Edelsteine")]
    [InlineData("japenese", "あなたは十分な硬貨を持っていない", "あなたは十分な宝石を持っていない")]
    public void A_shortfall_is_headed_by_what_is_short(string language, string coins, string gems)
    {
        var play = Open(City, change: prefs =>
        {
            // Two gems cannot finish a five-minute timer, and the 400 coins left after the pool do
            // not cover counter15, so one visit meets both shortfalls.
            prefs.Set(Keys.Gems, 2);
            prefs.Set(Keys.Language, language);
        }).Taps("counter14", Buy, "counter15", Buy);
        Assert.Equal(coins, play.TextOf("In_appPrompt/Panel/text"));

        play.Taps(CloseShortfall, "counter14", Finish);
        Assert.Equal(gems, play.TextOf("In_appPrompt/Panel/text"));
    }

    [Fact]
    public void A_shortfall_takes_nothing_and_gives_the_store_back()
    {
        var play = Open(City, change: prefs => prefs.Set(Keys.Gems, 2)).Taps("counter14", Buy);
        var tappable = play.TappableItems();

        play.Taps("counter15", Buy);
        Assert.Equal("You don't have enough coins", play.TextOf("In_appPrompt/Panel/text"));
        Assert.True(play.IsShown("CoinInApp") && !play.IsShown("upgrade_panel"));
        // Swiping to the gems page replaces the shortfall heading with the shop's plain title,
        // because gems are not what was short.
        play.Swipe(new(1, -1), new(5, -1));
        Assert.True(play.IsShown("GemsInApp"));
        Assert.Equal("Shop", play.TextOf("In_appPrompt/Panel/text"));

        play.Taps(CloseShortfall, "counter14", Finish);
        Assert.True(play.IsShown("GemsInApp") && !play.IsShown("Finish_now"));
        // Closes with no pause, so the tap on the coins tab lands while the prompt is leaving and
        // must not bring it back.
        play.Tap(CloseShortfall);
        play.Taps("In_appPrompt/Panel/coins_tab");

        Assert.Equal(tappable, play.TappableItems());
        Assert.True(play.CanTap("start_btn"));
        Assert.Equal((400, 2), (play.Game.Wallet.Coins, play.Game.Wallet.Gems));
    }

    [Fact]
    public void An_offer_that_is_closing_sells_nothing()
    {
        var play = Open(City).Taps("counter4");
        // Again without a pause, so the Buy tap reaches a panel that is still on its way out.
        play.Tap("upgrade_panel/Panel/close");
        play.Taps(Buy);
        Assert.Equal(1300, play.Game.Wallet.Coins);
    }
}
