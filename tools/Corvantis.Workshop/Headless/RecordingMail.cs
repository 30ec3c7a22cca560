using Corvantis.Game.Platform;

namespace Corvantis.Workshop;

/// <summary>Takes mail and answers at the next tick, unless it is told to hang.</summary>
public sealed class RecordingMail : IMailSender
{
    private readonly Queue<Action<string?>> waiting = [];

    public List<(string Subject, string Body)> Sent { get; } = [];
    public string? Error { get; set; }
    public bool Hangs { get; set; }

    public void Send(string subject, string body, Action<string?> done)
    {
        Sent.Add((subject, body));
        waiting.Enqueue(done);
    }

    public void DropRequests() => waiting.Clear();

    public void Answer()
    {
        while (!Hangs && waiting.TryDequeue(out var done))
            done(Error);
    }
}
