namespace Corvantis.Game.Floor;

/// <summary>How a waiting guest feels.</summary>
public enum Mood { Happy, Normal, Sad }

/// <summary>What the game tells a doll beyond its pose: its mood, and whether it is to be seen.</summary>
public sealed class Figure : Component
{
    /// <summary>The sorting order of whatever stands on the floor.</summary>
    public const int SortingOrder = -1000;

    /// <summary>The size at which the people of a level are shown.</summary>
    public const float Scale = 0.7f;

    public Mood Mood { get; set; }

    /// <summary>A guest who is not drawn has gone into its room, though its object stays shown.</summary>
    public bool IsDrawn { get; set; } = true;
}
