namespace Corvantis.Game.Floor;

/// <summary>The dustbin. A tap on it is also the last step of the first-level tutorial.</summary>
public sealed class resort_dustbin(LevelContext level) : ServicePoint(level)
{
    public override void OnTap()
    {
        Level.Tutorial.Finish();
        base.OnTap();
    }
}
