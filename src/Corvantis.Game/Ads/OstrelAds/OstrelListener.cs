using Corvantis.Game.Ads.Networks;

namespace Corvantis.Game.Ads.OstrelAds;

/// <summary>Answers network 3 for both placements: reports each step to analytics, and each outcome to the ad manager.</summary>
internal abstract class OstrelListener(OstrelClient client, AdEngine engine, Ostrel_Analytics analytics) : IOstrelListener
{
    public required string _interstitialId { get; init; }
    public required string _rewardedId { get; init; }

    public void OnOstrelAdsAdLoaded(string placement)
    {
        Report(placement, "OnOstrelAdsAdLoaded");
        Forward(placement, loaded: true);
    }

    public void OnOstrelAdsFailedToLoad(string placement)
    {
        Report(placement, "OnOstrelAdsFailedToLoad");
        Forward(placement, loaded: false);
    }

    public void OnOstrelAdsShowFailure(string placement) => Report(placement, "OnOstrelAdsShowFailure");

    public void OnOstrelAdsShowStart(string placement) => Report(placement, "OnOstrelAdsShowStart");

    public void OnOstrelAdsShowClick(string placement) => Report(placement, "OnOstrelAdsShowClick");

    public void OnOstrelAdsShowComplete(string placement, bool completed)
    {
        if (!completed)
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

    private void Report(string placement, string step) => analytics.Ostrl_Ads_ANDROID($"{placement} :{step} ");

    private void Forward(string placement, bool loaded)
    {
        if (IsRewarded(placement))
            engine.showVideoAfterResponse(loaded);
        else
            engine.showAfterResponse(loaded);
    }
}
