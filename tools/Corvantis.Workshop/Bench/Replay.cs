using Corvantis.Workshop.Players;

namespace Corvantis.Workshop.Bench;

/// <summary>The crowded last level of the beach, played again from its recorded taps so that no player's thinking is measured.</summary>
internal sealed class Replay(IReadOnlyList<Vector2?> taps)
{
    private int next;

    public HeadlessGame Play { get; } = Start();

    /// <summary>The tap, or none, of each tick of an automatic player's game.</summary>
    public static List<Vector2?> Record()
    {
        var play = Start();
        List<Vector2?> taps = [];
        play.Ticked += () => taps.Add(play.Stage.Input.Began ? play.Stage.Input.PressedAt : null);
        new LevelPlayer(play, PlayStyle.Practised).PlayToEnd();
        return taps;
    }

    public void Tick()
    {
        if (taps[next++] is { } point)
            Play.TapAt(point);
        else
            Play.Tick();
    }

    public void CheckEnded()
    {
        if (!new LevelPlayer(Play, PlayStyle.Idle).IsOver)
            throw new InvalidOperationException("The same taps did not give the same game.");
    }

    private static HeadlessGame Start() => HeadlessGame.InLevel(Resort.Beach, Resort.LevelCount);
}
