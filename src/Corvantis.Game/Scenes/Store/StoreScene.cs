/*
 * Assembles the whole store scene: the resort floor, the row of buttons, the prompts, the tutorial
 * hints and the video reward. Build passes the finished pieces to one central component,
 * upgrade_resort_ui, and the buttons call back into it. Since many of them are made before that
 * component, their lambdas capture a variable that is filled when Attach returns. The video reward
 * and the shortfall prompt come last, as they need the component and its gem label.
 */
using Corvantis.Game.Scenes.Kit;
using Corvantis.Game.Scenes.Resorts;
using Corvantis.Game.Scenes.Shared;
using Corvantis.Game.Shell;
using Corvantis.Game.Store;

namespace Corvantis.Game.Scenes.Store;

/// <summary>A resort's store: the resort itself before opening time, with the buttons and prompts above it.</summary>
internal static class StoreScene
{
    /// <summary>
    /// Shared by the play button and the welcome hint that points to it.
    /// </summary>
    private static readonly Vector2 PlayAt = new(0, -4.65f);

    public static void Build(SceneObject root, RunningGame game, Resort resort)
    {
        var props = new ResortProps(resort);
        var floor = new StoreFloor(root, game, props);
        var uiRoot = root.Add("UI Root");
        var prompts = new StorePrompts(uiRoot, game, props);
        upgrade_resort_ui ui = null!;

        var buttons = uiRoot.Add("base_ui").InLayer(Layers.Hud);
        // Shortfall is read on the click, not here, because the shortfall prompt is built only at
        // the end of this method.
        var coins = AddBalance(buttons, "money_bg", "ui/coin", "money_label", "buy_coin", 4.85f, 2.7f, () => ui.Shortfall.moneyBuy_fun());
        var gems = AddBalance(buttons, "diamond_bg", "ui/gem", "gem_label", "buy_gems", 8.05f, 2, () => ui.Shortfall.gemsBuy_fun());
        var play = buttons.AddButton("start_btn", StoreTexts.Play.InOrEnglish(game.Language), PlayAt, () => ui.start_game(), width: 3.2f);

        // The initializer runs from top to bottom, so Counters must stay above Covers: each cover
        // looks for a counter that is already on the floor.
        ui = uiRoot.Attach(new upgrade_resort_ui(game, resort)
        {
            Counters = floor.AddCounters(),
            Covers = floor.AddCovers(),
            home_btn = PoppingIn(buttons.AddRoundButton("home_btn", "home", new(-8.8f, 4.7f), () => ui.home_back(), Tone.Blue, 1.1f)),
            money_bg = PoppingIn(coins),
            diamond_bg = PoppingIn(gems),
            start_btn = PoppingIn(play.Scaled(1.1f)),
            money_label = coins["money_label"].Get<Label>(),
            gem_label = gems["gem_label"].Get<Label>(),
            sprite_no_touch = uiRoot.AddBlocker("sprite_no_touch"),
            briefing_panel = prompts.AddBriefing(() => ui.close_brief1()),
            play_loading = AddLoadingTexts(root, game.Language),
        });
        prompts.AddOffer();
        prompts.AddFinishNow();
        NoticePrompt.Build(uiRoot, game, props);

        // Attached in every resort, but the hints themselves are built only where the resort has
        // tutorials.
        var tutorials = uiRoot.Attach(new StoreTutorials(game, resort) { tutorial = root.Add("tutorial") });
        if (resort.HasTutorials)
            AddHints(tutorials, game.Language);

        var video = RewardPrompt.AddForGems(uiRoot, game, ui.gem_label);
        // The two parts refer to each other: the prompt's button starts the video through this
        // component, and the component is then given that button. Passing ui as the store makes
        // the button offer gems, which matches AddForGems.
        video.AdCoButton = ShortfallPrompt.Build(root, game, video.onVideoAddCalling, ui).ad_colony_btn;
    }

    /// <summary>
    /// The button starts hidden and carries its pop-in motion with it, so it has to be shown before
    /// it can be used.
    /// </summary>
    private static SceneObject PoppingIn(SceneObject button) => button.Moving(target => Motions.PopIn(target)).Hidden();

    /// <summary>
    /// The plus button is centred on the right end of the plate: at x = 1.35 for the coins, 2.7
    /// wide, and at 1 for the gems, 2 wide.
    /// </summary>
    private static SceneObject AddBalance(SceneObject parent, string name, Picture icon, string labelName, string buttonName, float x, float width, Action more)
    {
        var balance = parent.AddCounter(name, icon, labelName, "", new(x, 4.85f), width);
        balance[labelName].Position = new(0.05f, 0);
        balance.AddRoundButton(buttonName, "plus", new(width / 2, 0), more, size: 0.74f);
        return balance;
    }

    private static SceneObject AddLoadingTexts(SceneObject root, string language)
    {
        var loading = root.Add("play_loading").InLayer(Layers.Prompts);
        // The tap area covers the whole world. The shade, plate and key are its children and
        // appear with it.
        var cover = loading.Add("no_touch").With(new TapArea(World.Size)).Hidden();
        cover.AddShade("shade");
        cover.AddPicture("plate", "ui/callout", size: new(9.6f, 1.7f));
        cover.AddPicture("key", "items/key", new(-3.9f, 0), new(1)).Moving(key => Motions.Bob(key, 0.06f, 0.4f));
        // The texts hang beside the cover, not under it, so each is hidden by itself. They all
        // share one place, so only one should be shown at a time; Label1 is the first of
        // StoreTexts.Loading.
        foreach (var (index, text) in StoreTexts.Loading.Index())
            loading.AddLabel($"Label{index + 1}", text.InOrEnglish(language), new(0.5f, 0), new(7.6f, 0.8f), Styles.Body(0.5f)).Hide();
        return loading;
    }

    /// <summary>
    /// Hints on the floor take their positions from Building, so they follow a counter or room that
    /// is moved. Each is given a point to aim at and a place for its text.
    /// </summary>
    private static void AddHints(StoreTutorials tutorials, string language)
    {
        Hint("tut_welcomeStore", StoreTexts.WelcomeHint, PlayAt + new Vector2(1.25f, 0.25f), new(0, -2.9f));

        var burgers = Building.Counter(StoreTutorials.BurgerCounter);
        Hint("tut_upgrade_burger1", StoreTexts.BurgerHint, burgers + new Vector2(0.6f, -0.3f), burgers + new Vector2(0, -2.4f));
        // Aims at the pay button inside the upgrade prompt, hence the higher layer. At + 10 it
        // still lies under the shortfall prompt at + 50.
        Hint("tut_upgrade_burger2", StoreTexts.BuyHint, StorePrompts.BuyAt + new Vector2(1.3f, -0.1f), new(6.7f, -4.3f)).InLayer(Layers.Prompts + 10);

        var vipRoom = Building.Room(Resort.VipRoom);
        // The only hint here with a button of its own to close it, placed in the call_out that
        // AddHint makes.
        Hint("tut_vipRoom", StoreTexts.VipHint, vipRoom + new Vector2(0.55f, -0.3f), vipRoom + new Vector2(0, -2.45f))["call_out"]
            .AddRoundButton("close", "check", new(2.85f, -1), tutorials.tut_vipRoom_false, size: 0.9f);

        // Returns the hint so that a caller can raise its layer or add to it.
        SceneObject Hint(string name, Phrase text, Vector2 pointAt, Vector2 textAt) =>
            tutorials.tutorial.AddHint(name, text.InOrEnglish(language), pointAt, textAt);
    }
}
