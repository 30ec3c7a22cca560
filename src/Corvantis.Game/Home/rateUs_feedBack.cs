namespace Corvantis.Game.Home;

/// <summary>The feedback form: mails what the player has typed to the support mailbox, while the game runs on.</summary>
public sealed class rateUs_feedBack(RunningGame game) : Component
{
    public const string Placeholder = "Press here to Write";

    private const string Subject = "Corvantis/Android";

    private Routine? submitting;

    /// <summary>The rating prompt beneath the form, which closes with it.</summary>
    public required SceneObject rate_us_prompt_new { get; init; }

    public required Label submitting_text { get; init; }

    /// <summary>The text being sent.</summary>
    public string FeedBack { get; private set; } = "";

    public void SendEmail(SceneObject button)
    {
        if (submitting is { IsRunning: true })
            return;
        FeedBack = Object["Panel/mail_box/Label"].Get<Label>().Text;
        if (FeedBack is "" or Placeholder)
        {
            button["feedBackText"].Replay();
            return;
        }
        button["feedBackText"].Hide();
        submitting_text.Object.Show();
        var attempt = submitting = Start(submitting_anim());
        game.Platform.Mail.Send(Subject, FeedBack, error => Finish(attempt, error));
    }

    protected override void OnShown()
    {
        FeedBack = "";
        submitting_text.Object.Hide();
    }

    private void Finish(Routine attempt, string? error)
    {
        if (error is not null)
            game.Platform.Device.Log($"Error{error}");

        // The player may have closed the form meanwhile, and be writing a new message by now.
        if (!attempt.IsRunning)
            return;
        Object.Hide();
        rate_us_prompt_new.Hide();
    }

    private IEnumerator<Wait> submitting_anim()
    {
        for (var dots = 1; ; dots = dots % 3 + 1)
        {
            submitting_text.Text = "Submitting" + new string('.', dots);
            yield return Wait.Seconds(0.5f);
        }
    }
}
