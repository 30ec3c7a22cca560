/*
 * Starts level 12 anew for each screen, lets it run for nine seconds with nobody tapping, and then
 * brings up the panel by tapping buttons or by ending the level with a given figure. Playing is
 * the common start, and Rating builds on Passed. Whatever a method changes in the game has to be
 * in place before EndWith and OpenResultPanel are called.
 */
using Corvantis.Game.Customers;
using Corvantis.Game.Shell;

namespace Corvantis.Workshop.Screens;

/// <summary>A level's panels, result images and rating prompts.</summary>
internal static class HudScreens
{
    private const int Level = 12;

    public static IEnumerable<Screen> All =>
    [
        new("hud-payment", language => Pay(Playing(language))),
        new("hud-pause", language => Tapping(Playing(language), "pause_btn")),
        new("hud-briefing", language => Tapping(Playing(language), "brief_btn")),
        new("hud-image-three-stars", language => Playing(language).EndWith(234)),
        new("hud-image-two-stars", language => Playing(language, Resort.Beach).EndWith(320)),
        new("hud-image-one-star", language => Playing(language).EndWith(170)),
        new("hud-image-time-out", language => TimedOut(Playing(language))),
        new("hud-result-passed", language => Passed(Playing(language))),
        new("hud-result-failed", language => Playing(language).EndWith(48).OpenResultPanel()),
        new("hud-rating", language => Tapping(Rating(language), "rate_us_prompt_new/Panel/4")),
        new("hud-feedback", language => Tapping(
            Rating(language), "rate_us_prompt_new/Panel/2", "rate_us_prompt_new/Panel/yes", "rate_us_Feedback_prompt/Panel/rate_submit")),
    ];

    private static HeadlessGame Playing(string language, Resort? resort = null)
    {
        resort ??= Resort.City;
        var play = HeadlessGame.InLevel(resort, Level, SavedStates.ReadyFor(resort, Level, language));
        play.Wait(9);
        return play;
    }

    private static HeadlessGame Tapping(HeadlessGame play, params string[] buttons) => play.TapEach(0.6f, buttons);

    private static HeadlessGame Pay(HeadlessGame play)
    {
        play.Hud().counter_amount_anim("room12");
        play.Wait(0.65f);
        return play;
    }

    private static HeadlessGame TimedOut(HeadlessGame play)
    {
        // Goes before EndWith, since the 0 alone would not tell this ending from a plain failure
        // such as hud-result-failed, which ends with 48.
        play.Hud().customer_stopped_fail_level = true;
        return play.EndWith(0);
    }

    private static HeadlessGame Passed(HeadlessGame play)
    {
        // Callers pass a City game, the default of Playing; for the Beach, LevelScreens fetches a
        // resort2_customer_manager.
        var manager = play["customer_manager"].Get<resort_customer_manager>();
        (manager.customer_served, manager.bonus_amount) = (6, 9);
        return play.EndWith(204).OpenResultPanel();
    }

    private static HeadlessGame Rating(string language)
    {
        var play = Playing(language);
        // Both keys are changed in the running game, over whatever ReadyFor stored, and before
        // Passed opens the result panel.
        play.Prefs.Set(Keys.Rated, false);
        play.Prefs.Set(Keys.RateThreshold, 1);
        return Passed(play);
    }
}
