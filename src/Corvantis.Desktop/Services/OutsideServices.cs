/*
 * Builds the services that reach beyond the game from the settings, and keeps them until Dispose.
 * The constructor makes the bus before the notifications that speak through it, and shares the
 * data folder, game thread and fault log among those that need them. With joins these same
 * instances to the host's sound and device, so the platform it returns is of use only until this
 * object is disposed.
 */
using Corvantis.Desktop.Storage;
using Corvantis.Game.Platform;

namespace Corvantis.Desktop.Services;

/// <summary>The desktop's outside services, as the settings describe them. With no setting given, nothing leaves the computer.</summary>
public sealed class OutsideServices : IDisposable
{
    private readonly Settings settings;
    private readonly DataFolder folder;
    private readonly NotificationBus bus;
    private readonly DesktopNotifications notifications;
    private readonly CloudFolder cloud;
    private readonly HttpAdServer adServer;
    private readonly SmtpMailSender mail;
    private readonly SystemBrowser browser;

    public OutsideServices(Settings settings, DataFolder folder, GameThread gameThread, TextWriter faults)
    {
        this.settings = settings;
        this.folder = folder;
        var installation = Installation.Of(folder);
        bus = new(settings.SessionBus);
        notifications = new(bus, folder, TimeProvider.System, faults);
        cloud = new(settings.CloudFolder, installation, gameThread, faults);
        adServer = new(settings.AdServer, installation.getAndroidId(), gameThread);
        // Only the path is worked out here; the sender creates the outbox when it first keeps a
        // message.
        mail = new(settings.Mail, folder.PathOf("outbox"), gameThread, faults);
        browser = new(faults);
    }

    /// <summary>The whole platform: these services together with the host's sound and device.</summary>
    public PlatformServices With(IAudioOutput audio, IDevice device) => new()
    {
        Clock = TimeProvider.System,
        Settings = settings.Game,
        Audio = audio,
        Files = folder,
        Device = device,
        Browser = browser,
        GameServices = cloud,
        SavedGames = cloud,
        AdServer = adServer,
        Analytics = AnalyticsEvents.Source,
        Notifications = notifications,
        Mail = mail,
    };

    public void Dispose()
    {
        // The notifications go before the bus they were built on. The data folder was handed in
        // and stays open, for its owner to dispose.
        foreach (var service in (IDisposable[])[cloud, mail, browser, notifications, bus])
            service.Dispose();
    }
}
