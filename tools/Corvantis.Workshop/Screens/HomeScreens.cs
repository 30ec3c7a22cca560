/*
 * Builds a new game at the home map for each screen, in a state made from preferences, and taps
 * its way to the prompt. Home is the common start: Beach, BeachLocked and NextDay only hand it a
 * change to the preferences. FirstStart goes round it, with nothing but a language saved. The
 * After overloads chain steps and wait after each, so the order of the calls is the order of the
 * taps.
 */
using Corvantis.Game.Shell;

namespace Corvantis.Workshop.Screens;

/// <summary>The home map and its prompts.</summary>
internal static class HomeScreens
{
    private const float SecondsToSettle = 1.2f;

    public static IEnumerable<Screen> All =>
    [
        new("home-city", language => Home(language)),
        new("home-beach", Beach),
        new("home-coming-soon", ComingSoon),
        new("home-welcome", language => FirstStart(language)),
        new("home-hint-enter", language => FirstStart(language).After("tut_welcome/Panel/ok")),
        new("home-hint-level", language => FirstStart(language).After("tut_welcome/Panel/ok").After("mode3_go")),
        new("home-hint-beach", BeachLocked),
        new("home-beach-unlock", language => BeachLocked(language).After("mode4_go")),
        new("home-levels", language => Home(language).After("mode3_go")),
        new("home-levels-beach", language => Beach(language).After("mode4_go")),
        new("home-shop-coins", language => Home(language).After("buy_coin")),
        new("home-shop-gems", language => Home(language).After("buy_gems")),
        new("home-daily-bonus", language => NextDay(language)),
        new("home-video-offer", language => NextDay(language).After("claim_btn")),
        new("home-settings", language => Home(language, prefs => prefs.Set(Keys.Music, false)).After("setting_btn_go")),
        new("home-languages", language => Home(language).After("language_btn")),
        new("home-privacy", language => Home(language).After("privacy_btn")),
        new("home-exit", language => Home(language).After(play => play.PressBack())),
        new("home-rating", language => Home(language).After(play => play.PressBack()).After("rate_btn")),
        new("home-cloud-save", language => Home(language).After(play => play.Game.App.dataOnServer = true)),
    ];

    private static HeadlessGame Home(string language, Action<Preferences>? arrange = null)
    {
        var prefs = SavedStates.ReadyFor(Resort.City, 17, language);
        // Stars below level 17 come from the level's square, modulo 7 and then 3, so they are
        // mixed yet the same on every run: level 3 gives 9 % 7 % 3 = 2 and so one star, level 7
        // gives 0 and so three. From 17 on there are none.
        prefs.Set(Resort.City.Keys.LevelStars, [.. Enumerable.Range(1, Resort.LevelCount).Select(level => level < 17 ? 3 - level * level % 7 % 3 : 0)]);
        // Runs last, so that a caller's change wins over the values set above, and before the game
        // is made from them.
        arrange?.Invoke(prefs);
        // After adds its own 1.2 seconds, so 5.7 pass here in all.
        return HeadlessGame.AtHome(prefs).After(play => play.Wait(4.5f));
    }

    private static HeadlessGame Beach(string language) => Home(language, prefs => prefs.Set(Keys.SelectedMode, Resort.Beach.Keys.Mode));

    private static HeadlessGame BeachLocked(string language) => Home(language, prefs => prefs.Delete(Keys.BeachUnlock));

    private static HeadlessGame FirstStart(string language) =>
        HeadlessGame.AtHome(new([new(Keys.Language, language)])).After(_ => { });

    private static HeadlessGame NextDay(string language) => Home(language, prefs =>
    {
        prefs.Set(Keys.DailyBonusDate, StoredInstant.Write(new ManualClock().Now.AddDays(-1)));
        prefs.Set(Keys.DailyBonusDay, 2);
    });

    private static HeadlessGame ComingSoon(string language)
    {
        var play = Home(language);
        // Taps without After, whose 1.2 seconds would come on top of the 0.3 at which this screen
        // is taken.
        play.Tap("fair");
        play.Wait(0.3f);
        return play;
    }

    private static HeadlessGame After(this HeadlessGame play, string tapOn) => play.After(_ => play.Tap(tapOn));

    private static HeadlessGame After(this HeadlessGame play, Action<HeadlessGame> step)
    {
        step(play);
        play.Wait(SecondsToSettle);
        return play;
    }
}
