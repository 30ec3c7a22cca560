using Corvantis.Game.Ads.Networks;
using Corvantis.Game.Platform;

namespace Corvantis.Game.Ads;

// The full-screen ad at the end of a level.
public sealed partial class AdEngine
{
    private const int PlainType = 1;
    private const int VideoType = 2;

    private ZoneAd? Ad_interstitial;
    private PlacementAd? interstitialAd;

    /// <summary>How an interstitial is served: 1 plainly, 2 as a video without a reward.</summary>
    public int fulladType { get; private set; } = PlainType;

    /// <summary>Asks for an interstitial.</summary>
    public void fullAd()
    {
        if (!IsOnline)
            return;
        OnInterLoadingAd?.Invoke();
        if (fulladPriority.Networks.Count == 0 || fulladType is not (PlainType or VideoType))
            return;
        rewardedAd = false;
        if (fulladType == PlainType)
        {
            fulladPriority.Restart();
            CheckRequestFullad();
        }
        else if (videoadPriority.Networks.Count > 1)
        {
            StartVideoRequest();
        }
    }

    /// <summary>Where every network reports whether it has loaded an interstitial.</summary>
    public void showAfterResponse(bool show)
    {
        if (!show && fulladPriority.MoveOn())
        {
            CheckRequestFullad();
            return;
        }
        OnInterAdLoaded?.Invoke();
        if (show)
            ShowInterstitial();
    }

    /// <summary>A network that is not ready ends the request, and leaves the prompt to its time-out.</summary>
    private void CheckRequestFullad()
    {
        switch (fulladPriority.Current)
        {
            case AdNetwork.Ostrel when ostrel.isInitializeAds:
                ostrel.Interstitials.LoadInterstitial();
                break;
            case AdNetwork.Zones when is_ADC_Configured:
                RequestZone(Constants.InterstitialZoneID);
                break;
            case AdNetwork.Placements when placements.IsInitialized:
                interstitialAd = new(AdFormat.Interstitial) { Answered = showAfterResponse, Closed = () => interstitialAd = null };
                placements.Load(interstitialAd);
                break;
        }
    }

    private void ShowInterstitial()
    {
        switch (fulladPriority.Current)
        {
            case AdNetwork.Ostrel:
                ostrel.Interstitials.ShowInterstitial();
                break;
            case AdNetwork.Zones:
                ShowAndDrop(ref Ad_interstitial);
                break;
            case AdNetwork.Placements when interstitialAd is not null:
                placements.Show(interstitialAd);
                break;
        }
    }
}
