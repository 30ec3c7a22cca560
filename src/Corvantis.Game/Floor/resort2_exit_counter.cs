namespace Corvantis.Game.Floor;

/// <summary>The beach's exit counter. Its cashier collects every bill, so it starts with its tap area off.</summary>
public sealed class resort2_exit_counter(LevelContext level, SceneObject cashier) : ServicePoint(level)
{
    protected override void OnFirstFrame()
    {
        cashier.Show();
        Area.Enabled = false;
    }
}
