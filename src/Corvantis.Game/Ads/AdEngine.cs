namespace Corvantis.Game.Ads;

/// <summary>The ad manager.</summary>
public sealed class AdEngine : Component
{
#pragma warning disable CS0067
    public event Action? OnLoadingAd;
    public event Action? OnAdLoaded;
    public event Action? OnSorryPrompt;
    public event Action? OnInterLoadingAd;
    public event Action? OnInterAdLoaded;
#pragma warning restore CS0067

    public bool is_reward_btn => IsLive;

    public bool startappReward { get; set; }

    public bool Login() => false;

    public void fullAd() { }

    public void videoAd() { }

    public void HideAds() { }

    public void UnHideAds() { }
}
