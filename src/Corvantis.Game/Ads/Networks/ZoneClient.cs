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

    public void Request(string zone) => house.Load(AdNetwork.Zones, loaded =>
    {
        if (loaded)
            RequestFilled(new(zone));
        else
            RequestFailed(zone);
    });

    public void Show(ZoneAd ad)
    {
        var format = ad.Zone == Constants.CurrencyZoneID ? AdFormat.Video : AdFormat.Interstitial;
        house.TryShow(AdNetwork.Zones, format, completed =>
        {
            if (completed && format == AdFormat.Video)
                RewardGranted();
        });
    }
}

/// <summary>An ad that has loaded and waits to be shown.</summary>
internal sealed record ZoneAd(string Zone);
