/*
 * Checks when notifications are shown, replaced, cancelled or blocked. Time is a fake clock that
 * moves only through Advance, and the folder in memory outlives a single center, which makes a
 * restart testable. Start builds a center on a chosen bus: a recording one, a real one that cannot
 * connect, or the session's own where a daemon is available.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Corvantis.Desktop.Services;
using Corvantis.Game.Platform;
using Microsoft.Extensions.Time.Testing;

namespace Corvantis.Desktop.Tests.Services;

public sealed class DesktopNotificationsTests : ServiceTest
{
    private readonly FakeTimeProvider clock = new();
    private readonly MemoryFolder folder = new();

    [Fact]
    public void Each_shows_once_at_its_latest_time_even_after_a_restart()
    {
        var bus = new RecordingBus();
        using (var earlier = Start(bus))
        {
            earlier.Schedule(In(10, id: 1, "replaced"));
            earlier.Schedule(In(90, id: 1, "later"));
            earlier.Schedule(In(80, id: 2, "cancelled"));
            earlier.Schedule(In(30, id: 3, "due while closed"));
            earlier.Cancel(2);
            clock.Advance(TimeSpan.FromSeconds(20));
        }
        // The clock goes from 20 to 40 s with no center running, so number 3, due at 30, has
        // passed unseen and must not be made up for. Number 1 was moved from 10 to 90 and shows
        // when the next center reaches 90.
        clock.Advance(TimeSpan.FromSeconds(20));

        using var center = Start(bus);
        clock.Advance(TimeSpan.FromSeconds(50));
        center.Cancel(1);

        Until(() => bus.Calls.Contains("close 7"));
        // The exact list proves that the replaced, cancelled and missed ones were not shown.
        Assert.Equal(["show later", "close 7"], bus.Calls);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("nonsense")]
    [InlineData("unix:path=/nowhere/bus")]
    public void Where_no_service_answers_notifications_are_blocked(string? address)
    {
        // The stored list is cut off as well, so the center must also start with a file it cannot
        // read.
        folder.Write("notifications.json", "[{ cut off");
        using var bus = new NotificationBus(address);
        using var center = Start(bus);

        Assert.True(center.isOreo());
    }

    [DaemonFact]
    public void A_real_daemon_shows_a_notification_and_takes_it_down_again()
    {
        using var bus = new NotificationBus(Settings.FromEnvironment().SessionBus);
        using var center = Start(bus);
        Assert.False(center.isOreo());

        center.Schedule(In(60, id: 101, "Some items in your store are updated now"));
        clock.Advance(TimeSpan.FromSeconds(60));
        // The daemon is a separate process, so its count is polled until it has caught up.
        Until(() => Ask("count displayed") == "1");
        center.CancelShown();
        Until(() => Ask("count displayed") == "0");

        Assert.Contains("Some items in your store are updated now", Ask("history"));
        Assert.Empty(Faults.ToString());

        static string Ask(string question)
        {
            using var control = Process.Start(new ProcessStartInfo("dunstctl", question) { RedirectStandardOutput = true })!;
            return control.StandardOutput.ReadToEnd().Trim();
        }
    }

    private DesktopNotifications Start(INotificationBus bus) => new(bus, folder, clock, Faults) { Patience = TimeSpan.FromSeconds(30) };

    /// <summary>
    /// The due time is fixed when this is called, counted from the fake clock's present.
    /// </summary>
    private Notification In(int seconds, int id, string text) => new(id, "channel", "Corvantis", text, "", "", clock.GetUtcNow().AddSeconds(seconds));

    private sealed class DaemonFactAttribute : FactAttribute
    {
        /// <summary>
        /// xUnit skips a fact whose Skip is not null, so the test runs only where the variable is
        /// set.
        /// </summary>
        public DaemonFactAttribute() =>
            Skip = Environment.GetEnvironmentVariable("TEST_NOTIFICATION_DAEMON") is null ? "It needs a notification daemon: run .ci/notifications." : null;
    }

    private sealed class RecordingBus : INotificationBus
    {
        public ConcurrentQueue<string> Calls { get; } = [];

        public Task<bool> Connect() => Task.FromResult(true);

        public Task<uint> Show(string title, string text)
        {
            Calls.Enqueue($"show {text}");
            // "close 7" in the calls thus shows that the center closes by the number the bus gave
            // it, not by the notification's id.
            return Task.FromResult(7u);
        }

        public Task Close(uint number)
        {
            Calls.Enqueue($"close {number}");
            return Task.CompletedTask;
        }
    }
}
