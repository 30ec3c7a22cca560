/*
 * Checks when the rating prompt opens after a level, where a rating leads, and how the feedback
 * form sends its message. Rate plays a level to its result with a threshold of one, so the prompt
 * opens at once, then picks the stars and confirms. Write fills in the form and submits it. The
 * mail service can be made to hang, which lets the tests act while a message is still on its way.
 */
using Corvantis.Game.Shell;

namespace Corvantis.Game.Tests.Home;

public class RatingTests
{
    private const string Prompt = "rate_us_prompt_new";
    private const string Form = "rate_us_Feedback_prompt";
    private const string Submit = $"{Form}/Panel/rate_submit";
    private const string StorePage = "https://example.org/corvantis";

    [Fact]
    public void The_prompt_opens_on_the_fifth_passed_level_then_on_every_eighth_until_the_player_has_rated()
    {
        var prefs = SavedStates.ReadyFor(Resort.City, 1);
        // Each call plays a new level on the same preferences, so the count carries over. Takings
        // of 60 pass level 1 and 0 fail it.
        bool OpensAfter(int money) => HeadlessGame.InLevel(Resort.City, 1, prefs).EndWith(money).OpenResultPanel().IsShown(Prompt);

        // The failed level comes first and must not count, or the prompt would open on the fourth
        // pass below.
        Assert.False(OpensAfter(0));
        // After 5 the next is 13, eight later. ToList runs the twenty levels just once.
        Assert.Equal([5, 13], Enumerable.Range(1, 20).Where(_ => OpensAfter(60)).ToList());
        prefs.Set(Keys.Rated, true);
        Assert.False(OpensAfter(60));
    }

    /// <summary>
    /// Without stars the prompt stays and nothing is stored. Three stars open the form over the
    /// prompt, and four close the prompt and open the store page.
    /// </summary>
    [Theory]
    [InlineData(0, false, true, false)]
    [InlineData(3, true, true, true)]
    [InlineData(4, true, false, false)]
    public void A_good_rating_opens_the_store_page_and_a_poor_one_the_form(int stars, bool rated, bool promptStays, bool formOpens)
    {
        var play = Rate(stars);

        Assert.Equal((rated, promptStays, formOpens), (play.Prefs.GetBool(Keys.Rated), play.IsShown(Prompt), play.IsShown(Form)));
        Assert.Equal(promptStays ? [] : [StorePage], play.Platform.Device.Opened);
    }

    [Fact]
    public void An_empty_message_is_not_sent()
    {
        var play = Rate(2);

        // Submit is tried twice: with the box untouched, then with empty text typed in.
        play.Tap(Submit);
        Write(play, "");

        Assert.True(play.IsShown($"{Submit}/feedBackText"));
        Assert.Empty(play.Platform.Mail.Sent);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("refused")]
    public void A_message_is_sent_once_while_the_dots_move_and_both_prompts_close_on_the_answer(string? error)
    {
        var play = Rate(2);
        var mail = play.Platform.Mail;
        (mail.Hangs, mail.Error) = (true, error);

        Write(play, "More towels");
        // Write has already submitted, so this second tap falls while the message is on its way
        // and must not send another.
        play.Tap(Submit);
        play.Wait(1.1f);
        Assert.Equal("Submitting...", play.TextOf($"{Submit}/submitText"));
        mail.Hangs = false;
        // The game needs a tick to notice the answer.
        play.Tick();

        Assert.Equal([("Corvantis/Android", "More towels")], mail.Sent);
        Assert.False(play.IsShown(Form) || play.IsShown(Prompt));
        Assert.Equal(error is null ? [] : ["Errorrefused"], play.Platform.Device.Logged);
    }

    [Fact]
    public void A_late_answer_leaves_a_reopened_form_alone()
    {
        var play = Rate(2);
        play.Platform.Mail.Hangs = true;
        Write(play, "More towels");
        play.Tap($"{Form}/Panel/close");
        // The form is opened again before the first answer arrives, and that answer must not close
        // it.
        play.Tap($"{Prompt}/Panel/yes");

        play.Platform.Mail.Hangs = false;
        play.Tick();

        Assert.True(play.IsShown(Form));
    }

    private static HeadlessGame Rate(int stars)
    {
        var platform = new HeadlessPlatform { Settings = new() { StorePageUrl = StorePage }, Device = { IsInternetReachable = false } };
        var play = HeadlessGame.InLevel(Resort.City, 1, platform: platform);
        play.Prefs.Set(Keys.Rated, false);
        play.Prefs.Set(Keys.RateThreshold, 1);
        play.EndWith(60).OpenResultPanel();
        // Zero stands for confirming without picking a star.
        if (stars > 0)
            play.Tap($"{Prompt}/Panel/{stars}");
        play.Tap($"{Prompt}/Panel/yes");
        play.Wait(0.5f);
        return play;
    }

    private static void Write(HeadlessGame play, string text)
    {
        play.Tap($"{Form}/Panel/mail_box");
        play.Stage.Input.Type(text);
        play.Tap(Submit);
    }
}
