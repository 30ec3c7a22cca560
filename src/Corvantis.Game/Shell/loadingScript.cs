/*
 * Runs each scene switch as a chain of two routines: the logo appears piece by piece, then the bar
 * fills and the scene named in the app object is loaded. The first switch starts by itself, or
 * after the consent if that is still to be given; later ones start when loading_bar_anim is
 * raised. The scene's name must be set before the bar is full. While shown, the component also
 * opens and closes the ad prompts as the ad events arrive.
 */
namespace Corvantis.Game.Shell;

/// <summary>The loading screen: asks for the privacy consent, and covers every scene switch with the logo and the bar.</summary>
public sealed class loadingScript(RunningGame game) : Component, ITicking
{
    private const float BarStep = 0.01f;
    private const float SecondsToReadTheRules = 6f;

    /// <summary>
    /// Holds the logo routine and then the bar routine, so that IsRunning covers the whole switch.
    /// </summary>
    private Routine? switching;

    /// <summary>The first of the logo's four pieces, which appear in this order.</summary>
    public required SceneObject hut { get; init; }
    public required SceneObject vastro { get; init; }
    public required SceneObject island { get; init; }
    public required SceneObject resort { get; init; }

    public required SceneObject LoadingPanel { get; init; }
    public required Sprite loadingBar { get; init; }
    public required SceneObject privacy_policy_prompt { get; init; }
    public required SceneObject LoadingPrompt { get; init; }
    public required SceneObject SorryPrompt { get; init; }
    public required SceneObject InterLoadingPrompt { get; init; }

    /// <summary>A rewarded video is loading. It follows the prompt, so the prompt's own time-out clears it too.</summary>
    public bool loadingpromtenable => LoadingPrompt.IsShown;

    /// <summary>Raised to start a scene switch.</summary>
    public bool loading_bar_anim { get; set; }

    private Animator LogoAnimation => LoadingPanel["Data"].Get<Animator>();

    public void OnFrame()
    {
        if (!loading_bar_anim)
            return;
        loading_bar_anim = false;

        // A switch that is under way reads the scene's name only at its end, and so serves this request as well.
        if (switching is { IsRunning: true })
            return;
        LoadingPanel.Show();
        loadingBar.Fill = 0;
        // Off while the pieces appear one by one; startLaodingAnim turns it on once all four are
        // shown.
        LogoAnimation.Enabled = false;
        foreach (var piece in (SceneObject[])[hut, vastro, island, resort])
            piece.Hide();
        switching = Start(startLaodingAnim());
    }

    public void privacy_ok()
    {
        // Stored as false, so the next start skips the question and goes straight to the logo.
        game.Prefs.Set(Keys.PrivacyPolicy, false);
        privacy_policy_prompt.Hide();
        LoadingPanel["loadingBar"].Show();
        switching = Start(startLaodingAnim());
        game.Ads.FetchAdDetails();
    }

    public void SorryOk() => SorryPrompt.Hide();

    protected override void OnFirstFrame()
    {
        // True means that the consent is still to be asked for, which is also the default on a
        // first run.
        var asking = game.Prefs.Ensure(Keys.PrivacyPolicy, true);
        privacy_policy_prompt.SetShown(asking);
        LoadingPanel["loadingBar"].SetShown(!asking);
        if (asking)
        {
            // The logo routine, which otherwise hides the splash, waits for the consent, so the
            // splash has to go here for the prompt to be seen.
            After(0.5f, hide_splash);
        }
        else
        {
            switching = Start(startLaodingAnim());
            game.Ads.FetchAdDetails();
        }
        game.Ads.HideAds();
    }

    protected override void OnShown()
    {
        // Each subscription needs its counterpart in OnHidden; one left behind would add a second
        // handler the next time this is shown.
        game.Ads.OnLoadingAd += EnableAdPrompt;
        game.Ads.OnAdLoaded += DisableAdPrompt;
        game.Ads.OnSorryPrompt += EnableSorryPrompt;
        game.Ads.OnInterLoadingAd += EnableInterAdPrompt;
        game.Ads.OnInterAdLoaded += DisableInterAdPrompt;
    }

    protected override void OnHidden()
    {
        game.Ads.OnLoadingAd -= EnableAdPrompt;
        game.Ads.OnAdLoaded -= DisableAdPrompt;
        game.Ads.OnSorryPrompt -= EnableSorryPrompt;
        game.Ads.OnInterLoadingAd -= EnableInterAdPrompt;
        game.Ads.OnInterAdLoaded -= DisableInterAdPrompt;
    }

    private void EnableAdPrompt() => LoadingPrompt.Show();

    private void DisableAdPrompt() => LoadingPrompt.Hide();

    private void EnableSorryPrompt() => SorryPrompt.Show();

    private void EnableInterAdPrompt()
    {
        // Offline, the event opens no prompt.
        if (game.Platform.Device.IsInternetReachable)
            InterLoadingPrompt.Show();
    }

    private void DisableInterAdPrompt() => InterLoadingPrompt.Hide();

    private void hide_splash()
    {
        // Reached on every switch through startLaodingAnim, so the ads are hidden each time and
        // not just at the start.
        game.Platform.Device.hideSplashView();
        game.Ads.HideAds();
    }

    /// <summary>Builds the logo piece by piece, then hands over to the bar.</summary>
    private IEnumerator<Wait> startLaodingAnim()
    {
        // The waits of this routine add up to 1.7 seconds before the bar starts.
        yield return Wait.Seconds(0.4f);
        hut.Show();
        yield return Wait.Seconds(0.25f);
        hide_splash();
        vastro.Show();
        yield return Wait.Seconds(0.25f);
        island.Show();
        yield return Wait.Seconds(0.25f);
        resort.Show();
        yield return Wait.Seconds(0.25f);
        LogoAnimation.Enabled = true;
        yield return Wait.Seconds(0.3f);
        // Without this assignment, a request made while the bar fills would find the logo routine
        // finished and start a second switch.
        switching = Start(fill_bar());
    }

    private IEnumerator<Wait> fill_bar()
    {
        yield return Wait.Seconds(0.01f);
        // Takes about 100 steps of 0.01. Testing for less than 1, not for equality, lets the loop
        // end even if the float sum misses 1 exactly.
        while (loadingBar.Fill < 1)
        {
            loadingBar.Fill += BarStep;
            yield return Wait.Seconds(0.01f);
        }
        game.Sound.Raise(SoundFlag.isloading_fill_comp);
        if (game.Prefs.GetBool(Keys.ResortTutorial))
            yield return Wait.Seconds(SecondsToReadTheRules);

        Stage.Load(game.App.scene_load_name);
        game.App.scene_load_name = "";
        // Drops a request raised since the last frame, which this load has already served.
        loading_bar_anim = false;
        // Asked for after the load, since SoundHandler picks the music by the name of the current
        // scene.
        game.Sound.SoundChange = false;
    }
}
