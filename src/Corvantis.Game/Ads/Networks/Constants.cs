namespace Corvantis.Game.Ads.Networks;

/// <summary>The game's zones on the zone network.</summary>
internal static class Constants
{
    public const string InterstitialZoneID = "interstitial";
    public const string AdViewZoneID = "ad_view";

    /// <summary>The zone of the rewarded videos.</summary>
    public const string CurrencyZoneID = "currency";
}
