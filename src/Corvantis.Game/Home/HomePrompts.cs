/*
 * Checks two things on each frame: the Back key, which GoBack turns into one action per press, and
 * a flag that save data is on the server, which opens the cloud-save prompt. The other public
 * methods answer the prompts' buttons, and some close with an animation where Back hides at once.
 */
using Corvantis.Game.Ads;
using Corvantis.Game.Shell;

namespace Corvantis.Game.Home;

/// <summary>The home screen's Back key, and its exit, cloud-save, video and privacy prompts.</summary>
public sealed class HomePrompts(RunningGame game, AdCoVideoAdCalling video) : Component, ITicking
{
    public required SceneObject exit_prompt { get; init; }
    public required SceneObject settings_prompt { get; init; }
    public required SceneObject watch_video_prompt { get; init; }
    public required SceneObject SaveData_Prompt { get; init; }
    public required SceneObject privacy_policy_prompt { get; init; }
    public required SceneObject daily_bonus_panel { get; init; }

    /// <summary>The shortfall prompt.</summary>
    public required SceneObject In_appPrompt { get; init; }

    public bool IsPrivacyShown => privacy_policy_prompt.IsShown;

    public void OnFrame()
    {
        if (Stage.Input.BackPressed)
            GoBack();
        if (game.App.dataOnServer)
        {
            // Lowered as the prompt opens; left up, it would show the prompt again on the frame
            // after the player closes it.
            game.App.dataOnServer = false;
            SaveData_Prompt.Show();
        }
    }

    public void exit_yes()
    {
        exit_prompt.Hide();
        game.Platform.Device.Quit();
    }

    public void exit_no() => Start(game.close_prompt_anim(exit_prompt));

    public void Load_SaveData() => game.Save.LoadingBtn();

    public void SaveData_Prompt_Close()
    {
        SaveData_Prompt.Hide();
        game.Prefs.Set(Keys.LoadFromServer, false);
    }

    /// <summary>Offers a rewarded video.</summary>
    public void watch_video_called()
    {
        if (game.Ads.is_reward_btn)
            watch_video_prompt.Show();
    }

    public void watch_now_btn()
    {
        watch_video_prompt.Hide();
        video.onVideoAddCalling();
    }

    public void close_watch_video() => Start(game.close_prompt_anim(watch_video_prompt));

    public void privacy_policy_open()
    {
        privacy_policy_prompt.Show();
        game.Ads.HideAds();
    }

    public void privacy_policy_close()
    {
        privacy_policy_prompt.Hide();
        game.Ads.UnHideAds();
    }

    private void GoBack()
    {
        // The bonus panel comes before the other checks, and closing it by Back leads on to the
        // video offer.
        if (daily_bonus_panel.IsShown)
        {
            daily_bonus_panel.Hide();
            watch_video_called();
            return;
        }
        // While this flag is set the press does nothing, not even open the exit prompt.
        if (game.Loading.loadingpromtenable)
            return;

        // The order decides which prompt goes first: with exit and settings both shown, one press
        // hides exit and the next hides settings.
        SceneObject[] closedByBack = [game.Loading.SorryPrompt, In_appPrompt, exit_prompt, settings_prompt, privacy_policy_prompt];
        if (Array.Find(closedByBack, prompt => prompt.IsShown) is { } open)
        {
            open.Hide();
            return;
        }
        exit_prompt.Show();
        video.AdCoButton_exit = exit_prompt["Panel/reward_Btn"];
    }
}
