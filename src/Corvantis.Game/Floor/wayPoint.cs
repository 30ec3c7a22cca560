namespace Corvantis.Game.Floor;

/// <summary>A node of the network that figures walk on.</summary>
public sealed class wayPoint : Component
{
    /// <summary>Seconds that a walker pauses after reaching it.</summary>
    public float delay { get; init; }

    /// <summary>An operation sent to the walker's object on arrival; empty for none.</summary>
    public string callFunction { get; init; } = "";

    /// <summary>A second one, sent right after the first.</summary>
    public string callFunction_2 { get; set; } = "";

    /// <summary>An operation sent as a walker that was held here leaves.</summary>
    public string callExitFunction { get; init; } = "";

    /// <summary>When above 0, the walker's speed from here on.</summary>
    public float newMoverSpeed { get; init; }

    public string Name => Object.Name;

    public Vector2 Position => Object.WorldPosition;
}

/// <summary>A component of a walking object that answers some of the operations that waypoints name.</summary>
public interface IWaypointOperations
{
    /// <summary>An operation that it does not have is skipped.</summary>
    void Call(string operation);
}
