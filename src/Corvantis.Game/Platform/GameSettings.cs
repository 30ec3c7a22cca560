namespace Corvantis.Game.Platform;

/// <summary>The settings that the game itself reads. Every default works offline.</summary>
public sealed record GameSettings
{
    public string StorePageUrl { get; init; } = "";
    public string DeveloperPageUrl { get; init; } = "";
    public string LeaderboardId { get; init; } = "coins";

    /// <summary>The game's number on the ad server.</summary>
    public string appid { get; init; } = "1";

    // The game's two placements on network 3.
    public string InterstitialPlacement { get; init; } = "Interstitial_Android";
    public string RewardedPlacement { get; init; } = "Rewarded_Android";

    public Constants AdZones { get; init; } = new();
}

/// <summary>The game's zones on network 4.</summary>
public sealed record Constants
{
    public string InterstitialZoneID { get; init; } = "interstitial";
    public string AdViewZoneID { get; init; } = "ad_view";

    /// <summary>The zone of the rewarded videos.</summary>
    public string CurrencyZoneID { get; init; } = "currency";
}
