namespace Corvantis.Desktop.Services;

/// <summary>The support mailbox, which is sender, recipient and account in one.</summary>
public sealed class MailSettings
{
    public const string DefaultMailbox = "feedback@localhost";

    public string? Host { get; init; }
    public int Port { get; init; } = 3535;
    public string Mailbox { get; init; } = DefaultMailbox;
    public string? Password { get; init; }
}
