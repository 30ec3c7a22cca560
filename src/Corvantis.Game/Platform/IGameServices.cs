namespace Corvantis.Game.Platform;

/// <summary>The player's sign-in and the leaderboard.</summary>
public interface IGameServices
{
    bool IsSignedIn { get; }

    /// <summary><paramref name="done"/> is told whether the player is now signed in.</summary>
    void SignIn(Action<bool> done);

    /// <summary>The leaderboard keeps each player's best score.</summary>
    void ReportScore(string leaderboardId, int score);

    /// <summary>The entries come in any order; a leaderboard that cannot be read has none.</summary>
    void LoadScores(string leaderboardId, Action<IReadOnlyList<LeaderboardEntry>> loaded);
}

/// <summary>One player's best score.</summary>
public sealed record LeaderboardEntry(string Player, int Score, bool IsOwn);
