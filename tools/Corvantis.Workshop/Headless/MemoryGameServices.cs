using Corvantis.Game.Platform;

namespace Corvantis.Workshop;

/// <summary>Game services that live in memory.</summary>
public sealed class MemoryGameServices : IGameServices
{
    public bool IsSignedIn { get; set; }
    public List<int> Scores { get; } = [];

    public void ReportScore(string leaderboardId, int score) => Scores.Add(score);
}
