/*
 * Sends mail through SmtpMailSender to an SMTP server run inside the test, and checks what
 * arrives, what stays in the outbox folder and what is reported. Serve starts the server with the
 * PostOffice as both its login check and its mail store; Send makes a sender, awaits its answer on
 * the game thread and disposes of it. A null answer means success, a text means failure. The
 * trusted certificate has to be set before a sender is made, because Sender builds the certificate
 * check from it.
 */
using System.Buffers;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Corvantis.Desktop.Services;
using MimeKit;
using SmtpServer;
using SmtpServer.Authentication;
using SmtpServer.ComponentModel;
using SmtpServer.Protocol;
using SmtpServer.Storage;

namespace Corvantis.Desktop.Tests.Services;

public sealed class SmtpMailSenderTests : ServiceTest
{
    private const string Mailbox = "support@example.org";
    private const string Password = "open-sesame";
    /// <summary>
    /// Holds characters outside ASCII, so that a wrong encoding on the way would show.
    /// </summary>
    private const string Words = "もっと levels, s'il vous plaît";

    private readonly int port = FreePort();
    private readonly CancellationTokenSource stop = new();
    private readonly PostOffice office = new();
    /// <summary>
    /// The one certificate that the sender accepts; null leaves the sender without a check of its
    /// own.
    /// </summary>
    private X509Certificate2? trusted;

    private string Outbox => Path.Combine(Root, "outbox");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_accepted_mail_arrives_whole_and_leaves_the_outbox(bool offersStartTls)
    {
        trusted = offersStartTls ? SelfSigned() : null;
        Serve(trusted);

        Assert.Null(Send("127.0.0.1", Password));

        Assert.Equal(offersStartTls, office.WasEncrypted);
        var mail = Assert.Single(office.Received);
        Assert.Equal((Mailbox, Mailbox, "Corvantis/Android", Words), (mail.From.ToString(), mail.To.ToString(), mail.Subject, mail.TextBody?.Trim()));
        Assert.Empty(Directory.GetFiles(Outbox));
    }

    [Fact]
    public void A_mail_does_not_give_away_the_computer_s_name()
    {
        Serve();

        Send("127.0.0.1", Password);

        // The address stands in the greeting and "localhost" in the message id, two places where a
        // host name could otherwise appear.
        Assert.Equal("127.0.0.1", office.Greeting);
        Assert.EndsWith("@localhost", Assert.Single(office.Received).MessageId);
    }

    [Theory]
    [InlineData("login refused")]
    [InlineData("unreachable")]
    [InlineData("no host")]
    [InlineData("untrusted certificate")]
    public void A_mail_that_cannot_be_sent_stays_in_the_outbox(string failure)
    {
        // In the certificate case the server offers one, but the trusted field stays null, so the
        // self-signed certificate is not accepted.
        if (failure != "unreachable")
            Serve(failure == "untrusted certificate" ? SelfSigned() : null);
        var password = failure == "login refused" ? "wrong-password" : Password;

        var error = Send(failure == "no host" ? null : "127.0.0.1", password);

        // Asserts that there is an error, and searches it together with the fault log for the
        // password.
        Assert.DoesNotContain(password, Assert.IsType<string>(error) + Faults);
        Assert.Equal(Words, MimeMessage.Load(Assert.Single(Directory.GetFiles(Outbox, "*.eml"))).TextBody?.Trim());
        // Only a refused login gets as far as the password. With an untrusted certificate the
        // sender must give up before it hands the password over.
        Assert.Equal(failure == "login refused", office.WasGivenAPassword);
    }

    [Fact]
    public void Quitting_while_the_server_hangs_loses_no_message()
    {
        // The system completes connections to this listener, but nobody ever sends the SMTP
        // greeting, so the sender is left waiting.
        using var silent = new TcpListener(IPAddress.Loopback, port);
        silent.Start();

        using (var sender = Sender("127.0.0.1", Password))
        {
            sender.Send("first", Words, _ => { });
            sender.Send("second", Words, _ => { });
            // The test does not make this folder, so its appearance shows that the sender has
            // begun its work before it is disposed of.
            Until(() => Directory.Exists(Outbox));
        }

        Assert.Equal(2, Directory.GetFiles(Outbox, "*.eml").Length);
    }

    public override void Dispose()
    {
        // Ends the server, which runs on this token.
        stop.Cancel();
        base.Dispose();
    }

    private static X509Certificate2 SelfSigned() =>
        new CertificateRequest("CN=127.0.0.1", ECDsa.Create(), HashAlgorithmName.SHA256).CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));

    private SmtpMailSender Sender(string? host, string password) =>
        new(new() { Host = host, Port = port, Mailbox = Mailbox, Password = password }, Outbox, GameThread, Faults)
        {
            // Compares hashes, so just this certificate passes, whatever the standard validation
            // says about it.
            TrustsCertificate = trusted is null ? null : (_, offered, _, _) => offered?.GetCertHashString() == trusted.Thumbprint,
        };

    private string? Send(string? host, string password)
    {
        using var sender = Sender(host, password);
        return Answer<string?>(done => sender.Send("Corvantis/Android", Words, done));
    }

    private void Serve(X509Certificate2? certificate = null)
    {
        // Login is allowed without encryption for the plain case, and no mail is taken without a
        // login.
        var endpoint = new EndpointDefinitionBuilder().Endpoint(new(IPAddress.Loopback, port)).AllowUnsecureAuthentication().AuthenticationRequired();
        if (certificate is not null)
            endpoint.Certificate(certificate);
        var services = new ServiceProvider();
        services.Add((IMessageStore)office);
        services.Add((IUserAuthenticator)office);
        var server = new SmtpServer.SmtpServer(new SmtpServerOptionsBuilder().ServerName("localhost").Endpoint(endpoint.Build()).Build(), services);
        // Commands other than EHLO give null here and leave the greeting unset. The first EHLO is
        // kept, even if another follows once encryption has begun.
        server.SessionCreated += (_, session) => session.Context.CommandExecuting += (_, step) => office.Greeting ??= (step.Command as EhloCommand)?.DomainOrAddress;
        // Not awaited, because the task lasts as long as the server runs.
        _ = server.StartAsync(stop.Token);
    }

    private sealed class PostOffice : IMessageStore, IUserAuthenticator
    {
        public List<MimeMessage> Received { get; } = [];
        public bool WasGivenAPassword { get; private set; }
        public bool WasEncrypted { get; private set; }
        public string? Greeting { get; set; }

        /// <summary>
        /// Notes the attempt before judging it, so a wrong password counts as given too.
        /// </summary>
        public Task<bool> AuthenticateAsync(ISessionContext context, string user, string password, CancellationToken cancellationToken)
        {
            WasGivenAPassword = true;
            WasEncrypted = context.Pipe.IsSecure;
            return Task.FromResult(user == Mailbox && password == Password);
        }

        public Task<SmtpResponse> SaveAsync(ISessionContext context, IMessageTransaction transaction, ReadOnlySequence<byte> buffer, CancellationToken cancellationToken)
        {
            Received.Add(MimeMessage.Load(new MemoryStream(buffer.ToArray()), cancellationToken));
            return Task.FromResult(SmtpResponse.Ok);
        }
    }
}
