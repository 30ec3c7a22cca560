using System.Globalization;
using Corvantis.Game.Ads.Networks;
using Corvantis.Game.Ads.OstrelAds;
using Corvantis.Game.Platform;

namespace Corvantis.Game.Ads;

/// <summary>
/// The ad manager: learns from the ad server which networks to use, starts them, and asks them in turn for interstitials
/// and videos. The interface hears of its requests through five events.
/// </summary>
public sealed partial class AdEngine(RunningGame game) : Component
{
    private AdsManager ostrel = null!;
    private ZoneClient zones = null!;
    private PlacementClient placements = null!;
    private bool is_ADC_Configured;
    private bool askedTheServer;

    /// <summary>The zone network has already reported a failure of the request under way.</summary>
    private bool AdcolReqFail;

    /// <summary>A video is being fetched.</summary>
    public event Action? OnLoadingAd;

    /// <summary>The video is about to show, or no network had one.</summary>
    public event Action? OnAdLoaded;

    /// <summary>No video can be had.</summary>
    public event Action? OnSorryPrompt;

    /// <summary>An interstitial is being fetched.</summary>
    public event Action? OnInterLoadingAd;

    /// <summary>The interstitial is about to show, or no network had one.</summary>
    public event Action? OnInterAdLoaded;

    public AdPriority bannerPriority { get; } = new();
    public AdPriority fulladPriority { get; } = new();
    public AdPriority videoadPriority { get; } = new();

    /// <summary>The video buttons are visible, as they are whenever the ad manager runs.</summary>
    public bool is_reward_btn => IsLive;

    public bool is_login { get; private set; }

    private bool IsOnline => game.Platform.Device.IsInternetReachable;

    private GameSettings Settings => game.Platform.Settings;

    private AdNetwork bannerId => bannerPriority.Current;

    /// <summary>Starts a sign-in to the game services, and returns what is known so far.</summary>
    public bool Login()
    {
        game.Platform.GameServices.SignIn(signedIn => is_login = signedIn);
        return is_login;
    }

    /// <summary>Screens call this when a panel would cover a banner. No banner is ever shown, so there is none to hide.</summary>
    public void HideAds() { }

    /// <summary>The counterpart of <see cref="HideAds"/>.</summary>
    public void UnHideAds() { }

    protected override void OnCreated()
    {
        var house = Stage.Kept["HouseAds_root"].Get<HouseAds>();
        ostrel = new(new OstrelClient(house), this, Object.Get<Ostrel_Analytics>(), Settings.InterstitialPlacement, Settings.RewardedPlacement);
        placements = new(house);
        zones = new(house) { RequestFilled = OnZoneFilled, RequestFailed = OnZoneFailed, RewardGranted = Reward };
        Login();
    }

    /// <summary>
    /// Asks the ad server which networks to use, once a run. The loading screen calls this as soon as the privacy notice has been
    /// accepted, in this run or an earlier one, because the server is told nothing before.
    /// </summary>
    public void FetchAdDetails()
    {
        if (askedTheServer)
            return;
        askedTheServer = true;
        FetchBannerDetail();
        FetchIntertetialDetail();
        FetchVideoAddDetail();
    }

    protected override void OnFirstFrame() => game.Platform.Device.KeepAwake();

    private void FetchBannerDetail() => Fetch("/sdk/banner.aspx", bannerPriority.Read, initializebannerSdk);

    private void FetchIntertetialDetail() => Fetch("/sdk/inter.aspx", ReadInterstitialReply, initializefulladSdk);

    private void FetchVideoAddDetail() => Fetch("/sdk/reward.aspx", videoadPriority.Read, initializevideoadSdk);

    /// <summary>Asks the server about one format. With or without a reply, that format's networks are then started.</summary>
    private void Fetch(string path, Action<string> read, Action startNetworks)
    {
        var server = game.Platform.AdServer;
        var device = server.Device;
        KeyValuePair<string, string>[] form =
        [
            new("id", device.deviceId),
            new("AppId", Settings.appid),
            new("appver", device.versionName),
            new("osver", device.osVersion),
            new("model", device.model),
            new("appname", device.appname),
            new("language", device.language),
        ];
        server.Post(path, form, reply =>
        {
            if (reply is not null)
                read(reply);
            startNetworks();
        });
    }

    /// <summary>A reply such as "3#6#4~1": the list, then the type. Without a readable type the list stays as it is.</summary>
    private void ReadInterstitialReply(string reply)
    {
        var parts = reply.Split('~');
        if (!int.TryParse(parts[^1], CultureInfo.InvariantCulture, out var type))
            return;
        fulladType = type;
        if (parts.Length > 1)
            fulladPriority.Read(parts[0]);
    }

    /// <summary>Of the banner's networks only the first is started.</summary>
    private void initializebannerSdk() => StartNetworks(bannerPriority.NamedAny ? [bannerId] : []);

    private void initializefulladSdk() => StartNetworks(fulladPriority.Networks);

    private void initializevideoadSdk() => StartNetworks(videoadPriority.Networks);

    private void StartNetworks(IEnumerable<AdNetwork> wanted)
    {
        if (wanted.Contains(AdNetwork.Zones) && !is_ADC_Configured)
            ConfigureAds();
        if (wanted.Contains(AdNetwork.Placements) && !placements.IsInitialized)
            placements.Initialize();
        if (wanted.Contains(AdNetwork.Ostrel))
            ostrel.InitializeAds();
    }

    private void ConfigureAds()
    {
        var ids = Settings.AdZones;
        zones.Configure([ids.InterstitialZoneID, ids.AdViewZoneID, ids.CurrencyZoneID], served => is_ADC_Configured |= served.Count > 0);
    }

    private void RequestZone(string zone, AdFormat format)
    {
        AdcolReqFail = false;
        zones.Request(zone, format);
    }

    private void OnZoneFilled(ZoneAd ad)
    {
        if (ad.Zone == Settings.AdZones.CurrencyZoneID)
        {
            Ad = ad;
            showVideoAfterResponse(true);
        }
        else
        {
            Ad_interstitial = ad;
            showAfterResponse(true);
        }
    }

    /// <summary>The failure counts before it is passed on, since passing it on may ask this network again.</summary>
    private void OnZoneFailed(string zone)
    {
        if (AdcolReqFail)
            return;
        AdcolReqFail = true;
        if (zone == Settings.AdZones.CurrencyZoneID)
            showVideoAfterResponse(false);
        else
            showAfterResponse(false);
    }

    private void ShowAndDrop(ref ZoneAd? held)
    {
        if (held is not null)
            zones.Show(held);
        held = null;
    }
}
