using Corvantis.Game.Scenes.Kit;
using Corvantis.Game.Shell;

namespace Corvantis.Game.Scenes.Home;

/// <summary>The nine languages, each under its flag and its own name, for the home screen and the language picker.</summary>
internal static class LanguagePrompt
{
    private const int Columns = 3;

    private static readonly Phrase OwnNames = new("English", "Deutsch", "Français", "Español", "Italiano", "Русский", "한국어", "日本語", "Português");

    /// <summary>
    /// Adds the hidden prompt with its title "Panel/language_text". The caller adds a way to close it, for which
    /// <paramref name="footer"/> leaves that much room under the entries.
    /// </summary>
    public static SceneObject Add(SceneObject root, Action<SceneObject> lang_set, int layer = Layers.Prompts, float footer = 0)
    {
        var prompt = root.AddPrompt("language_prompt", new(14.6f, 6.9f + footer), layer);
        var panel = prompt["Panel"];
        panel.AddTitle("language_text", "");
        foreach (var (index, language) in Languages.All.Index())
        {
            var (row, column) = Math.DivRem(index, Columns);
            AddEntry(panel, language, new(4.4f * (column - 1), 1.5f - 1.7f * row + footer / 2), lang_set);
        }
        return prompt;
    }

    private static void AddEntry(SceneObject panel, string language, Vector2 at, Action<SceneObject> lang_set)
    {
        var size = new Vector2(4, 1.3f);
        var highlight = panel.AddPicture(language, "ui/button_green", at, size + new Vector2(0.36f));
        highlight.Get<Sprite>().Enabled = false;

        var button = highlight.AddPicture("button", "ui/callout", size: size);
        button.Attach(new Button(size, () => lang_set(button)) { Spring = 0.025f });
        button.AddPicture("flag", $"home/flags/{language}", new(-1.16f, 0.02f), new(1.1f, 0.82f));
        button.AddLabel("Label", OwnNames.InOrEnglish(language), new(0.62f, 0.04f), new(2.2f, 0.7f));
        highlight.AddPicture("tick_l", "ui/tick", new(1.9f, 0.56f), new(0.68f)).Moving(tick => Motions.PopIn(tick)).Hidden();
    }
}
