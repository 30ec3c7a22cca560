using Corvantis.Game.Platform;

namespace Corvantis.Desktop.Services;

/// <summary>Stands in for the outside services: none of them can be reached.</summary>
internal sealed class OutsideServices : IBrowser, IGameServices, INotificationCenter, IMailSender
{
    public bool IsSignedIn => false;

    public void Open(string url) { }

    public void SignIn(Action<bool> done) => done(false);

    public void ReportScore(string leaderboardId, int score) { }

    public void LoadScores(string leaderboardId, Action<IReadOnlyList<LeaderboardEntry>> loaded) => loaded([]);

    public bool isOreo() => true;

    public void RegisterChannel(NotificationChannel channel) { }

    public void Schedule(Notification notification) { }

    public void Cancel(int id) { }

    public void CancelShown() { }

    public void Send(string subject, string body, Action<string?> done) => done("No mail server is set.");
}
