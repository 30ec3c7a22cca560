namespace Corvantis.Game.Platform;

/// <summary>The settings that the game itself reads. Every default works offline.</summary>
public sealed record GameSettings
{
    public string StorePageUrl { get; init; } = "";
    public string DeveloperPageUrl { get; init; } = "";
    public string LeaderboardId { get; init; } = "coins";

    /// <summary>The game's number on the ad server.</summary>
    public string AdAppId { get; init; } = "1";
}
