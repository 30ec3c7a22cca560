using Corvantis.Game.Platform;

namespace Corvantis.Game.Ads.Networks;

/// <summary>The client of network 6, on which each ad is an object with callbacks of its own.</summary>
internal sealed class PlacementClient(HouseAds house)
{
    public bool IsInitialized { get; private set; }

    public void Initialize() => IsInitialized = house.CanStart(AdNetwork.Placements);

    public void Load(PlacementAd ad) => house.Load(AdNetwork.Placements, ad.Answered);

    public void Show(PlacementAd ad) => house.TryShow(AdNetwork.Placements, ad.Format, completed =>
    {
        if (completed)
            ad.Closed();
        ad.Ended?.Invoke();
    });
}

/// <summary>One ad of network 6, from its request to its end.</summary>
internal sealed record PlacementAd(AdFormat Format)
{
    /// <summary>Is told whether the ad has loaded.</summary>
    public required Action<bool> Answered { get; init; }

    /// <summary>The ad was closed in the ordinary way, which for a video is at its end.</summary>
    public required Action Closed { get; init; }

    /// <summary>The ad has left the screen, closed or cut short.</summary>
    public Action? Ended { get; init; }
}
