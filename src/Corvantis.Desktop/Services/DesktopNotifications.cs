using System.Text.Json;
using Corvantis.Game.Platform;

namespace Corvantis.Desktop.Services;

/// <summary>
/// Shows notifications at their time for as long as the program runs, in the background too.
/// Those still to come are kept in the data folder, so that the next run takes them over.
/// </summary>
public sealed class DesktopNotifications : INotificationCenter, IDisposable
{
    private const string FileName = "notifications.json";

    /// <summary>The longest wait that a timer takes.</summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromDays(49);

    private readonly INotificationBus bus;
    private readonly IDataFolder folder;
    private readonly TimeProvider clock;
    private readonly Errands errands;
    private readonly Task<bool> connected;
    private readonly Dictionary<int, (Notification Notification, ITimer Timer)> scheduled = [];

    /// <summary>The service's numbers by the game's ids. Only the errands touch it.</summary>
    private readonly Dictionary<int, uint> shown = [];

    public DesktopNotifications(INotificationBus bus, IDataFolder folder, TimeProvider clock, TextWriter faults)
    {
        this.bus = bus;
        this.folder = folder;
        this.clock = clock;
        errands = new(faults);
        connected = Task.Run(bus.Connect);
        foreach (var notification in Recall().Where(kept => kept?.FireTime > clock.GetUtcNow()))
            Schedule(notification!);
    }

    /// <summary>How long the game's start waits for the service to answer.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromMilliseconds(400);

    public bool isOreo() => !(Task.WaitAny([connected], Patience) == 0 && connected is { IsCompletedSuccessfully: true, Result: true });

    /// <summary>The desktop has no channels.</summary>
    public void RegisterChannel(NotificationChannel channel) { }

    public void Schedule(Notification notification)
    {
        Cancel(notification.Id);
        var wait = TimeSpan.FromTicks(Math.Clamp((notification.FireTime - clock.GetUtcNow()).Ticks, 0, LongestWait.Ticks));
        scheduled[notification.Id] = (notification, clock.CreateTimer(_ => errands.Run(() => Show(notification)), null, wait, Timeout.InfiniteTimeSpan));
        Remember();
    }

    public void Cancel(int id)
    {
        if (!scheduled.Remove(id, out var entry))
            return;
        entry.Timer.Dispose();
        Remember();
        errands.Run(() => Close(id));
    }

    public void CancelShown() => errands.Run(() => Task.WhenAll(shown.Keys.ToList().ConvertAll(Close)));

    public void Dispose()
    {
        foreach (var (_, timer) in scheduled.Values)
            timer.Dispose();
        errands.Dispose();
    }

    private async Task Show(Notification notification)
    {
        if (await connected)
            shown[notification.Id] = await bus.Show(notification.Title, notification.Text);
    }

    private Task Close(int id) => shown.Remove(id, out var number) ? bus.Close(number) : Task.CompletedTask;

    private void Remember() => folder.Write(FileName, JsonSerializer.Serialize(scheduled.Values.Select(entry => entry.Notification)));

    private Notification?[] Recall()
    {
        try
        {
            return JsonSerializer.Deserialize<Notification?[]>(folder.Read(FileName) ?? "[]") ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }
}
