namespace Corvantis.Game.Floor;

/// <summary>How a waiting guest feels.</summary>
public enum Mood { Happy, Normal, Sad }

/// <summary>What the game tells a doll beyond its pose: its mood, and whether it is to be seen.</summary>
public sealed class Figure : Component, ITicking
{
    /// <summary>The sorting order of whatever stands on the floor.</summary>
    public const int SortingOrder = -1000;

    private const float FadePerSecond = 8;

    public Mood Mood { get; set; }

    /// <summary>The figure fades out and in again while its object stays shown.</summary>
    public bool IsDrawn { get; set; } = true;

    public void OnFrame() => Object.Opacity = Math.Clamp(Object.Opacity + (IsDrawn ? 1 : -1) * FadePerSecond * World.TickSeconds, 0, 1);
}
