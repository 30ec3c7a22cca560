/*
 * Appends each sent event with its values to one list in call order, while the other two calls
 * leave no trace.
 */
using Corvantis.Game.Platform;

namespace Corvantis.Workshop;

/// <summary>Keeps the named events.</summary>
public sealed class RecordingAnalytics : IAnalytics
{
    public List<(string Name, IReadOnlyList<KeyValuePair<string, object>> Values)> Events { get; } = [];

    public void GameStart() { }

    public void EnablePerformanceReporting() { }

    public void Send(string name, IReadOnlyList<KeyValuePair<string, object>> values) => Events.Add((name, values));
}
