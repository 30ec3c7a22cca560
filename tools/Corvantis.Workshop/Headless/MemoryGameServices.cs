/*
 * Runs each callback before the call returns, so there is no queue to answer or to drop when a run
 * ends.
 */
using Corvantis.Game.Platform;

namespace Corvantis.Workshop;

/// <summary>Game services that live in memory and answer at once.</summary>
public sealed class MemoryGameServices : IGameServices
{
    public bool IsSignedIn { get; set; }
    public bool RefusesSignIn { get; set; }
    public List<int> Scores { get; } = [];
    public List<LeaderboardEntry> Rivals { get; } = [];

    public void SignIn(Action<bool> done) => done(IsSignedIn = !RefusesSignIn);

    public void ReportScore(string leaderboardId, int score) => Scores.Add(score);

    /// <summary>
    /// With scores 30 and 50, the rivals come first and one own entry of 50 last, unsorted.
    /// </summary>
    public void LoadScores(string leaderboardId, Action<IReadOnlyList<LeaderboardEntry>> loaded) =>
        loaded(Scores.Count > 0 ? [.. Rivals, new("here", Scores.Max(), IsOwn: true)] : Rivals);
}
