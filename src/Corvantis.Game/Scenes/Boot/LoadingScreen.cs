/*
 * Assembles the objects under Loading_root and hands them, as the last step, to the loadingScript
 * that RunningGame finds as Loading. That script receives the logo's pieces, the bar's fill, the
 * privacy prompt and the three ad prompts. The exit prompt is not among them, as its buttons call
 * App directly. Layers rise from the panel through the privacy prompt to the exit prompt, so
 * quitting can be offered over either.
 */
using Corvantis.Game.Scenes.Kit;
using Corvantis.Game.Scenes.Shared;
using Corvantis.Game.Shell;

namespace Corvantis.Game.Scenes.Boot;

/// <summary>The loading panel with its logo and bar, and the prompts that can appear over any scene.</summary>
internal static class LoadingScreen
{
    public static void Build(SceneObject root, RunningGame game)
    {
        var panel = root.Add("LoadingPanel").InLayer(Layers.Loading).With(new TapArea(World.Size));
        panel.AddPicture("backdrop", "loading/backdrop");
        var logo = AddLogo(panel);

        // The strip hangs on the bar, so that both stay away until the privacy prompt has been accepted.
        var bar = panel.AddPicture("loadingBar", "loading/bar_track", new(0, -4.75f));
        HowToPlay.Add(bar, game, new(0, 2.55f));

        // The lookup of game.Loading has to stay inside the lambda: it searches the root for the
        // loadingScript, which is attached only at the end of this method.
        var privacy = PrivacyNotice.Add(root, game, () => game.Loading.privacy_ok(), Layers.Loading + 1);
        privacy["shade"].Hide();
        AddExitPrompt(root, game);

        root.Attach(new loadingScript(game)
        {
            hut = logo["hut"],
            vastro = logo["vastro"],
            island = logo["island"],
            resort = logo["resort"],
            LoadingPanel = panel,
            loadingBar = bar.Add("fill").Attach(new Sprite("loading/bar") { Fill = 0 }),
            privacy_policy_prompt = privacy,
            LoadingPrompt = AdPrompts.AddVideoLoading(root, game),
            SorryPrompt = AdPrompts.AddApology(root, game),
            InterLoadingPrompt = AdPrompts.AddInterstitialLoading(root),
        });
    }

    /// <summary>Four pieces that pop up in turn; once they are all there, the banner sways.</summary>
    private static SceneObject AddLogo(SceneObject panel)
    {
        var logo = panel.Add("Data", new(0, 1.8f)).Scaled(0.85f);
        AddPiece("island", new(0, -0.25f));
        AddPiece("vastro", new(-1.55f, 0));
        AddPiece("hut", new(1.6f, 0));
        var banner = AddPiece("resort", new(0, -1.15f));
        banner.AddLabel("title", "Corvantis", new(0, 0.15f), new(7, 1.7f), Styles.Outlined(1.12f) with { Color = Color.Hex(0xfff3c0) });
        logo.Attach(Motions.Sway(banner, 1.2f, 3)).Enabled = false;
        return logo;

        // The name is both the key by which Build fetches the piece and the picture's name in the
        // loading folder, so the three have to change together.
        SceneObject AddPiece(string name, Vector2 at) => logo.AddPicture(name, $"loading/{name}", at).Moving(piece => Motions.PopIn(piece)).Hidden();
    }

    private static void AddExitPrompt(SceneObject root, RunningGame game)
    {
        var panel = root.AddPrompt("exit_prompt", new(7, 3.6f), Layers.Loading + 2)["Panel"];
        panel.AddTitle("title", game, new("Quit?", "Beenden?", "Quitter ?", "¿Salir?", "Uscire?", "Выйти?", "종료할까요?", "終了しますか？", "Sair?"));
        // App exists before any screen is built, so its methods can be passed directly, without a
        // lambda to delay the lookup.
        panel.AddRoundButton("no", "close", new(-1.3f, -0.2f), game.App.back_game, Tone.Red, 1.5f);
        panel.AddRoundButton("yes", "check", new(1.3f, -0.2f), game.App.exit_game, Tone.Green, 1.5f);
    }
}
