using System.Globalization;
using Corvantis.Game.Shell;

namespace Corvantis.Game.Store;

/// <summary>
/// Ties a resort's timers to real time: by the fire time of a notification or, where notifications are blocked,
/// by a stored length and start. A timer has one kind of record, which is read in either mode.
/// </summary>
internal sealed class TimerRecords(RunningGame game, ResortKeys keys)
{
    public void Begin(int id, int seconds)
    {
        Forget(id);
        if (game.App.isnotification_block)
        {
            game.Prefs.Set(keys.TimerLength(id), seconds.ToString(CultureInfo.InvariantCulture));
            game.Prefs.Set(keys.TimerStart(id), StoredInstant.Write(game.Platform.Clock.GetUtcNow()));
        }
        else
        {
            game.Notifications.SendNotification("Corvantis", "Some items in your store are updated now", seconds, id);
        }
    }

    /// <summary>0 for a timer that has run out, and for one with no readable record: it was paid for, so it completes.</summary>
    public int SecondsLeft(int id) =>
        (game.App.isnotification_block ? ByLengthAndStart(id) ?? ByFireTime(id) : ByFireTime(id) ?? ByLengthAndStart(id)) ?? 0;

    public void Forget(int id)
    {
        game.Prefs.Delete(keys.TimerLength(id));
        game.Prefs.Delete(keys.TimerStart(id));
        game.Notifications.CancelNotification(id);
    }

    private int? ByFireTime(int id) => game.Notifications.IsRecorded(id) ? game.Notifications.CallBackTimer(id) : null;

    private int? ByLengthAndStart(int id)
    {
        if (!int.TryParse(game.Prefs.GetString(keys.TimerLength(id)), CultureInfo.InvariantCulture, out var length)
            || StoredInstant.Read(game.Prefs.GetString(keys.TimerStart(id))) is not { } start)
        {
            return null;
        }
        var elapsed = (long)(game.Platform.Clock.GetUtcNow() - start).TotalSeconds;
        return int.CreateSaturating(Math.Max(0, length - elapsed));
    }
}
