namespace Corvantis.Game.Floor;

/// <summary>A waiting sofa, where sofa guests and companions are served.</summary>
public sealed class resort_sofa(LevelContext level) : ServicePoint(level)
{
    public const string First = "sofa30";
    public const string Second = "sofa31";

    public override void OnTap()
    {
        if (!IsQueued)
            Enqueue(showMarks: !IsPlayersDestination);
    }

    protected override void OnFirstFrame() => Object.ShowUpgrade(Level.UpgradeOf("sofa"));
}
