using Corvantis.Game.Levels;

namespace Corvantis.Workshop.Players;

/// <summary>How one audited play of a level went.</summary>
public sealed record LevelRun(Resort Resort, int Level, int Stars, int Earned, int Served, int Seconds)
{
    /// <summary>Plays a level from its first guest to its result panel.</summary>
    public static LevelRun Play(Resort resort, int level, PlayStyle style, int seed)
    {
        var play = HeadlessGame.InLevel(resort, level, seed: unchecked(seed * 1000 + level));
        var audit = new LevelAudit(play, resort);
        var start = play.Stage.Time;
        new LevelPlayer(play, style).PlayToEnd();
        var seconds = (int)(play.Stage.Time - start);

        // A tap closes the result image. The wait outlasts its own timer, and lets the last guest walk out.
        play.Wait(1);
        play.TapAt(default);
        play.Wait(25);
        var stars = play.Game.Progress.StarsOf(resort)[level - 1];
        audit.CheckResult(passed: stars > 0);
        return new(resort, level, stars, audit.Earned, audit.Served, seconds);
    }

    public override string ToString() => $"{Resort} {Level} stars={Stars} earned={Earned} served={Served}/{LevelTable.Of(Level).Customers} seconds={Seconds}";
}
