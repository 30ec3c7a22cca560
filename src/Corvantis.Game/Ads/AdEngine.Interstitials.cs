/*
 * Requests and shows interstitials, trying one network at a time. fullAd picks the way by
 * fulladType: the plain way restarts fulladPriority and asks its current network to load. The
 * answer arrives later in showAfterResponse, which shows the ad or asks the next network. The
 * video way hands over to the video request, which has its own network list and events.
 */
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

    private AdNetwork fullAdId => fulladPriority.Current;

    /// <summary>Asks for an interstitial.</summary>
    public void fullAd()
    {
        if (!IsOnline)
            return;
        OnInterLoadingAd?.Invoke();
        if (fulladPriority.Networks.Count == 0)
            return;
        if (fulladType == PlainType)
            showIntertetialAd();
        else if (fulladType == VideoType)
            intertetialvideoAd();
    }

    /// <summary>Where every network reports whether it has loaded an interstitial.</summary>
    public void showAfterResponse(bool show)
    {
        // MoveOn runs only after a failure, so a success leaves fullAdId on the network that
        // loaded, which ShowInterstitial relies on. With the list 3, 6, 4, failures of 3 and 6
        // lead to 4; if 4 fails too, MoveOn returns false and the request ends with the event but
        // no ad.
        if (!show && fulladPriority.MoveOn())
        {
            CheckRequestFullad();
            return;
        }
        OnInterAdLoaded?.Invoke();
        if (show)
            ShowInterstitial();
    }

    private void showIntertetialAd()
    {
        rewardedAd = false;
        fulladPriority.Restart();
        CheckRequestFullad();
    }

    private void intertetialvideoAd()
    {
        // Reward() raises startappReward only while this is true, so a video watched this way pays
        // nothing.
        rewardedAd = false;
        if (videoadPriority.Networks.Count > 1)
            StartVideoRequest();
    }

    /// <summary>A network that is not ready ends the request, and leaves the prompt to its time-out.</summary>
    private void CheckRequestFullad()
    {
        switch (fullAdId)
        {
            case AdNetwork.Ostrel when ostrel.isInitializeAds:
                ostrel.Interstitials.LoadInterstitial();
                break;
            case AdNetwork.Zones when is_ADC_Configured:
                RequestFullad();
                break;
            case AdNetwork.Placements when placements.IsInitialized:
                LoadFbInterstitial();
                break;
        }
    }

    private void RequestFullad() => RequestZone(Settings.AdZones.InterstitialZoneID, AdFormat.Interstitial);

    private void LoadFbInterstitial()
    {
        // The field is set before the load, because ShowInterstitial needs it when the answer
        // comes; closing the ad clears it.
        interstitialAd = new(AdFormat.Interstitial) { Answered = showAfterResponse, Closed = () => interstitialAd = null };
        placements.Load(interstitialAd);
    }

    private void ShowInterstitial()
    {
        switch (fullAdId)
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
