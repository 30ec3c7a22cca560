/*
 * Builds the named store screens, each a function from a language to a headless game left in the
 * state to be shown. All but the briefing screen go through Store, which prepares a save, lets the
 * screen alter it, opens the store and closes the briefing. Taps then presses controls by their
 * paths, in order. ScreensOf makes the set that both resorts share, and All appends it once for
 * each resort.
 */
using Corvantis.Game.Shell;
using Corvantis.Game.Store;

namespace Corvantis.Workshop.Screens;

/// <summary>Both stores and their prompts.</summary>
internal static class StoreScreens
{
    private const float SecondsToSettle = 0.8f;
    private const string Buy = "upgrade_panel/Panel/buy";

    /// <summary>
    /// Tap order matters: the finish prompt is reached by tapping the same counter again after Buy.
    /// The screen short of gems therefore zeroes only the gems and leaves the coins as saved, since
    /// the purchase has to go through first.
    /// </summary>
    public static IEnumerable<Screen> All =>
    [
        new("store-briefing", language => Settled(HeadlessGame.InStore(Resort.City, 12, SavedStates.ReadyFor(Resort.City, 12, language)))),
        new("store-offer", language => Store(Resort.City, 10, language).Taps("counter1")),
        new("store-offer-room", language => Store(Resort.Beach, 20, language).Taps("counter7")),
        new("store-offer-decoration", language => Store(Resort.City, 10, language).Taps("counter14")),
        new("store-offer-lamp", language => Store(Resort.Beach, 10, language).Taps("counter17")),
        new("store-offer-cart", language => Store(Resort.City, 10, language).Taps("counter21")),
        new("store-finish-now", language => Store(Resort.City, 10, language).Taps("counter15", Buy, "counter15")),
        new("store-short-of-coins", language => Store(Resort.City, 10, language, prefs => prefs.Set(Keys.Coins, 5)).Taps("counter1", Buy)),
        new("store-short-of-gems", language =>
            Store(Resort.Beach, 10, language, prefs => prefs.Set(Keys.Gems, 0)).Taps("counter1", Buy, "counter1", "Finish_now/Panel/finish")),
        new("store-tutorial-welcome", language => Store(Resort.City, 1, language, prefs => prefs.Set(Keys.ResortTutorial, true))),
        new("store-tutorial-counter", UpgradeLesson),
        new("store-tutorial-buy", language => UpgradeLesson(language).Taps("counter4")),
        new("store-tutorial-vip", language => Store(Resort.City, 25, language, prefs =>
        {
            // This lesson needs its own flag set and the VIP room not yet bought; a notice is then
            // closed on top of the briefing that Store has already closed.
            prefs.Set(Keys.VipStoreTutorial, true);
            prefs.Set(Resort.City.Keys.RoomBought(Resort.VipRoom), false);
        }).Taps("notify_panel/Panel/close")),
        new("store-video-reward", VideoReward),
        new("store-leaving", Leaving),
        .. Resort.Both.SelectMany(ScreensOf),
    ];

    /// <summary>
    /// The resort is part of each name, which keeps the two sets apart. Notices come from the
    /// game's own level table without its first entry, so a level added there gains a screen here.
    /// </summary>
    private static IEnumerable<Screen> ScreensOf(Resort resort) =>
    [
        new($"store-{resort}-early", language =>
            Store(resort, 12, language, prefs => prefs.Set(resort.Keys.RoomBought(18), false)).Taps("counter3", Buy)),
        new($"store-{resort}-late", language => Store(resort, 33, language).Taps("counter13", Buy)),
        new($"store-{resort}-complete", language => Store(resort, 50, language, prefs => prefs.WithUpgrades(resort, 3)).Taps("counter8")),
        .. store_notifyChk_resort.level_chk.Skip(1).Select(level => new Screen($"store-{resort}-notice-{level}", language => Store(resort, level, language))),
    ];

    private static HeadlessGame UpgradeLesson(string language) => Store(Resort.City, 2, language, prefs => prefs.Set(Keys.UpgradeTutorial, true));

    private static HeadlessGame VideoReward(string language)
    {
        var play = Store(Resort.City, 10, language).Taps("buy_gems", "In_appPrompt/Panel/ad_colony_btn");
        // Waits for the prompt itself, not for a fixed time, and only then lets it settle.
        play.WaitFor("VideoAddCongoPrompt");
        return Settled(play);
    }

    private static HeadlessGame Leaving(string language)
    {
        // Uses Tap and a wait of 0.4 seconds, half the settling time, where Taps would pass on the
        // full 0.8.
        var play = Store(Resort.City, 3, language);
        play.Tap("start_btn");
        play.Wait(0.4f);
        return play;
    }

    /// <summary>The store with its briefing closed.</summary>
    private static HeadlessGame Store(Resort resort, int level, string language, Action<Preferences>? change = null)
    {
        var prefs = SavedStates.ReadyFor(resort, level, language);
        // Runs after the save is prepared, so it overrides those values, and before the store
        // opens, so the game starts with them. Null leaves the save as prepared.
        change?.Invoke(prefs);
        return Settled(HeadlessGame.InStore(resort, level, prefs)).Taps("briefing_panel/Panel/close");
    }

    private static HeadlessGame Taps(this HeadlessGame play, params string[] paths) => play.TapEach(SecondsToSettle, paths);

    private static HeadlessGame Settled(HeadlessGame play)
    {
        play.Wait(SecondsToSettle);
        return play;
    }
}
