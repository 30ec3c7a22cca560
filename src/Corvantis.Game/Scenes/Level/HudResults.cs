/*
 * Builds what appears when a level ends: four full-screen images, the success and failure panels,
 * the confetti and the star effects. Build makes the two prompts first, hands them to one
 * LevelResult, and only then fills the panels, because their buttons and the images' taps are
 * bound to that object's methods. AddFigureRow also serves the briefing panel. The three stars
 * share one star_sound, and their drops are attached switched off, to be enabled from elsewhere.
 */
using Corvantis.Game.Floor;
using Corvantis.Game.Levels;
using Corvantis.Game.Scenes.Kit;
using Corvantis.Game.Scenes.Shared;

namespace Corvantis.Game.Scenes.Level;

/// <summary>The four result images and the two result panels. The HUD writes their words.</summary>
internal static class HudResults
{
    private const float RowWidth = 7.6f;
    private const float StarLandingSeconds = 0.3f;

    public static void Build(SceneObject uiRoot, LevelContext level)
    {
        // One layer above the prompts, so the confetti falls in front of the result panels.
        var confetti = uiRoot.Add("excellent_particle").InLayer(Layers.Prompts + 1);
        // They follow the result image, which has dimmed the screen already.
        var passed = uiRoot.AddPrompt("level_comp_prompt", new(9, 8.8f), dimsAtOnce: true);
        var failed = uiRoot.AddPrompt("level_fail_panel", new(9, 7.8f), dimsAtOnce: true);
        var result = uiRoot.Attach(new LevelResult(level)
        {
            level_comp_prompt = passed,
            level_fail_panel = failed,
            rate_us_prompt = RatingPrompts.Add(uiRoot, level.Game),
            particle_show = HudEffects.AddConfetti(confetti, "particle_show", level.Game.Whimsy),
            brown_star1 = "ui/star_empty",
            brown_star2 = "ui/star_empty",
        });

        FillSuccess(passed["Panel"], result, level.Game);
        FillFailure(failed["Panel"], result);
        AddImage(uiRoot, "comp_prompt1", "results/cup_gold", result.comp1_img_false);
        AddImage(uiRoot, "comp_prompt2", "results/cup_silver", result.comp2_img_false);
        AddImage(uiRoot, "comp_prompt3", "results/cup_bronze", result.comp3_img_false);
        // AddImage returns the inner "Panel", so the lookup below finds the rays that were just
        // added there. The failure image keeps them hidden, and it is the only one of the four to
        // carry ops_time_out, which starts hidden too.
        var gloom = AddImage(uiRoot, "fail_prompt", "results/rain_cloud", result.fail_img_false);
        gloom["rays"].Hide();
        gloom.AddLabel("ops_time_out", "", new(0, -3.2f), new(10, 0.9f), Styles.Outlined(0.62f) with { Color = Styles.Gold }).Hide();
    }

    /// <summary>A line of a panel: a picture, a heading and a number.</summary>
    public static void AddFigureRow(this SceneObject panel, Picture icon, string heading, string value, float y)
    {
        // The well is named after the value, so two rows of one panel need different value names.
        // With a RowWidth of 7.6 the icon is centred at 0.6 - 3.8 = -3.2 and the number at 3.8 -
        // 1.1 = 2.7.
        panel.AddPicture($"{value}_well", "ui/inset", new(0, y), new(RowWidth, 0.98f)).AddPicture("icon", icon, new(0.6f - RowWidth / 2, 0), new(0.76f));
        AddHeading(panel, heading, y);
        panel.AddLabel(value, "", new(RowWidth / 2 - 1.1f, y), new(1.5f, 0.76f), Styles.Body(0.54f, TextAlign.Right) with { Color = Styles.Teal });
    }

    /// <summary>
    /// Centred at -0.35 and 4.5 wide, the heading covers -2.6 to 1.9. That fits between the icon,
    /// which ends at -2.82, and the number's box, which begins at 1.95; a wider heading would run
    /// into them.
    /// </summary>
    private static SceneObject AddHeading(SceneObject panel, string name, float y) =>
        panel.AddLabel(name, "", new(-0.35f, y), new(4.5f, 0.7f), Styles.Body(0.42f, TextAlign.Left));

    /// <summary>A picture over a ribbon, which a tap anywhere closes. Returns its "Panel".</summary>
    private static SceneObject AddImage(SceneObject uiRoot, string name, Picture picture, Action tapped)
    {
        var image = uiRoot.Add(name).InLayer(Layers.Prompts).With(new Button(World.Size, tapped) { Spring = 0 }).Hidden();
        var shade = image.AddShade("shade");
        var panel = image.Add("Panel");
        // The shade is a sibling of the panel, so the panel's own position and scale do not carry
        // over to it, yet one motion is given both.
        panel.Attach(Motions.Panel(panel, shade));
        panel.AddPicture("rays", "ui/rays", new(0, 1.2f)).Scaled(2).Moving(rays => Motions.Spin(rays, 24));
        panel.AddPicture("picture", picture, new(0, 1.45f), new(6, 5)).Moving(prize => Motions.Bob(prize, 0.08f, 2.4f));
        // The label is a child of the ribbon, so the ribbon's scale of 1.5 applies to it too: its
        // width of 4.9 shows as 7.35.
        panel.AddPicture("2D Sprite", "ui/ribbon", new(0, -1.8f), new(6.4f, 1.1f)).Scaled(1.5f)
            .AddLabel("Label", "", new(0, 0.06f), new(4.9f, 0.8f), Styles.Outlined(0.56f));
        panel.AddEmblem("go_on", "next", new(0, -4.35f)).Moving(arrow => Motions.Pulse(arrow));
        return panel;
    }

    private static void FillSuccess(SceneObject panel, LevelResult result, RunningGame game)
    {
        panel.AddRays(new(0, 2.3f), 3.7f);
        panel.AddTitle("text", "");
        AddStars(panel, game);
        // The rows lie 1.1 apart, at 0.72, -0.38 and -1.48. Their wells are 0.98 high, so 0.12
        // stays clear between them.
        panel.AddFigureRow("ui/coin", "text1", "earning_value", 0.72f);
        panel.AddFigureRow("items/cash", "text2", "bonus_value", -0.38f);
        AddGuestsRow(panel, -1.48f);
        panel.AddRoundButton("home", "home", new(-2.3f, -3), result.home, Tone.Blue, 1.35f);
        panel.AddRoundButton("restart", "restart", new(0, -3), result.restart, Tone.Gold, 1.35f);
        panel.AddRoundButton("next_level", "next", new(2.3f, -3), result.next_level, Tone.Green, 1.55f).Moving(next => Motions.Pulse(next, 0.04f));
    }

    private static void FillFailure(SceneObject panel, LevelResult result)
    {
        panel.AddTitle("text", "");
        panel.AddPicture("picture", "results/rain_cloud", new(0, 2.05f), new(2.9f, 2.3f)).Moving(cloud => Motions.Bob(cloud, 0.05f, 2.4f));
        // The headings and values keep the names used in the success panel, and the two rows keep
        // its spacing of 1.1.
        panel.AddFigureRow("ui/coin", "text1", "earning_value", 0.22f);
        AddGuestsRow(panel, -0.88f);

        // A failed level has no bonus to put beside this heading.
        AddHeading(panel, "text2", 0).Hide();
        panel.AddRoundButton("home", "home", new(-1.2f, -2.45f), result.home, Tone.Blue, 1.35f);
        panel.AddRoundButton("restart", "restart", new(1.2f, -2.45f), result.restart, Tone.Green, 1.55f).Moving(again => Motions.Pulse(again, 0.04f));
    }

    /// <summary>"Customers", and "served" beside their number. Lost guests are not counted, so their heading stays hidden.</summary>
    private static void AddGuestsRow(SceneObject panel, float y)
    {
        panel.AddFigureRow("ui/guest", "text3", "served_value", y);
        // This text ends at 2.55 and the number at 3.45, both aligned right, so about 0.9 is left
        // for the digits before the two touch.
        panel.AddLabel("text4", "", new(1.6f, y - 0.03f), new(1.9f, 0.6f), Styles.Body(0.38f, TextAlign.Right) with { Color = Styles.Teal });
        AddHeading(panel, "text5", y).Hide();
    }

    /// <summary>Three sockets in an arch. The stars that were earned drop into them one after another.</summary>
    private static void AddStars(SceneObject panel, RunningGame game)
    {
        // One object supplies the three landing sounds here and is attached to level_comp_stars
        // below, so it has to be made before the list of stars.
        var sound = new star_sound(game);
        (Vector2 At, float Size, float Tilt, Action Landed)[] stars =
        [
            (new(-2.15f, 2.3f), 1.85f, 14, sound.play_star_sound1),
            (new(0, 2.6f), 2.3f, 0, sound.play_star_sound2),
            (new(2.15f, 2.3f), 1.85f, -14, sound.play_star_sound3),
        ];
        foreach (var (index, (at, size, tilt, landed)) in stars.Index())
        {
            panel.AddPicture($"socket{index + 1}", "ui/star_empty", at, new(size)).Rotation = tilt;
            var star = panel.AddPicture($"star{index + 1}", "ui/star", at, new(size));
            star.Rotation = tilt;
            // Disabled until other code enables it, so opening the panel drops no star by itself.
            // The delays are 0.3, 0.75 and 1.2 seconds, fixed by the star's place in the row.
            star.Attach(Drop(star, delay: 0.3f + 0.45f * index, landed)).Enabled = false;
        }

        // This holder sits at the panel's origin, so the stars' own coordinates place the bursts
        // right over them.
        var sparks = panel.Add("level_comp_stars").With(sound);
        foreach (var (index, star) in stars.Index())
            HudEffects.AddBurst(sparks, $"level_star{index + 1}", star.At);
    }

    private static Animator Drop(SceneObject star, float delay, Action landed)
    {
        // The clip includes the waiting time, so its length differs from star to star. The second
        // star waits 0.75 seconds and is down at 1.05.
        var seconds = delay + StarLandingSeconds;
        return new(new Clip("drop", seconds, t =>
        {
            // t is a fraction of the clip, so it is turned into seconds first. For the second star
            // fallen stays 0 until t is about 0.71 and then climbs to 1. Its landed event comes at
            // 0.9 seconds, halfway through the fall.
            var fallen = Ease.Between(delay, seconds, t * seconds);
            star.Scale = new(float.Lerp(2.4f, 1, Ease.Overshoot(fallen)));
            star.Opacity = Ease.Out(fallen);
        })
        { Events = [(delay + StarLandingSeconds / 2, landed)] });
    }
}
