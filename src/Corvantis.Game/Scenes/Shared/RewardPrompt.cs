using Corvantis.Game.Ads;
using Corvantis.Game.Scenes.Kit;

namespace Corvantis.Game.Scenes.Shared;

/// <summary>
/// The prompt that pays for a watched video. Each call adds it under an owner that is always shown, and returns the
/// owner's new component, whose <see cref="AdCoVideoAdCalling.onVideoAddCalling"/> the scene's video buttons call.
/// </summary>
internal static class RewardPrompt
{
    /// <summary>Above every prompt from which a video can be asked for.</summary>
    private const int Layer = Layers.Prompts + 500;

    public static AdCoVideoAdCalling AddForCoins(SceneObject owner, RunningGame game, Label coinsLabel) => owner.Attach(new AdCoVideoAdCalling(game)
    {
        VideoAddCongoPrompt = Add(owner, "home/reward_coins", "ui/coin", () => owner.Get<AdCoVideoAdCalling>().videoOkyBtn()),
        homeCoinsLbl = coinsLabel,
    });

    public static AdCoVideoAdCalling AddForGems(SceneObject owner, RunningGame game, Label gemsLabel) => owner.Attach(new AdCoVideoAdCalling(game)
    {
        VideoAddCongoPrompt = Add(owner, "home/reward_gems", "ui/gem", () => owner.Get<AdCoVideoAdCalling>().videoOkyBtn1()),
        GemsLabel = gemsLabel,
    });

    private static SceneObject Add(SceneObject owner, Picture heap, Picture unit, Action claim)
    {
        var prompt = owner.AddPrompt("VideoAddCongoPrompt", new(7.6f, 7.8f), Layer);
        var panel = prompt["Panel"];
        panel.Name = "videoBg";
        panel.AddPicture("showcase", "ui/showcase", new(0, 0.45f), new(5.8f, 3.4f)).AddRays(default, 3.2f, secondsATurn: 16);
        panel.AddTitle("lbl", "Rewards!");
        panel.AddLabel("lbl_2", "You have received", new(0, 2.6f), new(6.2f, 0.8f), Styles.Body(0.5f));
        panel.AddPicture("heap", heap, new(0, 0.5f), new(2.8f)).Moving(picture => Motions.Pulse(picture, 0.04f));
        panel.AddCounter("amount", unit, "blank", "", new(0.1f, -1.25f), 2).Scaled(1.25f);
        panel.AddLabel("videoAmount", "", new(0.35f, -1.25f), new(1.4f, 0.75f), Styles.Body(0.6f));
        panel.AddButton("okBtn", "Claim", new(0, -2.65f), claim, width: 4);
        return prompt;
    }
}
