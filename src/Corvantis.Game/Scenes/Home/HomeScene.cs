/*
 * Puts the home scene together and connects its parts. Build makes the map and the counters, then
 * the prompts, and near the end the home_script that receives them. Parts depend on each other in
 * a circle: the map and some buttons call the script, while the script needs the map and those
 * buttons. Functions that read the variable home at the time of a tap break the circle, so none of
 * them may run before Build has assigned it. The remaining steps are ordered so that each object
 * exists before its methods are used as click handlers.
 */
using Corvantis.Game.Home;
using Corvantis.Game.Scenes.Kit;
using Corvantis.Game.Scenes.Shared;

namespace Corvantis.Game.Scenes.Home;

/// <summary>The home scene: the island map, the buttons around its edge and the prompts they open.</summary>
internal static class HomeScene
{
    private const float ButtonSize = 1.15f;
    private const float CounterWidth = 3;

    public static void Build(SceneObject root, RunningGame game)
    {
        // The buttons call the script, which can only be made once they all stand.
        home_script home = null!;
        // The map gets a function and not the script itself, as home is still null here.
        var map = new IslandMap(root, game, () => home);
        var hud = root.Add("buttons").InLayer(Layers.Hud);

        var money_bg = AddCounter(hud, "money_bg", "ui/coin", "targetPos", new(-7.55f, 4.7f));
        var diamond_bg = AddCounter(hud, "diamond_bg", "ui/gem", "targetPos_gem", new(-7.55f, 3.7f));
        // The coin label goes to the video reward below as well, so both work on the same Label.
        var counters = new HomeCounters(game.Wallet, money_bg["Label"].Get<Label>(), diamond_bg["Label"].Get<Label>());
        var video = RewardPrompt.AddForCoins(root, game, money_bg["Label"].Get<Label>());
        // The button needs the video script's method and the script needs the button, so the
        // button is set once both exist.
        video.AdCoButton = hud.AddVideoButton("ad_colony_btn", new(8.65f, -4.55f), video.onVideoAddCalling, 1.25f);
        var shortfall = ShortfallPrompt.Build(root, game, video.onVideoAddCalling);
        AddPlus(money_bg, "buy_coin", shortfall.moneyBuy_fn_call);
        AddPlus(diamond_bg, "buy_gems", shortfall.gemsBuy_fun_call);

        var cityLevels = LevelPrompt.Add(root, game, Resort.City, map.City);
        var beachLevels = LevelPrompt.Add(root, game, Resort.Beach, map.Beach);
        // The bonus and the shortfall prompt must come before QuestionPrompts, which takes their
        // panels.
        var bonus = DailyBonusPanel.Add(root, game, counters);
        var prompts = QuestionPrompts.Add(root, game, video, bonus.daily_bonus_panel, shortfall.In_appPrompt);
        var settings = SettingsPrompts.Add(root, game, prompts);

        // The leaderboard button is made while home is still null, so its click is a lambda.
        // Passing home.score_btn directly would bind to null and fail here.
        home = root.Attach(new home_script(game)
        {
            level_screen_scroll = map.Scroll,
            Buttons =
            [
                money_bg,
                diamond_bg,
                AddButton(hud, "setting_btn_go", "settings", new(8.75f, 4.6f), settings.setting_btn),
                AddButton(hud, "leader_btn", "leaderboard", new(7.45f, 4.6f), () => home.score_btn()),
                AddButton(hud, "language_btn", "language", new(6.15f, 4.6f), settings.select_lang),
            ],
            Counters = counters,
            CityLevels = cityLevels,
            BeachLevels = beachLevels,
            Beach = QuestionPrompts.AddBeachUnlock(root, game, beachLevels),
            Tutorial = TutorialOverlay.Add(root, game, map, cityLevels),
            Bonus = bonus,
            Settings = settings,
            Prompts = prompts,
        });
        // By now home is set, so its method can be passed directly. These two buttons are not in
        // the script's Buttons list.
        AddButton(hud, "story_btn", "story", new(-8.75f, -4.6f), home.story_start);
        AddButton(hud, "privacy_btn", "info", new(-7.45f, -4.6f), prompts.privacy_policy_open);
        AddScrollBar(hud, map.Scroll);
    }

    private static SceneObject AddButton(SceneObject hud, string name, string icon, Vector2 at, Action clicked) =>
        hud.AddRoundButton(name, icon, at, clicked, Tone.Gold, ButtonSize).Moving(button => Motions.PopIn(button));

    /// <summary>A total, and on its picture the place that flying rewards make for.</summary>
    private static SceneObject AddCounter(SceneObject hud, string name, Picture icon, string targetName, Vector2 at)
    {
        var counter = hud.AddCounter(name, icon, "Label", "", at, CounterWidth).Moving(box => Motions.PopIn(box));
        counter["Label"].Position = default;
        // The target is a child of the hud and not of the counter, so the icon's offset is added
        // to the counter's own place.
        hud.Add(targetName, at + counter["icon"].Position);
        return counter;
    }

    /// <summary>
    /// Centres the button on the counter's right end, 1.5 units from its middle.
    /// </summary>
    private static void AddPlus(SceneObject counter, string name, Action clicked) =>
        counter.AddRoundButton(name, "plus", new(CounterWidth / 2, 0), clicked, size: 0.8f);

    private static void AddScrollBar(SceneObject hud, ScrollView map)
    {
        // Lengths are in the track's units, before its scale of 0.4: a length of 9 shows as 3.6.
        // The tap area is 9 + 2 × 2 = 13 long, so it covers the arrows too. Each arrow's centre is
        // 5.5 from the middle, just past the track's end.
        const float Length = 9;
        const float ThumbLength = 4.8f;
        const float ArrowSize = 2;

        var track = hud.AddPicture("level_screen_scroll", "ui/pill", new(0, -4.9f), new(Length, 0.7f)).Scaled(0.4f)
            .With(new TapArea(new(Length + 2 * ArrowSize, ArrowSize)));

        // The arrows are the track's two ends, and tell that the other resort lies beyond the screen.
        var arrowAt = new Vector2((Length + ArrowSize) / 2, 0);
        track.AddEmblem("west", "back", -arrowAt, Tone.Gold, ArrowSize);
        track.AddEmblem("east", "next", arrowAt, Tone.Gold, ArrowSize);
        var thumb = track.AddPicture("thumb", "ui/button_gold", size: new(ThumbLength, 1));
        // The thumb can travel only the track's length less its own, 9 − 4.8 = 4.2.
        track.Attach(new ScrollBar(map, thumb, Length - ThumbLength));
    }
}
