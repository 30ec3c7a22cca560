namespace Corvantis.Game.Story;

/// <summary>Tells the story one panel a tap, and goes home after the last one or when it is skipped.</summary>
public sealed class story_script(RunningGame game) : Component
{
    /// <summary>The index of the panel that is shown.</summary>
    private int tap_count;

    /// <summary>The dialogue's panels in order, each with a child "Label".</summary>
    public required IReadOnlyList<SceneObject> story_text { get; init; }

    public required SceneObject uncle_anim { get; init; }
    public required SceneObject girl_anim { get; init; }
    public required SceneObject tap_to_cont { get; init; }
    public required SceneObject skip_btn_label { get; init; }

    /// <summary>Moves on a panel; after the last, the tapped button <paramref name="go"/> is hidden.</summary>
    public void tap_continue(SceneObject go)
    {
        story_text[tap_count++].Hide();
        if (tap_count == story_text.Count)
        {
            skip();
            go.Hide();
            return;
        }
        story_text[tap_count].Show();
        if (CueOf(tap_count) is var (actor, clip))
            actor.Get<Animator>().Play(clip);
    }

    public void skip()
    {
        game.Sound.stop_sound = true;
        game.SwitchScene(SceneNames.Home);
    }

    protected override void OnFirstFrame()
    {
        game.Loading.LoadingPanel.Hide();
        story_text[0].Show();
        set_language();
    }

    /// <summary>Whose mood changes at a panel, and to which clip.</summary>
    private (SceneObject Actor, string Clip)? CueOf(int panel) => panel switch
    {
        2 => (uncle_anim, "Uncle_anim_sad"),
        3 => (girl_anim, "Girl_tutorial_anim_sad"),
        6 => (uncle_anim, "Uncle_anim"),
        7 => (girl_anim, "Girl_tutorial_anim"),
        _ => null,
    };

    private void set_language()
    {
        foreach (var (panel, line) in story_text.Zip(StoryTexts.Lines))
            line.WriteTo(panel["Label"], game.Language);
        StoryTexts.TapToContinue.WriteTo(tap_to_cont, game.Language);
        StoryTexts.Skip.WriteTo(skip_btn_label, game.Language);
    }
}
