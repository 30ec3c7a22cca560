using Corvantis.Game.Ads.Networks;

namespace Corvantis.Game.Ads.OstrelAds;

/// <summary>Answers network 3 for both placements: reports each step to analytics, and each outcome to the ad manager.</summary>
internal abstract class OstrelListener(OstrelClient client, AdEngine engine, Ostrel_Analytics analytics) : IOstrelListener
{
    protected const string _interstitialId = OstrelClient.InterstitialPlacement;
    protected const string _rewardedId = OstrelClient.RewardedPlacement;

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
        if (placement == _rewardedId)
            engine.Reward();
        Report(placement, "OnOstrelAdsShowComplete");
    }

    protected void Load(string placement)
    {
        Report(placement, "Load");
        client.Load(placement, this);
    }

    protected void Show(string placement)
    {
        Report(placement, "Show");
        client.Show(placement, this);
    }

    private void Report(string placement, string step) => analytics.Ostrl_Ads_ANDROID($"{placement} :{step} ");

    private void Forward(string placement, bool loaded)
    {
        if (placement == _rewardedId)
            engine.showVideoAfterResponse(loaded);
        else
            engine.showAfterResponse(loaded);
    }
}
