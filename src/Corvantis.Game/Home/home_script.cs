using Corvantis.Game.Shell;

namespace Corvantis.Game.Home;

/// <summary>Opens the home screen: brings the stored progress up, sets its prompts and buttons going in order and answers the taps on the map.</summary>
public sealed class home_script(RunningGame game) : Component
{
    private const float ScrollAtBeach = 0.769f;
    private const float SecondsComingSoon = 0.6f;

    /// <summary>Above this the count of unlocked levels is left as the save file made it.</summary>
    private const int LastRecountedLevel = 35;

    public required ScrollView level_screen_scroll { get; init; }

    /// <summary>The coin and gem counters, then settings, leaderboard and languages: the order in which they pop in.</summary>
    public required IReadOnlyList<SceneObject> Buttons { get; init; }

    public required HomeCounters Counters { get; init; }
    public required LevelSelect CityLevels { get; init; }
    public required LevelSelect BeachLevels { get; init; }
    public required BeachUnlock Beach { get; init; }
    public required HomeTutorial Tutorial { get; init; }
    public required DailyBonus Bonus { get; init; }
    public required HomeSettings Settings { get; init; }
    public required HomePrompts Prompts { get; init; }

    /// <summary>A tap on the city building.</summary>
    public void select_mode3()
    {
        if (Prompts.IsPrivacyShown)
            return;
        CityLevels.Open();
        Tutorial.LevelSelectOpened();
    }

    /// <summary>A tap on the beach building.</summary>
    public void select_mode4()
    {
        if (!Beach.IsOpen)
        {
            Beach.mode_4_unlock_prompt.Show();
            Tutorial.DismissBeachHint();
        }
        else if (!Prompts.IsPrivacyShown)
        {
            BeachLevels.Open();
        }
    }

    /// <summary>A tap on a building that cannot be played.</summary>
    public void building_extra_click(SceneObject building)
    {
        Stop(building.Name);
        Start(building.Name, building["coming_soon"].Flash(SecondsComingSoon));
    }

    public void score_btn()
    {
        if (Prompts.IsPrivacyShown)
            return;
        if (game.Platform.GameServices.IsSignedIn)
            game.Leaderboard.Show();
        else
            game.Ads.Login();
    }

    public void story_start()
    {
        game.Sound.stop_sound = true;
        game.SwitchScene(SceneNames.Story);
    }

    protected override void OnCreated()
    {
        CityLevels.LevelStarted += HideButtons;
        BeachLevels.LevelStarted += HideButtons;
        CityLevels.Closed += Tutorial.LevelSelectClosed;
        Bonus.Closed += Prompts.watch_video_called;
    }

    protected override void OnFirstFrame()
    {
        HideButtons();
        game.Platform.Device.hideSplashView();
        game.Ads.UnHideAds();
        Bonus.CheckBonus();
        LoadProgress();

        Beach.Prepare();
        level_screen_scroll.Value = !Beach.IsOpen || game.Prefs.GetInt(Keys.SelectedMode) >= BeachLevels.Mode ? ScrollAtBeach : 0;
        if (!Beach.IsOpen)
            Tutorial.ShowBeachHint();

        Counters.Refresh();
        CityLevels.set_level_for_mode3();
        BeachLevels.set_level_for_mode3();
        Start(game.PopInTurn(Buttons));
        game.Loading.LoadingPanel.Hide();
        game.Sound.SoundChange = false;
        Settings.set_language();
        Tutorial.Welcome();
    }

    private void LoadProgress()
    {
        var prefs = game.Prefs;
        prefs.Ensure(Keys.SelectedMode, 1);
        game.Wallet.EnsureDefaults();
        foreach (var resort in Resort.Both)
            prefs.Ensure(resort.Keys.CurrentLevel, 1);
        game.Progress.ReadFrom(prefs);
        if (prefs.GetInt(Keys.UnlockedLevelCount) <= LastRecountedLevel)
            prefs.Set(Keys.UnlockedLevelCount, 1 + game.Progress.UnlocksOf(Resort.City).Count(unlocked => unlocked));
    }

    private void HideButtons()
    {
        foreach (var button in Buttons)
            button.Hide();
    }
}
