using Corvantis.Game.Platform;

namespace Corvantis.Game.Ads.Networks;

/// <summary>The client of network 4, which serves ads by zone and has one set of callbacks for all of them.</summary>
internal sealed class ZoneClient(HouseAds house)
{
    public required Action<ZoneAd> RequestFilled { get; init; }

    /// <summary>Is given the zone.</summary>
    public required Action<string> RequestFailed { get; init; }

    public required Action RewardGranted { get; init; }

    /// <summary><paramref name="completed"/> is given the zones that will be served.</summary>
    public void Configure(IReadOnlyList<string> zones, Action<IReadOnlyList<string>> completed) => completed(house.CanStart(AdNetwork.Zones) ? zones : []);

    public void Request(string zone, AdFormat format) => house.Load(AdNetwork.Zones, loaded =>
    {
        if (loaded)
            RequestFilled(new(zone, format));
        else
            RequestFailed(zone);
    });

    public void Show(ZoneAd ad) => house.TryShow(AdNetwork.Zones, ad.Format, completed =>
    {
        if (completed && ad.Format == AdFormat.Video)
            RewardGranted();
    });
}

/// <summary>An ad that has loaded and waits to be shown.</summary>
internal sealed record ZoneAd(string Zone, AdFormat Format);
