/*
 * Stands in for the sound, storage, device, notifications and mail that the game reaches through
 * its platform interfaces. The types do not call one another; each keeps what it was told in lists
 * and flags for a caller to inspect. Only mail defers work: Send queues a callback, which runs
 * when Answer is called.
 */
using Corvantis.Game.Platform;

namespace Corvantis.Workshop;

/// <summary>Remembers what would be heard.</summary>
public sealed class RecordingAudio : IAudioOutput
{
    public IAudioSource Music { get; } = new Source();
    public IAudioSource SecondLayer { get; } = new Source();
    public IAudioSource Effects { get; } = new Source();

    /// <summary>The one-shot effects so far.</summary>
    public List<string> Played { get; } = [];

    public void PlayOnce(string clip, float volume) => Played.Add(clip);

    private sealed class Source : IAudioSource
    {
        public string? Clip { get; private set; }
        public float Volume { get; set; } = 1;

        /// <summary>
        /// Nothing plays to an end here, so the clip stays set until Stop or the next Play, looped
        /// or not.
        /// </summary>
        public void Play(string clip, bool loop) => Clip = clip;

        public void Stop() => Clip = null;
    }
}

/// <summary>A data folder that never touches the disk.</summary>
public sealed class MemoryFolder : IDataFolder
{
    private readonly Dictionary<string, string> files = [];

    /// <summary>
    /// A name that was never written gives null.
    /// </summary>
    public string? Read(string name) => files.GetValueOrDefault(name);

    public void Write(string name, string text) => files[name] = text;
}

/// <summary>A computer with no window and no browser.</summary>
public sealed class HeadlessDevice : IDevice, IBrowser
{
    public bool IsInternetReachable { get; set; } = true;
    public bool HasQuit { get; set; }
    public List<string> Logged { get; } = [];
    public List<string> Opened { get; } = [];

    public void KeepAwake() { }

    public void hideSplashView() { }

    public void Log(string line) => Logged.Add(line);

    /// <summary>
    /// Only sets the flag; the process goes on, and HeadlessPlatform.EndRun clears the flag for the
    /// next run.
    /// </summary>
    public void Quit() => HasQuit = true;

    public void Open(string url) => Opened.Add(url);
}

/// <summary>Keeps the notifications that are scheduled.</summary>
public sealed class RecordingNotifications : INotificationCenter
{
    public bool Blocked { get; set; }
    public Dictionary<int, Notification> Scheduled { get; } = [];
    public int TimesCleared { get; private set; }

    public bool isOreo() => Blocked;

    public void RegisterChannel(NotificationChannel channel) { }

    /// <summary>
    /// Scheduling an id again replaces the earlier notification, so there is at most one per id.
    /// </summary>
    public void Schedule(Notification notification) => Scheduled[notification.Id] = notification;

    public void Cancel(int id) => Scheduled.Remove(id);

    public void CancelShown() => TimesCleared++;
}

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

    /// <summary>
    /// Forgets the callbacks without running them, while Sent keeps its mails.
    /// </summary>
    public void DropRequests() => waiting.Clear();

    public void Answer()
    {
        // Hangs is checked before each callback, so one that sets it stops the rest, and mail sent
        // from within a callback is answered in the same call.
        while (!Hangs && waiting.TryDequeue(out var done))
            done(Error);
    }
}
