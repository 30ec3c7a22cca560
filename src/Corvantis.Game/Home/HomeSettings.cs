/*
 * Runs the settings and language prompts, with the stored preferences as the one source of what
 * they show. The switch buttons flip a stored value and redraw both pairs of pictures from the
 * store. Choosing a language goes through LanguageChoice, which stores it, and then set_language
 * has the scene's captions rewritten.
 */
using Corvantis.Game.Shell;

namespace Corvantis.Game.Home;

/// <summary>The home screen's sound and music switches, and its choice of language.</summary>
public sealed class HomeSettings(RunningGame game, HomePrompts prompts) : Component
{
    public required SceneObject settings_prompt { get; init; }
    public required SceneObject sound_on_obj { get; init; }
    public required SceneObject sound_off_img { get; init; }
    public required SceneObject music_on_img { get; init; }
    public required SceneObject music_off_img { get; init; }
    public required SceneObject language_prompt { get; init; }

    /// <summary>
    /// Built on first use, because language_prompt is set by the object initializer, after field
    /// initializers have run.
    /// </summary>
    private LanguageChoice Choice => field ??= new(game, language_prompt);

    public void setting_btn()
    {
        if (prompts.IsPrivacyShown)
            return;
        game.Sound.Raise(SoundFlag.isopen_prompt);
        settings_prompt.Show();
        DrawSwitches();
    }

    public void sound_btn() => Flip(Keys.Sound);

    public void music_btn() => Flip(Keys.Music);

    public void setting_crossBtn() => Start(game.close_prompt_anim(settings_prompt));

    public void select_lang()
    {
        if (!prompts.IsPrivacyShown)
            language_prompt.Show();
    }

    public void lang_set(SceneObject button)
    {
        // Choose stores and marks the language before set_language checks the privacy prompt, so
        // the choice is kept even when the captions are not rewritten.
        Choice.Choose(button);
        set_language();
    }

    public void close_lang() => Start(game.close_prompt_anim(language_prompt));

    /// <summary>Writes every caption of the scene in the stored language.</summary>
    public void set_language()
    {
        if (prompts.IsPrivacyShown)
            return;
        Choice.Mark();
        foreach (var labelled in Stage.Scene.Root.Descendants())
            labelled.TryGet<Translated>()?.Write();
    }

    private void Flip(string key)
    {
        // A stored true becomes false, and DrawSwitches must follow to read the new value: for
        // sound it then hides sound_on_obj and shows sound_off_img.
        game.Prefs.Set(key, !game.Prefs.GetBool(key));
        DrawSwitches();
        game.Sound.SoundChange = false;
    }

    private void DrawSwitches()
    {
        var (sound, music) = (game.Prefs.GetBool(Keys.Sound), game.Prefs.GetBool(Keys.Music));
        sound_on_obj.SetShown(sound);
        sound_off_img.SetShown(!sound);
        music_on_img.SetShown(music);
        music_off_img.SetShown(!music);
    }
}
