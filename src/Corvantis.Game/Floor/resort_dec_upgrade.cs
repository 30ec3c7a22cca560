namespace Corvantis.Game.Floor;

/// <summary>Shows a decoration at the level that the store has given it.</summary>
public sealed class resort_dec_upgrade(LevelContext level, string name) : Component
{
    protected override void OnFirstFrame() => Object.ShowUpgrade(level.UpgradeOf(name));
}
