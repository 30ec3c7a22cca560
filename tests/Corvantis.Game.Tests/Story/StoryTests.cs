/*
 * Plays the story and the language picker without a window. The story is nine panels that one
 * button turns, with two actors whose animator states change along the way; both its end and its
 * skip button lead to the home scene after a while, whereas the picker goes there at once. Texts
 * come from the language stored in the preferences.
 */
using Corvantis.Game.Shell;

namespace Corvantis.Game.Tests.Story;

public sealed class StoryTests
{
    [Fact]
    public void Nine_taps_tell_the_story_with_its_moods_and_lead_home()
    {
        var play = HeadlessGame.InScene(SceneNames.Story);
        // One character per panel, read before the tap that turns it: minus for a state ending in
        // _sad, plus for any other. The uncle is thus sad on panels 2 to 5 and the girl on 3 to 6,
        // counted from 0.
        var (uncle, girl) = ("", "");

        for (var panel = 0; panel < 9; panel++)
        {
            // Single also fails if two texts overlap or none is shown.
            Assert.Equal($"story_text{panel}", Assert.Single(play["dialogue"].Children, shown => shown.IsShown).Name);
            uncle += MoodOf("uncle");
            girl += MoodOf("girl");
            play.Tap("continue");
        }
        Assert.False(play.IsShown("continue"));
        play.WaitForScene(SceneNames.Home);

        Assert.Equal("++----+++", uncle);
        Assert.Equal("+++----++", girl);

        char MoodOf(string actor) => play[actor].Get<Animator>().State.EndsWith("_sad", StringComparison.Ordinal) ? '-' : '+';
    }

    [Fact]
    public void Skip_leads_home_from_the_first_panel()
    {
        var play = HeadlessGame.InScene(SceneNames.Story);

        play.Tap("skip");

        // Skipping leaves the current panel in place until the scene changes, rather than turning
        // to the next.
        Assert.True(play.IsShown("story_text0"));
        play.WaitForScene(SceneNames.Home);
    }

    /// <summary>
    /// A stored language that the game does not know, such as klingon, falls back to the English
    /// texts.
    /// </summary>
    [Theory]
    [InlineData("korean", "안녕, 바베이드. 잘 지냈어요?", "계속하려면 탭하세요...", "버킷")]
    [InlineData("portuguese", "Hola, Vavade. Cómo estás ?", "Pulse para continuar...", "pular")]
    [InlineData("klingon", "Hi, Vavade. How are you ?", "Tap to continue...", "SKIP")]
    public void The_story_is_told_in_the_stored_language(string language, string greeting, string hint, string skip)
    {
        var play = HeadlessGame.InScene(SceneNames.Story, SavedStates.Returning(language));

        Assert.Equal([greeting, hint, skip], [play.TextOf("story_text0/Label"), play.TextOf("tap_to_cont"), play.TextOf("skip/Label")]);
    }

    [Theory]
    [InlineData("german", "Sprachen")]
    [InlineData("klingon", "Languages")]
    public void The_picker_stores_a_choice_at_once_and_closes_straight_to_home(string stored, string title)
    {
        var play = HeadlessGame.InScene(SceneNames.LanguagePicker, SavedStates.Returning(stored));
        Assert.Equal(title, play.TextOf("language_prompt/Panel/language_text"));

        play.Tap("language_prompt/Panel/portuguese/button");

        Assert.Equal("portuguese", play.Prefs.GetString(Keys.Language));
        // Comparing the whole list proves that the tick has moved and that no other language keeps
        // one.
        Assert.Equal(["portuguese"], Languages.All.Where(language => play.IsShown($"language_prompt/Panel/{language}/tick_l")));
        Assert.Equal("línguas", play.TextOf("language_prompt/Panel/language_text"));
        Assert.Equal("bem", play.TextOf("language_prompt/Panel/ok/Label"));

        play.Tap("language_prompt/Panel/ok");

        // Checked with no wait, so the scene must have changed by the end of the tap.
        Assert.Equal(SceneNames.Home, play.SceneName);
    }
}
