namespace Corvantis.Game.Platform;

/// <summary>Takes the game's analytics events.</summary>
public interface IAnalytics
{
    void GameStart();

    void EnablePerformanceReporting();

    void Send(string name, IReadOnlyList<KeyValuePair<string, object>> values);
}
