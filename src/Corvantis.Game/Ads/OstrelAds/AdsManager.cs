using Corvantis.Game.Ads.Networks;

namespace Corvantis.Game.Ads.OstrelAds;

/// <summary>Starts network 3 once, and holds its two listeners.</summary>
internal sealed class AdsManager(OstrelClient client, AdEngine engine, Ostrel_Analytics analytics, string _androidInterUnitId, string _androidRewardUnitId)
{
    public bool isInitializeAds { get; private set; }
    public IntersitialOstrel Interstitials { get; } = new(client, engine, analytics) { _interstitialId = _androidInterUnitId, _rewardedId = _androidRewardUnitId };
    public RewardOstrel Videos { get; } = new(client, engine, analytics) { _interstitialId = _androidInterUnitId, _rewardedId = _androidRewardUnitId };

    public void InitializeAds()
    {
        if (!isInitializeAds)
            client.Initialize(() => isInitializeAds = true);
    }
}

/// <summary>Loads and shows the interstitial placement.</summary>
internal sealed class IntersitialOstrel(OstrelClient client, AdEngine engine, Ostrel_Analytics analytics) : OstrelListener(client, engine, analytics)
{
    public void LoadInterstitial() => Load(_interstitialId);

    public void ShowInterstitial() => Show(_interstitialId);

    protected override bool IsRewarded(string placement) => placement != _interstitialId;
}

/// <summary>Loads and shows the rewarded placement.</summary>
internal sealed class RewardOstrel(OstrelClient client, AdEngine engine, Ostrel_Analytics analytics) : OstrelListener(client, engine, analytics)
{
    public void LoadRewarded() => Load(_rewardedId);

    public void ShowRewarded() => Show(_rewardedId);

    protected override bool IsRewarded(string placement) => placement == _rewardedId;
}
