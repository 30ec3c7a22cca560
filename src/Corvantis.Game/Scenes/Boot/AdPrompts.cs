using Corvantis.Game.Scenes.Kit;

namespace Corvantis.Game.Scenes.Boot;

/// <summary>The prompts that tell of an ad being fetched, or of none to be had.</summary>
internal static class AdPrompts
{
    public static SceneObject AddVideoLoading(SceneObject root) => root.AddPrompt("LoadingPrompt", new(5, 4), Layers.AdPrompts);

    public static SceneObject AddInterstitialLoading(SceneObject root) => root.Add("InterLoadingPrompt").Hidden();

    public static SceneObject AddApology(SceneObject root, RunningGame game)
    {
        var prompt = root.AddPrompt("SorryPrompt", new(8, 5), Layers.AdPrompts + 1);
        prompt["Panel"].AddButton("ok", "OK", new(0, -1.5f), () => game.Loading.SorryOk());
        return prompt;
    }
}
