/*
 * Sets up the story's two actors, one hidden speech bubble for each line, and the controls, then
 * hands them to story_script, which receives the taps. The bubbles drive the lips: when a panel's
 * pop clip starts, its event silences the listener and lets the speaker talk.
 */
using Corvantis.Game.Scenes.Kit;
using Corvantis.Game.Story;

namespace Corvantis.Game.Scenes.Story;

/// <summary>Uncle Bob on the left and Vavade on the right, talking on his terrace. A tap anywhere moves the story on.</summary>
internal static class StoryScene
{
    private const float SecondsPerLetter = 0.035f;

    public static void Build(SceneObject root, RunningGame game)
    {
        Terrace.Add(root);
        var bob = Cast.UncleBob(root.Add("uncle", new(-6, -4.35f)).InLayer(Layers.Floor));
        var vavade = Cast.Vavade(root.Add("girl", new(5.8f, -4.3f)).InLayer(Layers.Floor));

        var dialogue = root.Add("dialogue").InLayer(Layers.Bubbles);
        foreach (var (index, line) in StoryTexts.Lines.Index())
        {
            // Lines alternate strictly, starting with Bob at index 0, so a line added or removed
            // in the middle swaps the speakers of all that follow.
            var (speaker, listener) = index % 2 == 0 ? (bob, vavade) : (vavade, bob);
            AddPanel(dialogue, $"story_text{index}", line.english, speaker, listener);
        }

        var controls = root.Add("controls").InLayer(Layers.Hud);
        var next = controls.Add("continue");
        // The button is as large as the world, so a tap anywhere counts. Script() runs only on a
        // tap, by which time the component below is attached.
        next.Attach(new Button(World.Size, () => Script().tap_continue(next)) { Spring = 0 });
        var hint = next.AddLabel("tap_to_cont", StoryTexts.TapToContinue.english, new(0, -4.8f), new(7.6f, 0.8f), Styles.Outlined(0.5f));
        hint.Attach(Motions.Pulse(hint, 0.03f, 1.6f));
        var skip = controls.AddButton("skip", StoryTexts.Skip.english, new(7.6f, 4.55f), () => Script().skip(), Tone.Gold, 3.2f);

        root.Attach(new story_script(game)
        {
            story_text = dialogue.Children,
            uncle_anim = bob.Object,
            girl_anim = vavade.Object,
            tap_to_cont = hint,
            skip_btn_label = skip["Label"],
        });

        story_script Script() => root.Get<story_script>();
    }

    /// <summary>A hidden speech bubble that points at its speaker, who starts to talk as it pops up.</summary>
    private static void AddPanel(SceneObject dialogue, string name, string text, Actor speaker, Actor listener)
    {
        var side = MathF.Sign(speaker.Object.Position.X);
        var panel = dialogue.Add(name, new(-0.25f, 3.1f)).Hidden();
        // Bob stands at x −6, so his side is −1 and the bubble keeps its drawn direction; for
        // Vavade it is mirrored. The label hangs on the panel and not on the bubble, which keeps
        // its text from being mirrored too.
        panel.AddPicture("bubble", "story/bubble").Scale = new(-side, 1);
        var label = panel.AddLabel("Label", text, default, new(7.5f, 2.05f), Styles.Body(0.52f)).Get<Label>();
        panel.Attach(new Animator(new Clip("pop", 0.28f, t => panel.Scaled(float.Lerp(0.6f, 1, Ease.Overshoot(t)))) { Events = [(0, TakeTurn)] }));

        void TakeTurn()
        {
            listener.Speak(0);
            // The length is read as the bubble pops, so it follows the text the label holds then:
            // 40 letters give 0.5 + 40 × 0.035 = 1.9 seconds.
            speaker.Speak(0.5f + label.Text.Length * SecondsPerLetter);
        }
    }
}
