namespace Corvantis.Game.Floor;

/// <summary>At the beach, only a path that starts or ends at the exit counter goes round behind it.</summary>
public sealed class resort2_wayPointHolder(LevelContext level, wayPoint start_way) : resort_wayPointHolder(level, start_way)
{
    private const int Approach = 8;
    private const int ExitCounter = 9;

    protected override List<wayPoint> PathBetween(int? from, int to)
    {
        var path = base.PathBetween(from, to);
        if (from != ExitCounter && to != ExitCounter && path.Remove(Numbered(ExitCounter)))
            path.Remove(Numbered(Approach));
        return path;
    }
}
