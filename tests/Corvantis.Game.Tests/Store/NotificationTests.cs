/*
 * Follows one notification, set 180 seconds ahead by the constructor, through a restart, a return
 * to the game and an unreadable record. xUnit builds a new instance for each test, so the clock,
 * the preferences and the schedule start afresh every time.
 */
using Corvantis.Game.Shell;

namespace Corvantis.Game.Tests.Store;

public sealed class NotificationTests
{
    private const int Id = 107;

    private readonly HeadlessGame play = new();

    public NotificationTests()
    {
        play.Platform.Clock.Now += TimeSpan.FromSeconds(0.4);
        play.Game.Notifications.SendNotification("Corvantis", "Ready", 180, Id);
    }

    [Fact]
    public void The_time_left_survives_a_restart_in_another_time_zone()
    {
        Assert.Equal(play.Platform.Clock.Now.AddSeconds(180), play.Platform.Notifications.Scheduled[Id].FireTime);
        // With the clock 0.4 seconds past its start the answer is 179, not 180. After 100 seconds
        // more it is 79, so neither the restart nor the nine-hour zone shifts the count.
        Assert.Equal(179, play.Game.Notifications.CallBackTimer(Id));

        play.Platform.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("far east", TimeSpan.FromHours(9), null, null);
        play.Platform.Advance(TimeSpan.FromSeconds(100));

        Assert.Equal(79, play.Restart().Game.Notifications.CallBackTimer(Id));
    }

    [Fact]
    public void Asking_after_the_time_forgets_the_notification()
    {
        // One second beyond the 180, so the time is already over when it is asked for.
        play.LeaveFor(TimeSpan.FromSeconds(181));

        Assert.Equal(0, play.Game.Notifications.CallBackTimer(Id));
        Assert.False(play.Prefs.HasString("Noti_107"));
        Assert.Empty(play.Platform.Notifications.Scheduled);
    }

    [Fact]
    public void A_time_that_cannot_be_read_counts_as_none()
    {
        play.Prefs.Set(Keys.NotificationTime(Id), "31.02.2026 25:00");

        Assert.Equal(0, play.Game.Notifications.CallBackTimer(Id));
        Assert.False(play.Game.Notifications.IsRecorded(Id));
    }

    [Fact]
    public void What_is_shown_is_cleared_at_the_start_and_at_each_return()
    {
        Assert.Equal(1, play.Platform.Notifications.TimesCleared);

        play.LeaveFor(TimeSpan.FromSeconds(1));

        Assert.Equal(2, play.Platform.Notifications.TimesCleared);
    }
}
