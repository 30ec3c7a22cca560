namespace Corvantis.Workshop.Players;

/// <summary>How an automatic player plays.</summary>
/// <param name="Name">What the command line calls it.</param>
/// <param name="TapsPerSecond">The most it taps; 0 for one who only watches.</param>
/// <param name="SecondsToReact">How long something has to be on the screen before it acts on it.</param>
/// <param name="PlansAhead">It fills the cart for several guests at once, where otherwise it serves one guest a trip.</param>
public sealed record PlayStyle(string Name, float TapsPerSecond, float SecondsToReact, bool PlansAhead)
{
    public static PlayStyle Expert { get; } = new("expert", 4, 0, PlansAhead: true);
    public static PlayStyle Casual { get; } = new("casual", 2, 1, PlansAhead: false);
    public static PlayStyle Idle { get; } = new("idle", 0, 0, PlansAhead: false);

    /// <summary>Someone who knows the game and plays it at a person's pace.</summary>
    public static PlayStyle Practised { get; } = new("practised", 2, 0.3f, PlansAhead: true);

    public static IReadOnlyList<PlayStyle> All { get; } = [Expert, Practised, Casual, Idle];
}
