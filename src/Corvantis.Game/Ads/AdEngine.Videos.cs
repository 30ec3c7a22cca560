using Corvantis.Game.Ads.Networks;
using Corvantis.Game.Platform;

namespace Corvantis.Game.Ads;

// The videos that a player watches for a reward.
public sealed partial class AdEngine
{
    private ZoneAd? Ad;
    private PlacementAd? rewardedVideoAd;
    private bool didClosevideo;

    /// <summary>The request under way has a reward still to give.</summary>
    public bool rewardedAd { get; private set; }

    /// <summary>A video has earned its reward; the reward prompt clears this.</summary>
    public bool startappReward { get; set; }

    private AdNetwork rewardAdId => videoadPriority.Current;

    /// <summary>Asks for a rewarded video.</summary>
    public void videoAd()
    {
        if (!IsOnline)
        {
            OnSorryPrompt?.Invoke();
        }
        else if (videoadPriority.Networks.Count > 0)
        {
            rewardedAd = true;
            StartVideoRequest();
        }
    }

    /// <summary>Where every network reports whether it has loaded a video.</summary>
    public void showVideoAfterResponse(bool show)
    {
        if (!show && videoadPriority.MoveOn())
        {
            CheckRequestVideoad();
            return;
        }
        OnAdLoaded?.Invoke();
        if (show)
            ShowVideo();
        else
            OnSorryPrompt?.Invoke();
    }

    /// <summary>A video has been watched to its end. A request earns one reward at most.</summary>
    public void Reward()
    {
        startappReward |= rewardedAd;
        rewardedAd = false;
    }

    private void StartVideoRequest()
    {
        videoadPriority.Restart();
        OnLoadingAd?.Invoke();
        CheckRequestVideoad();
    }

    /// <summary>A network that is not ready ends the request, and leaves the prompt to its time-out.</summary>
    private void CheckRequestVideoad()
    {
        switch (rewardAdId)
        {
            case AdNetwork.Ostrel when ostrel.isInitializeAds:
                ostrel.Videos.LoadRewarded();
                break;
            case AdNetwork.Zones when is_ADC_Configured:
                RequestvideoAd();
                break;
            case AdNetwork.Placements when placements.IsInitialized:
                LoadRewardedVideo();
                break;
        }
    }

    private void RequestvideoAd() => RequestZone(Settings.AdZones.CurrencyZoneID, AdFormat.Video);

    private void LoadRewardedVideo()
    {
        rewardedVideoAd = new(AdFormat.Video)
        {
            Answered = loaded =>
            {
                if (loaded)
                    didClosevideo = false;
                showVideoAfterResponse(loaded);
            },
            Closed = () =>
            {
                didClosevideo = true;
                rewardedVideoAd = null;
            },
            Ended = () =>
            {
                if (didClosevideo)
                    Reward();
                else if (rewardedAd)
                    startappReward = rewardedAd = false;
            },
        };
        placements.Load(rewardedVideoAd);
    }

    private void ShowVideo()
    {
        switch (rewardAdId)
        {
            case AdNetwork.Ostrel:
                ostrel.Videos.ShowRewarded();
                break;
            case AdNetwork.Zones:
                ShowAndDrop(ref Ad);
                break;
            case AdNetwork.Placements when rewardedVideoAd is not null:
                placements.Show(rewardedVideoAd);
                break;
        }
    }
}
