using Corvantis.Game.Shell;

namespace Corvantis.Game.Scenes.Kit;

/// <summary>The colours that buttons come in.</summary>
public enum Tone { Green, Gold, Red, Blue, Grey }

/// <summary>The one kit of pictures, labels, buttons and panels from which every screen is made. Each call adds a child and returns it.</summary>
public static class Widgets
{
    public static SceneObject AddPicture(this SceneObject parent, string name, Picture? picture, Vector2 at = default, Vector2? size = null) =>
        parent.Add(name, at).With(new Sprite(picture) { Size = size });

    public static SceneObject AddLabel(this SceneObject parent, string name, string text, Vector2 at, Vector2 box, TextStyle? style = null) =>
        parent.Add(name, at).With(new Label(text, box, style ?? Styles.Body()));

    /// <summary>Keeps this object's label in the player's language, and returns the object.</summary>
    public static SceneObject Saying(this SceneObject labelled, RunningGame game, Phrase phrase) => labelled.With(new Translated(game, phrase));

    /// <summary>A label in the player's language.</summary>
    public static SceneObject AddCaption(this SceneObject parent, string name, RunningGame game, Phrase phrase, Vector2 at, Vector2 box, TextStyle? style = null) =>
        parent.AddLabel(name, "", at, box, style).Saying(game, phrase);

    /// <summary>A button with its caption in the child <paramref name="labelName"/>.</summary>
    public static SceneObject AddButton(
        this SceneObject parent, string name, string caption, Vector2 at, Action clicked, Tone tone = Tone.Green, float width = 3.4f, string labelName = "Label")
    {
        var size = new Vector2(width, 1);
        var button = parent.AddPicture(name, $"ui/button_{NameOf(tone)}", at, size).With(new Button(size, clicked));
        button.AddLabel(labelName, caption, new(0, 0.04f), new(width - 0.5f, 0.72f), Styles.Outlined());
        return button;
    }

    /// <summary>A button whose caption is in the player's language.</summary>
    public static SceneObject AddButton(
        this SceneObject parent, string name, RunningGame game, Phrase caption, Vector2 at, Action clicked,
        Tone tone = Tone.Green, float width = 3.4f, string labelName = "Label")
    {
        var button = parent.AddButton(name, "", at, clicked, tone, width, labelName);
        button[labelName].Saying(game, caption);
        return button;
    }

    /// <summary>A coloured disc with the glyph "ui/icon_" + <paramref name="icon"/> in its child "icon".</summary>
    public static SceneObject AddEmblem(this SceneObject parent, string name, string icon, Vector2 at, Tone tone = Tone.Green, float size = 1)
    {
        var emblem = parent.AddPicture(name, $"ui/round_{NameOf(tone)}", at, new(size));
        emblem.AddPicture("icon", $"ui/icon_{icon}", new(0, 0.03f * size), new(0.58f * size));
        return emblem;
    }

    /// <summary>An emblem that is a button.</summary>
    public static SceneObject AddRoundButton(this SceneObject parent, string name, string icon, Vector2 at, Action clicked, Tone tone = Tone.Green, float size = 1) =>
        parent.AddEmblem(name, icon, at, tone, size).With(new Button(new(size), clicked));

    /// <summary>A box with a picture on its left end and a number in its child <paramref name="labelName"/>.</summary>
    public static SceneObject AddCounter(this SceneObject parent, string name, Picture icon, string labelName, string text, Vector2 at, float width = 2.3f)
    {
        var counter = parent.AddPicture(name, "ui/pill", at, new(width, 0.7f));
        counter.AddPicture("icon", icon, new(0.1f - width / 2, 0), new(0.86f));
        counter.AddLabel(labelName, text, new(0.2f, 0), new(width - 0.8f, 0.56f));
        return counter;
    }

    /// <summary>A hidden prompt that dims and shields the screen; its contents go into its child "Panel", which eases in and out.</summary>
    public static SceneObject AddPrompt(this SceneObject parent, string name, Vector2 size, int layer = Layers.Prompts, bool dimsAtOnce = false)
    {
        var prompt = parent.Add(name).InLayer(layer).With(new TapArea(World.Size)).Hidden();
        var shade = prompt.AddShade("shade");
        prompt.Attach(new StackedPrompt(shade));
        var panel = prompt.AddPicture("Panel", "ui/panel", size: size);
        panel.Attach(Motions.Panel(panel, dimsAtOnce ? null : shade));
        return prompt;
    }

    /// <summary>A ribbon across the top of a panel, and the heading on it as the panel's child <paramref name="labelName"/>.</summary>
    public static SceneObject AddTitle(this SceneObject panel, string labelName, string text)
    {
        var size = SizeOf(panel);
        var width = MathF.Min(size.X - 1.6f, 9.6f);
        panel.AddPicture("ribbon", "ui/ribbon", new(0, size.Y / 2 - 0.1f), new(width, 1.1f));
        return panel.AddLabel(labelName, text, new(0, size.Y / 2), new(width - 1.8f, 0.76f), Styles.Outlined(0.54f));
    }

    /// <summary>A ribbon whose heading is in the player's language.</summary>
    public static SceneObject AddTitle(this SceneObject panel, string labelName, RunningGame game, Phrase heading) =>
        panel.AddTitle(labelName, "").Saying(game, heading);

    /// <summary>Slowly turning rays to stand behind a prize.</summary>
    public static SceneObject AddRays(this SceneObject parent, Vector2 at, float size, float secondsATurn = 24) =>
        parent.AddPicture("rays", "ui/rays", at, new(size)).Moving(rays => Motions.Spin(rays, secondsATurn));

    /// <summary>The button "close" on a panel's top right corner.</summary>
    public static SceneObject AddCloseButton(this SceneObject panel, Action clicked) =>
        panel.AddRoundButton("close", "close", SizeOf(panel) / 2 - new Vector2(0.25f), clicked, Tone.Red, 0.9f);

    /// <summary>Dims the whole screen. It is a small picture blown up, which keeps its texture small.</summary>
    public static SceneObject AddShade(this SceneObject parent, string name) => parent.AddPicture(name, "ui/shade", size: new(0.5f)).Scaled(60);

    /// <summary>A hidden, invisible sheet that takes every tap.</summary>
    public static SceneObject AddBlocker(this SceneObject parent, string name, int layer = Layers.Blocker) =>
        parent.Add(name).InLayer(layer).With(new TapArea(World.Size)).Hidden();

    /// <summary>A hidden tutorial hint: a tapping finger at <paramref name="pointAt"/> and the text in "call_out/Label".</summary>
    public static SceneObject AddHint(this SceneObject parent, string name, string text, Vector2 pointAt, Vector2 textAt)
    {
        var hint = parent.Add(name).InLayer(Layers.Hints).Hidden();
        var callOut = hint.AddPicture("call_out", "ui/callout", textAt, new(5.6f, 1.9f)).Moving(box => Motions.PopIn(box));
        callOut.AddLabel("Label", text, default, new(5.1f, 1.5f), Styles.Body(0.38f));
        hint.Add("pointer", pointAt).AddPicture("hand", "ui/hand").Moving(hand => Motions.Bob(hand, 0.08f, 0.8f));
        return hint;
    }

    private static Vector2 SizeOf(SceneObject panel) => panel.Get<Sprite>().Size.GetValueOrDefault();

    private static string NameOf(Tone tone) => tone.ToString().ToLowerInvariant();
}
