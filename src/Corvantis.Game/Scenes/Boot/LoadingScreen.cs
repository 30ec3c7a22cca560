using Corvantis.Game.Scenes.Kit;
using Corvantis.Game.Shell;

namespace Corvantis.Game.Scenes.Boot;

/// <summary>The loading panel with its logo and bar, and the prompts that can appear over any scene.</summary>
internal static class LoadingScreen
{
    public static void Build(SceneObject root, RunningGame game)
    {
        var panel = root.Add("LoadingPanel").InLayer(Layers.Loading).With(new TapArea(World.Size));
        var logo = panel.Add("Data");
        logo.Attach(Motions.Bob(logo)).Enabled = false;

        var privacy = root.AddPrompt("privacy_policy_prompt", new(10, 7), Layers.Loading + 1);
        privacy["Panel"].AddButton("accept", "Accept", new(0, -2.6f), () => game.Loading.privacy_ok());
        root.AddPrompt("exit_prompt", new(8, 5), Layers.Loading + 2);

        root.Attach(new loadingScript(game)
        {
            hut = logo.Add("hut").Hidden(),
            vastro = logo.Add("vastro").Hidden(),
            island = logo.Add("island").Hidden(),
            resort = logo.Add("resort").Hidden(),
            LoadingPanel = panel,
            loadingBar = panel.Add("loadingBar").Attach(new Sprite { Fill = 0 }),
            privacy_policy_prompt = privacy,
            LoadingPrompt = AdPrompts.AddVideoLoading(root),
            SorryPrompt = AdPrompts.AddApology(root, game),
            InterLoadingPrompt = AdPrompts.AddInterstitialLoading(root),
        });
    }
}
