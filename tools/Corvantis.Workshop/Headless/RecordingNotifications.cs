/*
 * Holds scheduled notifications by id until they are cancelled, and counts the clearings of shown
 * ones.
 */
using Corvantis.Game.Platform;

namespace Corvantis.Workshop;

/// <summary>Keeps the notifications that are scheduled.</summary>
public sealed class RecordingNotifications : INotificationCenter
{
    public bool Blocked { get; set; }
    public Dictionary<int, Notification> Scheduled { get; } = [];
    public int TimesCleared { get; private set; }

    public bool isOreo() => Blocked;

    public void RegisterChannel(NotificationChannel channel) { }

    public void Schedule(Notification notification) => Scheduled[notification.Id] = notification;

    public void Cancel(int id) => Scheduled.Remove(id);

    /// <summary>
    /// Leaves Scheduled as it is; only Cancel takes an entry out.
    /// </summary>
    public void CancelShown() => TimesCleared++;
}
