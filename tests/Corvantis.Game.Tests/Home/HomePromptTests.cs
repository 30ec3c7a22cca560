/*
 * Covers the prompts of the home screen: how they open, what Back does to them, and that settings
 * and language take hold without a restart. Each test works on a home screen that has already
 * settled, taps through the buttons by path, and then reads the screen, the preferences or the
 * platform's records of sound and quitting.
 */
using Corvantis.Game.Shell;
using static Corvantis.Game.Tests.Home.HomeSteps;

namespace Corvantis.Game.Tests.Home;

public sealed class HomePromptTests
{
    private readonly HeadlessGame play = Arrive();

    /// <summary>
    /// The last column says whether Back closes the prompt. Where it does not, the prompt stays and
    /// the exit question opens over it.
    /// </summary>
    [Theory]
    [InlineData("setting_btn_go", "settings_prompt", true)]
    [InlineData("privacy_btn", "privacy_policy_prompt", true)]
    [InlineData("buy_gems", "In_appPrompt", true)]
    [InlineData("language_btn", "language_prompt", false)]
    [InlineData("mode3_go", "Level_prompt_mode3", false)]
    public void Back_closes_some_prompts_and_asks_to_exit_over_the_others(string opener, string prompt, bool closes)
    {
        play.TapThrough(opener);
        Assert.True(play.IsShown(prompt));

        play.PressBack();

        Assert.Equal(!closes, play.IsShown(prompt));
        Assert.Equal(!closes, play.CanTap("exit_data/yes"));
    }

    [Fact]
    public void Only_yes_quits()
    {
        play.PressBack();
        // The detour through the rating prompt comes back to the exit question, where no must
        // still be tappable.
        play.TapThrough("exit_data/rate_btn", "rate_us_prompt_new/Panel/later", "exit_data/no");
        Assert.False(play.IsShown("exit_prompt") || play.Platform.Device.HasQuit);

        play.PressBack();
        play.TapThrough("exit_data/yes");
        Assert.True(play.Platform.Device.HasQuit);
    }

    [Fact]
    public void The_switches_take_effect_at_once()
    {
        var audio = play.Platform.Audio;
        play.TapThrough("setting_btn_go", "music_btn");
        Assert.Null(audio.Music.Clip);
        Assert.True(play.IsShown("music_btn/off") && !play.IsShown("music_btn/on"));

        // The second tap on music_btn turns the music on again, and sound_btn then turns the
        // sounds off.
        play.TapThrough("music_btn", "sound_btn");
        // Taps made before the switch may have left sounds in the list, so it is emptied before
        // the tap that must be silent.
        audio.Played.Clear();
        play.TapThrough("settings_prompt/Panel/close");
        Assert.Equal(Clips.home_bg, audio.Music.Clip);
        Assert.Empty(audio.Played);
    }

    [Fact]
    public void A_language_is_stored_ticked_and_spoken_at_once()
    {
        play.TapThrough("language_btn", "german/button");
        Assert.Equal("german", play.Game.Language);
        // Filtering all languages shows that the tick is on German and on no other.
        Assert.Equal(["german"], Languages.All.Where(language => play.IsShown($"{language}/tick_l")));
        Assert.Equal("Sprachen", play.TextOf("language_text"));

        // The level prompt is opened only after the change, and must speak German too.
        play.TapThrough("language_prompt/Panel/close", "mode3_go");
        Assert.Equal("Stufe auswählen", play.TextOf("select_level"));
    }

    [Fact]
    public void A_cloud_copy_that_is_declined_is_offered_no_more()
    {
        play.Prefs.Set(Keys.LoadFromServer, true);
        play.Game.App.dataOnServer = true;
        play.Wait(Moment);

        play.TapThrough("SaveData_Prompt/Panel/close");

        // Declining also clears the stored flag, so the offer does not come back.
        Assert.False(play.IsShown("SaveData_Prompt") || play.Prefs.GetBool(Keys.LoadFromServer));
    }

    [Fact]
    public void The_leaderboard_is_shown_to_a_signed_in_player_and_Back_closes_only_that()
    {
        play.Platform.GameServices.IsSignedIn = true;
        play.TapThrough("leader_btn");
        Assert.True(play.Game.Leaderboard.Prompt.IsShown);

        play.PressBack();

        // One press of Back is used up by the leaderboard and does not reach the exit question.
        Assert.False(play.Game.Leaderboard.Prompt.IsShown || play.IsShown("exit_prompt"));
    }

    [Fact]
    public void The_book_opens_the_story()
    {
        play.Tap("story_btn");
        play.WaitForScene(SceneNames.Story);
    }
}
