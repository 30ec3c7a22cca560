using System.Diagnostics.Tracing;
using Corvantis.Game.Platform;

namespace Corvantis.Desktop.Services;

/// <summary>Analytics as the event source "Corvantis": the usual .NET tools can watch it, and nothing is stored or sent.</summary>
[EventSource(Name = "Corvantis")]
public sealed class AnalyticsEvents : EventSource, IAnalytics
{
    private AnalyticsEvents() { }

    /// <summary>A process can have only one event source of a name.</summary>
    public static AnalyticsEvents Source { get; } = new();

    [Event(1, Opcode = EventOpcode.Info)]
    public void GameStart() => WriteEvent(1);

    /// <summary>Only noted: the runtime's own counters are always there for the same tools.</summary>
    [Event(2)]
    public void EnablePerformanceReporting() => WriteEvent(2);

    [NonEvent]
    public void Send(string name, IReadOnlyList<KeyValuePair<string, object>> values)
    {
        if (IsEnabled())
            Custom(name, string.Join("; ", values.Select(pair => FormattableString.Invariant($"{pair.Key}={pair.Value}"))));
    }

    [Event(3)]
    private void Custom(string name, string values) => WriteEvent(3, name, values);
}
