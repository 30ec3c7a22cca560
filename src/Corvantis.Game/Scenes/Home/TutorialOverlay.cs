/*
 * Builds the home tutorial under one hidden overlay: a welcome prompt and three pointing hints.
 * HomeTutorial is created before the welcome, whose button calls it. Each hint carries a Follower
 * that moves it with its subject on each frame, so the positions given for finger and text are
 * offsets from that subject. The map and the level prompt must already be built, since the hints
 * look up their objects.
 */
using Corvantis.Game.Home;
using Corvantis.Game.Scenes.Kit;
using Corvantis.Game.Scenes.Story;
using Corvantis.Game.Shell;

namespace Corvantis.Game.Scenes.Home;

/// <summary>The welcome, and the three hints that follow what they point at.</summary>
internal static class TutorialOverlay
{
    public static HomeTutorial Add(SceneObject root, RunningGame game, IslandMap map, LevelSelect cityLevels)
    {
        var overlay = root.Add("Tutorial").Hidden();
        var tutorial = root.Attach(new HomeTutorial(game, overlay));
        AddWelcome(overlay, game, tutorial);

        AddHint(overlay, game, "tut_UnlockMode", HomeTutorialTexts.OpenBeach, map.Beach, new(0.3f, 0.5f), new(5.7f, 4.4f));
        // The subject sits inside the level prompt, so Follower keeps this hint transparent while
        // that button is inactive. The layer replaces the general one that the kit's AddHint sets.
        AddHint(overlay, game, "tut_selectLevel", HomeTutorialTexts.PickLevel, cityLevels.Level_prompt_mode3["Panel/screen1/1"], new(0.6f, -0.2f), new(0.6f, -5.5f))
            .InLayer(HomeLayers.LevelHint);

        // The way into the hotel is the only one left open: the map stays at the city, and the beach takes no tap.
        var enter = AddHint(overlay, game, "tut_enter", HomeTutorialTexts.EnterHotel, map.City, new(0.2f, 0.6f), new(4.4f, -1.5f)).With(new MapGuide(map.Scroll));
        var beachArea = map.Beach.Get<TapArea>();
        // The hint sits on the city, so the difference between the two places puts the shield over
        // the beach. It is a tenth larger than the beach's own tap area and shares its offset.
        enter.Add("beach_shield", map.Beach.Position - map.City.Position).InLayer(Layers.Marks).With(new TapArea(beachArea.Size * 1.1f, beachArea.Offset));
        return tutorial;
    }

    private static void AddWelcome(SceneObject overlay, RunningGame game, HomeTutorial tutorial)
    {
        var welcome = overlay.AddPrompt("tut_welcome", new(8.6f, 5.2f), HomeLayers.Welcome);
        var vavade = welcome.Add("vavade", new(-6.5f, -4.35f));
        vavade.Scale = new(-1, 1);
        Cast.Vavade(vavade);

        var panel = welcome["Panel"];
        panel.Position = new(0.4f, -1.5f);
        panel.AddTitle("title", game, HomeTutorialTexts.Welcome);
        panel.AddCaption("text", game, HomeTutorialTexts.Greeting, new(0, 0.4f), new(7.3f, 2.1f), Styles.Body(0.46f));
        panel.AddButton("ok", game, HomeTutorialTexts.Begin, new(0, -1.45f), tutorial.tut_welcome_false, width: 4).Moving(button => Motions.Pulse(button, 0.03f));
    }

    private static SceneObject AddHint(SceneObject overlay, RunningGame game, string name, Phrase text, SceneObject subject, Vector2 pointAt, Vector2 textAt)
    {
        // Follower overwrites the hint's own position and opacity each frame, so adjust the
        // offsets or the children instead.
        var hint = overlay.AddHint(name, "", pointAt, textAt).With(new Follower(subject));
        hint["call_out/Label"].Saying(game, text);

        // The map is busy, so the finger is large and sends out ripples.
        var ripple = hint["pointer"].Scaled(1.35f).AddPicture("ripple", "home/ripple");
        // Each 0.8 s round grows the ripple while it fades, in step with the finger's bob of the
        // same length.
        ripple.Attach(Motions.Loop("spread", 0.8f, t => (ripple.Scale, ripple.Opacity) = (new(Ease.Out(t)), 1 - Ease.In(t))));
        return hint;
    }
}
