namespace Corvantis.Game.Platform;

/// <summary>Sends plain mail to the support mailbox, without holding up the game.</summary>
public interface IMailSender
{
    /// <summary><paramref name="done"/> is given the error's text, or null when the mail was accepted.</summary>
    void Send(string subject, string body, Action<string?> done);
}
