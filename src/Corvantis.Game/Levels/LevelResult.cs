using Corvantis.Game.Floor;
using Corvantis.Game.Home;
using Corvantis.Game.Shell;

namespace Corvantis.Game.Levels;

/// <summary>The end of a level: the result image, then the result panel with its rewards, then the way out.</summary>
public sealed class LevelResult(LevelContext level) : Component
{
    private const float ImageSeconds = 5;

    /// <summary>The result image for no star, one, two and three.</summary>
    private static readonly string[] ImageNames = ["fail_prompt", "comp_prompt3", "comp_prompt2", "comp_prompt1"];

    /// <summary>The result image on screen.</summary>
    private SceneObject? pmt_false_go;

    private bool isPanelOpen;

    public required SceneObject level_comp_prompt { get; init; }
    public required SceneObject level_fail_panel { get; init; }
    public required RatingPrompt rate_us_prompt { get; init; }

    /// <summary>The confetti of a passed level.</summary>
    public required SceneObject particle_show { get; init; }

    /// <summary>The picture of a third star that was not earned.</summary>
    public required Picture brown_star1 { get; init; }

    /// <summary>The picture of a second star that was not earned.</summary>
    public required Picture brown_star2 { get; init; }

    /// <summary>What the takings are worth; 0 fails the level.</summary>
    public int Stars => level.uiob.Marks.StarsFor(Money);

    private RunningGame Game => level.Game;

    private int Money => level.ps_obj.player_collect_money;

    // A tap on a result image.
    public void fail_img_false() => after_shown_stop_timer();

    public void comp1_img_false() => after_shown_stop_timer();

    public void comp2_img_false() => after_shown_stop_timer();

    public void comp3_img_false() => after_shown_stop_timer();

    /// <summary>Replaces the image with the result panel. Several ways lead here, and only the first one counts.</summary>
    public void after_shown_stop_timer()
    {
        if (pmt_false_go is null || isPanelOpen)
            return;
        isPanelOpen = true;
        particle_show.Hide();
        pmt_false_go.Hide();
        Game.Sound.Raise(SoundFlag.isopen_prompt);
        if (Stars == 0)
        {
            ShowPanel(level_fail_panel, earnings: Money);
        }
        else
        {
            ShowSuccess();
            new LevelRewards(Game, level.Resort).Grant(level.Number, Money, Stars);
            rate_us_prompt.CountPassedLevel();
        }
        Game.Save.RequestUpload();
    }

    public void restart() => GoToStore(level.Number);

    public void next_level() => GoToStore(level.Number + 1);

    public void home() => Leave(SceneNames.Home);

    internal void ShowImage(bool timedOut)
    {
        if (isPanelOpen)
            return;
        pmt_false_go = Object[ImageNames[Stars]];
        pmt_false_go.Show();
        if (Stars == 0)
        {
            Game.Sound.SoundChange_fail = true;
            pmt_false_go["Panel/ops_time_out"].SetShown(timedOut);
        }
        else
        {
            Game.Sound.SoundChange_levelcomp = true;
            particle_show.Show();
        }
    }

    internal void CloseImageLater() => Start(go_false());

    /// <summary>The beach asks for its interstitial as the image appears, the city when the image's time is over.</summary>
    private IEnumerator<Wait> go_false()
    {
        if (level.Resort == Resort.Beach)
            Game.Ads.fullAd();
        yield return Wait.Seconds(ImageSeconds);
        after_shown_stop_timer();
        if (level.Resort == Resort.City)
            Game.Ads.fullAd();
    }

    private void ShowSuccess()
    {
        var panel = level_comp_prompt["Panel"];
        for (var star = 1; star <= Stars; star++)
            panel[$"star{star}"].Get<Animator>().Enabled = true;
        if (Stars < 2)
            panel["star2"].Get<Sprite>().Picture = brown_star2;
        if (Stars < 3)
            panel["star3"].Get<Sprite>().Picture = brown_star1;

        var bonus = level.cust_manage_obj.bonus_amount;
        panel["bonus_value"].Get<Label>().SetNumber(bonus);
        panel["next_level"].SetShown(level.Number < Resort.LevelCount);
        ShowPanel(level_comp_prompt, earnings: Money - bonus);
    }

    private void ShowPanel(SceneObject prompt, int earnings)
    {
        prompt["Panel/earning_value"].Get<Label>().SetNumber(earnings);
        prompt["Panel/served_value"].Get<Label>().SetNumber(level.cust_manage_obj.customer_served);
        prompt.Show();
    }

    private void GoToStore(int number)
    {
        Game.Progress.LevelOf(level.Resort) = number;
        Game.Prefs.Set(level.Resort.Keys.CurrentLevel, number);
        Leave(level.Resort.StoreScene);
    }

    /// <summary>The blank scene unloads the level at once, behind the loading screen.</summary>
    private void Leave(string scene)
    {
        Stage.TimeScale = 1;
        Game.SwitchScene(scene);
        Stage.Load(SceneNames.Blank);
    }
}
