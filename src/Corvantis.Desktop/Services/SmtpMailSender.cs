using System.Net.Security;
using Corvantis.Desktop.Storage;
using Corvantis.Game.Platform;
using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;
using MimeKit.Utils;

namespace Corvantis.Desktop.Services;

/// <summary>Sends mail over SMTP. Each message lies in the outbox until the server has accepted it, so the player's words are never lost.</summary>
public sealed class SmtpMailSender(MailSettings settings, string outbox, GameThread gameThread, TextWriter faults) : IMailSender, IDisposable
{
    private const int TimeoutMilliseconds = 1_000_000;

    // The greeting and the message's id would otherwise carry the computer's name, which is often its owner's.
    private const string GreetingAddress = "127.0.0.1";
    private const string MessageIdDomain = "localhost";

    private readonly Errands errands = new(faults);

    /// <summary>Decides whether the server's certificate is trusted. Without it the system decides.</summary>
    public RemoteCertificateValidationCallback? TrustsCertificate { get; init; }

    public void Send(string subject, string body, Action<string?> done)
    {
        var path = Path.Combine(outbox, $"{Guid.CreateVersion7():N}.eml");
        errands.Run(() => Keep(Compose(subject, body), path));

        // The exchange is not waited for: a server that hangs must not keep the next message from the outbox.
        errands.Run(() => { _ = Deliver(subject, body, path, done); });
    }

    public void Dispose() => errands.Dispose();

    private void Keep(MimeMessage message, string path)
    {
        using var bytes = new MemoryStream();
        message.WriteTo(bytes);
        Directory.CreateDirectory(outbox);
        AtomicFile.Write(path, bytes.ToArray());
    }

    private MimeMessage Compose(string subject, string body)
    {
        var message = new MimeMessage { MessageId = MimeUtils.GenerateMessageId(MessageIdDomain), Subject = subject, Body = new TextPart("plain") { Text = body } };
        if (MailboxAddress.TryParse(settings.Mailbox, out var mailbox))
        {
            message.From.Add(mailbox);
            message.To.Add(mailbox);
        }
        return message;
    }

    private async Task Deliver(string subject, string body, string keptAt, Action<string?> done)
    {
        var accepted = false;
        string? error = null;
        try
        {
            using var client = new SmtpClient { Timeout = TimeoutMilliseconds, LocalDomain = GreetingAddress, ServerCertificateValidationCallback = TrustsCertificate };
            await client.ConnectAsync(settings.Host ?? throw new InvalidOperationException("No mail server is set."), settings.Port, SecureSocketOptions.StartTlsWhenAvailable);
            if (settings.Password is not null)
                await client.AuthenticateAsync(settings.Mailbox, settings.Password);
            await client.SendAsync(new SmtpSendRequest(Compose(subject, body)));
            accepted = true;
            errands.Run(() => File.Delete(keptAt));
            await client.DisconnectAsync(quit: true);
        }
        catch (Exception fault)
        {
            // The text may be the server's own, and it goes to the log.
            error = settings.Password is null ? fault.Message : fault.Message.Replace(settings.Password, "***", StringComparison.Ordinal);
        }
        errands.Run(() => gameThread.Post(() => done(accepted ? null : error)));
    }
}
