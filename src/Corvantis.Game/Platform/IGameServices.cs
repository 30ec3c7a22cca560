namespace Corvantis.Game.Platform;

/// <summary>The player's sign-in and the leaderboard.</summary>
public interface IGameServices
{
    bool IsSignedIn { get; }

    void ReportScore(string leaderboardId, int score);
}
