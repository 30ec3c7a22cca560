namespace Corvantis.Engine;

/// <summary>A loaded scene: its name, its objects and the game time at which it was loaded.</summary>
public sealed record Scene(string Name, SceneObject Root, double LoadedAt);
