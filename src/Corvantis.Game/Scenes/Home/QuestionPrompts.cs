/*
 * Builds the home screen's prompts for leaving, the video offer, the cloud save and the beach
 * unlock. Add creates the prompts empty, gives them to one HomePrompts on the root, and only then
 * fills three of them, because their buttons call that script. The daily bonus and shortfall
 * prompts are made elsewhere and only passed along. AddBeachUnlock is a separate step with its own
 * script, as it needs the beach's LevelSelect.
 */
using Corvantis.Game.Ads;
using Corvantis.Game.Home;
using Corvantis.Game.Scenes.Kit;
using Corvantis.Game.Scenes.Shared;

namespace Corvantis.Game.Scenes.Home;

/// <summary>The prompts in which the home screen asks or tells the player one thing.</summary>
internal static class QuestionPrompts
{
    public static HomePrompts Add(SceneObject root, RunningGame game, AdCoVideoAdCalling video, SceneObject dailyBonusPanel, SceneObject shortfallPrompt)
    {
        // The variable prompts has no value until this initializer ends, so the privacy notice's
        // close action looks HomePrompts up on the root when it is tapped. That works only while
        // the script stays attached there.
        var prompts = root.Attach(new HomePrompts(game, video)
        {
            exit_prompt = root.AddPrompt("exit_prompt", new(10.4f, 7.4f), HomeLayers.Exit),
            settings_prompt = root.AddPrompt("settings_prompt", new(8.8f, 5.6f), HomeLayers.Settings),
            watch_video_prompt = root.AddPrompt("watch_video_prompt", new(9.6f, 7.4f), HomeLayers.VideoOffer),
            SaveData_Prompt = root.AddPrompt("SaveData_Prompt", new(9.6f, 7), HomeLayers.CloudSave),
            privacy_policy_prompt = PrivacyNotice.Add(root, game, () => root.Get<HomePrompts>().privacy_policy_close(), HomeLayers.Privacy),
            daily_bonus_panel = dailyBonusPanel,
            In_appPrompt = shortfallPrompt,
        });
        // The rating prompt is made here, as the exit prompt's rate button needs its method.
        FillExit(prompts.exit_prompt["Panel"], game, prompts, video, RatingPrompts.Add(root, game));
        FillVideoOffer(prompts.watch_video_prompt["Panel"], game, prompts);
        FillCloudSave(prompts.SaveData_Prompt["Panel"], game, prompts);
        return prompts;
    }

    public static BeachUnlock AddBeachUnlock(SceneObject root, RunningGame game, LevelSelect beachLevels)
    {
        // Unlike HomePrompts, this script is not attached to the root. The caller has to keep the
        // returned object and pass it on.
        var beach = new BeachUnlock(game, beachLevels)
        {
            mode_4_unlock_prompt = root.AddPrompt("mode_4_unlock_prompt", new(10, 8.4f), HomeLayers.Unlock),
            mode4_img_locked = "home/beach_resort_locked",
            mode4_img_unlocked = "home/beach_resort",
        };
        var panel = beach.mode_4_unlock_prompt["Panel"];
        panel.AddTitle("Name_text", game, HomeTexts.BeachResort);
        panel.AddCloseButton(beach.disable_unlockmode);
        panel.AddPicture("postcard", "home/postcard", new(0, 1.2f));
        // The picture starts as the unlocked resort, while the tag and caption below say that it
        // is locked.
        panel.AddPicture("resort", beach.mode4_img_unlocked, new(0, 1.3f), new(6.4f, 3.6f));
        // The lock is a child of the tag, so its place counts from the tag's middle: −1.85 is
        // close to the left end of a tag 4 wide.
        panel.AddPicture("tag", "ui/pill", new(0, -0.85f), new(4, 0.7f)).AddPicture("lock", "ui/lock", new(-1.85f, 0.04f), new(0.9f));
        panel.AddCaption("locked_text", game, HomeTexts.Locked, new(0.15f, -0.85f), new(3, 0.54f));
        panel.AddCaption("desc", game, HomeTexts.UnlockBeach, new(0, -1.8f), new(8.4f, 0.9f), Styles.Body(0.48f));
        panel.AddButton("ok_Btn", game, HomeTexts.Unlock, new(0, -2.95f), beach.unlockmode, width: 4.4f);
        return beach;
    }

    private static void FillExit(SceneObject panel, RunningGame game, HomePrompts prompts, AdCoVideoAdCalling video, RatingPrompt rating)
    {
        panel.AddTitle("exit_text", game, HomeTexts.Exit);
        // Groups most of the prompt's content under one object.
        var data = panel.Add("exit_data");
        data.AddPicture("inset", "ui/inset", new(0, 1.15f), new(8.8f, 3.1f));
        data.AddPicture("showcase", "ui/showcase", new(-2.8f, 1.15f), new(3.2f, 3.1f)).AddPicture("hotel", "home/city_hotel", size: new(2.8f, 2.6f));
        data.AddCaption("more_cust_text", game, HomeTexts.MoreCustomers, new(1.6f, 1.85f), new(5, 1.2f));
        data.AddButton("rate_btn", game, HomeTexts.RateUs, new(0.85f, 0.5f), rating.rate_us, Tone.Gold, 3.6f, "rate_us_text");
        // The video button hangs from the panel and not from exit_data, so it doesn't move or hide
        // with that group. It starts the same video call as the button on the home screen.
        panel.AddVideoButton("reward_Btn", new(3.45f, 0.5f), video.onVideoAddCalling, 1.1f);
        data.AddCaption("want_exit_text", game, HomeTexts.WantToExit, new(0, -1.1f), new(8.6f, 0.9f), Styles.Body(0.56f));
        data.AddButton("yes", game, HomeTexts.Yes, new(-2, -2.35f), prompts.exit_yes, Tone.Red);
        data.AddButton("no", game, HomeTexts.No, new(2, -2.35f), prompts.exit_no);
    }

    private static void FillVideoOffer(SceneObject panel, RunningGame game, HomePrompts prompts)
    {
        // The whole offer hangs from this one object, while the close button stays outside it on
        // the panel.
        var offer = panel.Add("videoBg");

        // It draws nothing, and is as large as the panel so that the title finds its top edge.
        offer.Attach(new Sprite { Size = panel.Get<Sprite>().Size });
        offer.AddTitle("lbl", game, HomeTexts.FreeCoins);
        // The video, arrow, rays and coins are children of this picture, so their places count
        // from its middle and they move with it.
        var deal = offer.AddPicture("showcase", "ui/showcase", new(0, 1.3f), new(7.8f, 3.1f));
        deal.AddPicture("video", "store/video", new(-2.2f, -0.05f), new(2.4f));
        deal.AddPicture("arrow", "store/arrow_next", new(-0.1f, -0.1f));
        // Added before the coins at the same place, so the rays turn behind them.
        deal.AddRays(new(2.1f, 0), 2.9f);
        deal.AddPicture("coins", "home/reward_coins", new(2.1f, 0), new(2.9f, 2.5f)).Moving(coins => Motions.Pulse(coins, 0.04f, 1.6f));
        offer.AddCaption("lbl_2", game, HomeTexts.WatchAndEarn, new(0, -1.08f), new(8, 1.3f));
        offer.AddButton("okBtn", game, HomeTexts.WatchNow, new(0, -2.45f), prompts.watch_now_btn, width: 5);
        panel.AddCloseButton(prompts.close_watch_video);
    }

    /// <summary>
    /// The panel only passes its two taps to HomePrompts and neither loads nor closes anything
    /// itself, so a change to what they do belongs there.
    /// </summary>
    private static void FillCloudSave(SceneObject panel, RunningGame game, HomePrompts prompts)
    {
        panel.AddTitle("title", game, HomeTexts.CloudTitle);
        panel.AddCloseButton(prompts.SaveData_Prompt_Close);
        panel.AddPicture("cloud", "home/cloud_save", new(0, 1.3f)).Moving(cloud => Motions.Bob(cloud, 0.06f, 2));
        panel.AddCaption("text", game, HomeTexts.CloudOffer, new(0, -0.75f), new(8, 1.4f));
        panel.AddButton("load", game, HomeTexts.Load, new(0, -2.25f), prompts.Load_SaveData, width: 4);
    }
}
