using Corvantis.Game.Shell;

namespace Corvantis.Game.Home;

/// <summary>Leads a new player from the welcome into the city's first level, and points out the locked beach.</summary>
public sealed class HomeTutorial(RunningGame game, SceneObject Tutorial) : Component
{
    private const float SecondsBeforeLevelHint = 0.6f;

    private Routine? levelHint;

    private bool IsPending => game.Prefs.GetBool(Keys.ResortTutorial);

    public void Welcome()
    {
        if (!IsPending)
            return;
        game.Ads.HideAds();
        Show("tut_welcome");
    }

    /// <summary>The welcome's button.</summary>
    public void tut_welcome_false()
    {
        Hide("tut_welcome");
        Show("tut_enter");
    }

    public void LevelSelectOpened()
    {
        if (!IsPending)
            return;
        Hide("tut_enter");
        levelHint = After(SecondsBeforeLevelHint, () => Show("tut_selectLevel"));
    }

    /// <summary>A player who backs out of the level select is pointed to the hotel again.</summary>
    public void LevelSelectClosed()
    {
        if (!IsPending)
            return;
        levelHint?.Stop();
        Hide("tut_selectLevel");
        Show("tut_enter");
    }

    public void ShowBeachHint() => Show("tut_UnlockMode");

    public void DismissBeachHint()
    {
        Hide("tut_UnlockMode");
        Tutorial.Hide();
    }

    private void Show(string step)
    {
        Tutorial.Show();
        Tutorial[step].Show();
    }

    private void Hide(string step) => Tutorial[step].Hide();
}
