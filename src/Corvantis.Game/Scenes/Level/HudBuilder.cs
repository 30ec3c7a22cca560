/*
 * Lays out the bar along the top of a level, then the pause and briefing prompts, and gives them
 * to a resort_UIManager, which holds the labels and boxes. Build needs the food counters and the
 * tutorial object to exist already, because the manager's initializer looks both up. Taps travel
 * the other way: the button lambdas read level.uiob only when pressed. HudResults adds the
 * end-of-level panels last.
 */
using Corvantis.Game.Floor;
using Corvantis.Game.Levels;
using Corvantis.Game.Scenes.Kit;

namespace Corvantis.Game.Scenes.Level;

/// <summary>The boxes and buttons along the top of a level, and its pause and briefing panels. The HUD writes their words.</summary>
internal static class HudBuilder
{
    private const float Top = 4.8f;

    public static void Build(SceneObject uiRoot, LevelContext level, IReadOnlyList<SceneObject> servicePoints)
    {
        // Above the hints, so that a level can be paused whatever a tutorial is waiting for.
        var bar = uiRoot.Add("top_bar").InLayer(Layers.Hints + 1);
        var pause = bar.AddRoundButton("pause_btn", "pause", new(-8.9f, Top - 0.05f), () => level.uiob.pause(), size: 1.05f);
        var brief = bar.AddRoundButton("brief_btn", "info", new(-7.8f, Top), () => level.uiob.brief_btn(), Tone.Blue, 0.85f);
        var money = bar.AddCounter("money_bg", "ui/coin", "cash_amount_label", "0", new(5.5f, Top + 0.05f));
        // The clock opens on the level's full time from LevelTable, so it shows a real time before
        // the manager first writes to it.
        var time = bar.AddCounter("time_bg", "ui/clock", "time_label", resort_UIManager.ClockText(LevelTable.Of(level.Number).Seconds), new(8.2f, Top + 0.05f));
        foreach (var box in (SceneObject[])[pause, brief, money, time])
            box.Attach(Motions.PopIn(box));
        // Only the coin icon swells, not the whole money box. The same object gives the flying
        // coins their goal and is replayed as they land.
        var purse = money["icon"].Moving(HudEffects.Bump);

        // The initializer runs before Attach is called, so both prompts and the blocker are
        // already under uiRoot when the manager joins it. The labels are fetched by the names
        // given to AddCounter above, so a name has to change in both places.
        uiRoot.Attach(new resort_UIManager(level)
        {
            cash_amount_label = money["cash_amount_label"].Get<Label>(),
            time_label = time["time_label"].Get<Label>(),
            pause_pmpt = AddPausePanel(uiRoot, level),
            brief_panel = AddBriefing(uiRoot, level),
            sprite_no_touch = uiRoot.AddBlocker("sprite_no_touch"),
            pause_btn = pause,
            money_bg = money,
            time_bg = time,
            coin_animation = () => HudEffects.AddFlyingCoins(bar, purse),
            all_collider_go = servicePoints,
            tutorial_panel = uiRoot.Stage["tutorial"],
            foodCounter = [.. Resort.LaterFoods.Select(later => level.Counter(later.Food).Object)],
        });
        HudResults.Build(uiRoot, level);
    }

    private static SceneObject AddPausePanel(SceneObject uiRoot, LevelContext level)
    {
        var prompt = uiRoot.AddPrompt("pause_pmpt", new(8.4f, 6.4f));
        var panel = prompt["Panel"];
        panel.AddTitle("text", "");
        AddGoal("target_lbl", "ui/target", -1.8f);
        AddGoal("customer_lbl", "ui/guest", 1.8f);
        // Home and restart belong to level.uiob.Result, and HudResults.Build runs only after this
        // panel is made. The lambda puts off the lookup until the tap; a direct method reference
        // would read Result at once.
        panel.AddRoundButton("home", "home", new(-2.3f, -1.65f), () => level.uiob.Result.home(), Tone.Blue, 1.35f);
        panel.AddRoundButton("resume", "play", new(0, -1.65f), () => level.uiob.resume(), Tone.Green, 1.8f);
        panel.AddRoundButton("restart", "restart", new(2.3f, -1.65f), () => level.uiob.Result.restart(), Tone.Gold, 1.35f);
        return prompt;

        void AddGoal(string name, Picture icon, float x)
        {
            // The wells are 3.3 wide and centred at -1.8 and 1.8, which leaves 0.3 between them.
            // The suffix "_well" keeps the bare name free for the label.
            panel.AddPicture($"{name}_well", "ui/inset", new(x, 0.95f), new(3.3f, 2.6f)).AddPicture("icon", icon, new(0, 0.42f), new(1.3f));
            panel.AddLabel(name, "", new(x, 0.2f), new(2.8f, 0.9f), Styles.Body(0.66f));
        }
    }

    private static SceneObject AddBriefing(SceneObject uiRoot, LevelContext level)
    {
        var prompt = uiRoot.AddPrompt("brief_panel", new(9, 5.6f));
        var panel = prompt["Panel"];
        panel.AddTitle("Briefing_text", "");
        panel.AddFigureRow("ui/target", "Target_text", "target_value", 1.2f);
        panel.AddFigureRow("ui/guest", "customer_text", "customer_value", 0.05f);
        panel.AddRoundButton("close", "check", new(0, -1.5f), () => level.uiob.close_brief(), size: 1.4f);
        return prompt;
    }
}
