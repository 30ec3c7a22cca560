/*
 * Builds the terrace and the language prompt with its OK button, then attaches the start_language
 * component that answers the presses.
 */
using Corvantis.Game.Home;
using Corvantis.Game.Scenes.Home;
using Corvantis.Game.Scenes.Kit;
using Corvantis.Game.Shell;
using Corvantis.Game.Story;

namespace Corvantis.Game.Scenes.Story;

/// <summary>The language prompt alone, in front of the story's terrace.</summary>
internal static class LanguagePickerScene
{
    public static void Build(SceneObject root, RunningGame game)
    {
        Terrace.Add(root);
        var prompt = LanguagePrompt.Add(root, button => Picker().lang_set(button), footer: 1.1f);
        HomeTexts.LanguagesTitle.WriteTo(prompt["Panel/language_text"], Languages.Default);
        var ok = prompt["Panel"].AddButton("ok", start_language.Ok.english, new(0, -2.95f), () => Picker().close_lang());
        prompt.Show();
        root.Attach(new start_language(game) { language_prompt = prompt, ok_button_label = ok["Label"] });

        // Looked up at each press and not at build time, because the component is attached only
        // after the buttons that call it, whose prompt and label it needs.
        start_language Picker() => root.Get<start_language>();
    }
}
