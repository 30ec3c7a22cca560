using System.Globalization;
using Corvantis.Game.Platform;
using Corvantis.Game.Shell;

namespace Corvantis.Game.Store;

/// <summary>Schedules the notifications of finished upgrades, and remembers when each is due.</summary>
public sealed class Notification_IOS(RunningGame game) : Component
{
    public const string ChannelId = "game_channel0";

    private const int DefaultImportance = 3;

    /// <summary>Whole seconds in UTC, which read the same under every language and time zone.</summary>
    private const string FireTimeFormat = "yyyy-MM-dd'T'HH:mm:ss'Z'";

    private INotificationCenter Center => game.Platform.Notifications;

    public void SendNotification(string title, string text, long seconds, int id)
    {
        var fire = game.Platform.Clock.GetUtcNow().AddSeconds(seconds);
        Center.Schedule(new(id, ChannelId, title, text, "icon_1", "icon_2", fire));
        game.Prefs.Set(Keys.NotificationTime(id), fire.ToString(FireTimeFormat, CultureInfo.InvariantCulture));
    }

    public void CancelNotification(int id)
    {
        game.Prefs.Delete(Keys.NotificationTime(id));
        Center.Cancel(id);
    }

    /// <summary>Whether a readable fire time is recorded for the id.</summary>
    public bool IsRecorded(int id) => FireTime(id) is not null;

    /// <summary>The whole seconds until a notification fires; 0 for one that is unknown or past.</summary>
    public int CallBackTimer(int id)
    {
        if (FireTime(id) is not { } fire)
            return 0;
        var left = (fire - game.Platform.Clock.GetUtcNow()).TotalSeconds;
        if (left >= 0)
            return int.CreateSaturating(left);
        CancelNotification(id);
        return 0;
    }

    protected override void OnCreated()
    {
        Center.RegisterChannel(new(ChannelId, "Default Channel", "Generic notifications", DefaultImportance));
        Center.CancelShown();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            Center.CancelShown();
    }

    private DateTimeOffset? FireTime(int id) =>
        DateTimeOffset.TryParseExact(
            game.Prefs.GetString(Keys.NotificationTime(id)), FireTimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var fire)
            ? fire
            : null;
}
