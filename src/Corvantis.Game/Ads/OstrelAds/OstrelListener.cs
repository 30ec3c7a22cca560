using Corvantis.Game.Ads.Networks;

namespace Corvantis.Game.Ads.OstrelAds;

/// <summary>Answers network 3 for both placements: reports each step to analytics, and each outcome to the ad manager.</summary>
internal abstract class OstrelListener(OstrelClient client, AdEngine engine, Ostrel_Analytics analytics) : IOstrelListener
{
    public required string _interstitialId { get; init; }
    public required string _rewardedId { get; init; }

    public void OnOstrelAdsAdLoaded(string placement)
    {
        if (Heard(placement, "OnOstrelAdsAdLoaded"))
            Forward(placement, loaded: true);
    }

    public void OnOstrelAdsFailedToLoad(string placement)
    {
        if (Heard(placement, "OnOstrelAdsFailedToLoad"))
            Forward(placement, loaded: false);
    }

    public void OnOstrelAdsShowFailure(string placement) => Heard(placement, "OnOstrelAdsShowFailure");

    public void OnOstrelAdsShowStart(string placement) => Heard(placement, "OnOstrelAdsShowStart");

    public void OnOstrelAdsShowClick(string placement) => Heard(placement, "OnOstrelAdsShowClick");

    public void OnOstrelAdsShowComplete(string placement, bool completed)
    {
        if (!completed || !IsOwn(placement))
            return;
        if (IsRewarded(placement))
            engine.Reward();
        Report(placement, "OnOstrelAdsShowComplete");
    }

    /// <summary>Each listener tries its own placement first, which settles it where the two have the same id.</summary>
    protected abstract bool IsRewarded(string placement);

    protected void Load(string placement)
    {
        Report(placement, "Load");
        client.Load(placement, this);
    }

    protected void Show(string placement)
    {
        Report(placement, "Show");
        client.Show(placement, IsRewarded(placement) ? AdFormat.Video : AdFormat.Interstitial, this);
    }

    private bool IsOwn(string placement) => placement == _interstitialId || placement == _rewardedId;

    /// <summary>Reports a callback for one of this listener's placements. Any other placement is none of its business.</summary>
    private bool Heard(string placement, string step)
    {
        if (!IsOwn(placement))
            return false;
        Report(placement, step);
        return true;
    }

    private void Report(string placement, string step) => analytics.Ostrl_Ads_ANDROID($"{placement} :{step} ");

    private void Forward(string placement, bool loaded)
    {
        if (IsRewarded(placement))
            engine.showVideoAfterResponse(loaded);
        else
            engine.showAfterResponse(loaded);
    }
}
