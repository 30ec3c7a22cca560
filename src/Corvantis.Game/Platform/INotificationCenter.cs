namespace Corvantis.Game.Platform;

/// <summary>The system's notifications.</summary>
public interface INotificationCenter
{
    /// <summary>True where the game's notifications cannot be shown.</summary>
    bool isOreo();

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Replaces any notification of the same id.</summary>
    void Schedule(Notification notification);

    /// <summary>Whether it is still scheduled or already shown.</summary>
    void Cancel(int id);

    void CancelShown();
}

/// <summary>A kind of notification, for systems that let the player switch each kind off.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <summary>A message to be shown at its fire time.</summary>
public sealed record Notification(int Id, string ChannelId, string Title, string Text, string SmallIcon, string LargeIcon, DateTimeOffset FireTime);
