/*
 * Builds the switches and the language prompt around the HomeSettings component that answers their
 * clicks. The switches and the language prompt come first, because HomeSettings takes their
 * objects in its initializer. The close buttons come last, because they need the finished
 * component.
 */
using Corvantis.Game.Home;
using Corvantis.Game.Scenes.Kit;
using Corvantis.Game.Shell;

namespace Corvantis.Game.Scenes.Home;

/// <summary>The settings prompt with its two switches, and the home screen's language prompt.</summary>
internal static class SettingsPrompts
{
    private const float SwitchSize = 1.9f;

    public static HomeSettings Add(SceneObject root, RunningGame game, HomePrompts prompts)
    {
        // The click lambdas capture this variable and read it only when clicked, so it can stay
        // null until HomeSettings is attached below. Passing settings.sound_btn directly would
        // bind to null here and throw.
        HomeSettings settings = null!;
        var panel = prompts.settings_prompt["Panel"];
        panel.AddTitle("set_text", game, HomeTexts.Settings);
        var sound = AddSwitch(panel, game, "sound", HomeTexts.Sound, -1.9f, () => settings.sound_btn());
        var music = AddSwitch(panel, game, "music", HomeTexts.Music, 1.9f, () => settings.music_btn());
        var languages = LanguagePrompt.Add(root, button => settings.lang_set(button), HomeLayers.Language);
        languages["Panel/language_text"].Saying(game, HomeTexts.LanguagesTitle);

        settings = root.Attach(new HomeSettings(game, prompts)
        {
            settings_prompt = prompts.settings_prompt,
            sound_on_obj = sound["on"],
            sound_off_img = sound["off"],
            music_on_img = music["on"],
            music_off_img = music["off"],
            language_prompt = languages,
        });
        // Unlike the lambdas above, these method groups bind to the component at once, so they
        // must follow its assignment.
        panel.AddCloseButton(settings.setting_crossBtn);
        languages["Panel"].AddCloseButton(settings.close_lang);
        return settings;
    }

    private static SceneObject AddSwitch(SceneObject panel, RunningGame game, string kind, Phrase caption, float x, Action clicked)
    {
        panel.AddPicture("inset", "ui/inset", new(x, -0.2f), new(3.4f, 3.6f));
        panel.AddCaption($"{kind}_text", game, caption, new(x, -1.35f), new(2.9f, 0.7f), Styles.Body(0.48f));
        var button = panel.Add($"{kind}_btn", new(x, 0.25f)).With(new Button(new(SwitchSize), clicked));
        // Both faces are stacked on the same spot, and neither is hidden here. The icon is 0.58 of
        // the 1.9 face, about 1.1 across.
        foreach (var (state, face) in ((string, string)[])[("on", "ui/round_green"), ("off", "ui/round_grey")])
            button.AddPicture(state, face, size: new(SwitchSize)).AddPicture("icon", $"ui/icon_{kind}_{state}", new(0, 0.05f), new(0.58f * SwitchSize));
        return button;
    }
}
