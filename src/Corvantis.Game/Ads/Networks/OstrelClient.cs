using Corvantis.Game.Platform;

namespace Corvantis.Game.Ads.Networks;

/// <summary>The client of network 3, which tells a listener of each step and names the placement concerned.</summary>
internal sealed class OstrelClient(HouseAds house)
{
    public void Initialize(Action completed)
    {
        if (house.CanStart(AdNetwork.Ostrel))
            completed();
    }

    public void Load(string placement, IOstrelListener listener) => house.Load(AdNetwork.Ostrel, loaded =>
    {
        if (loaded)
            listener.OnOstrelAdsAdLoaded(placement);
        else
            listener.OnOstrelAdsFailedToLoad(placement);
    });

    public void Show(string placement, AdFormat format, IOstrelListener listener)
    {
        if (house.TryShow(AdNetwork.Ostrel, format, completed => listener.OnOstrelAdsShowComplete(placement, completed), () => listener.OnOstrelAdsShowClick(placement)))
            listener.OnOstrelAdsShowStart(placement);
        else
            listener.OnOstrelAdsShowFailure(placement);
    }
}

/// <summary>Hears of each step of an ad from network 3.</summary>
internal interface IOstrelListener
{
    void OnOstrelAdsAdLoaded(string placement);

    void OnOstrelAdsFailedToLoad(string placement);

    void OnOstrelAdsShowFailure(string placement);

    void OnOstrelAdsShowStart(string placement);

    void OnOstrelAdsShowClick(string placement);

    /// <summary><paramref name="completed"/> is false for a video that was skipped.</summary>
    void OnOstrelAdsShowComplete(string placement, bool completed);
}
