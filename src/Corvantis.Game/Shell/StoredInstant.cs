using System.Globalization;

namespace Corvantis.Game.Shell;

/// <summary>A moment as it is stored: its UTC ticks, with the top bit set as the mark of local time, in decimal.</summary>
public static class StoredInstant
{
    public static string Write(DateTimeOffset moment) => (moment.UtcTicks | long.MinValue).ToString(CultureInfo.InvariantCulture);

    /// <summary>Null for a text that is no such moment.</summary>
    public static DateTimeOffset? Read(string text) =>
        long.TryParse(text, CultureInfo.InvariantCulture, out var stored) && stored < 0 && (stored & long.MaxValue) <= DateTime.MaxValue.Ticks
            ? new DateTimeOffset(stored & long.MaxValue, TimeSpan.Zero)
            : null;
}
