using Corvantis.Game.Home;
using Corvantis.Game.Shell;

namespace Corvantis.Game.Story;

/// <summary>The language picker as a scene of its own: a choice is stored at once, and closing it leads home.</summary>
public sealed class start_language(RunningGame game) : Component
{
    public static Phrase Ok { get; } = new("OK", "Gut", "Bien", "Bueno", "bene", "ладно", "승인", "はい", "bem");

    public required SceneObject language_prompt { get; init; }
    public required SceneObject ok_button_label { get; init; }

    private LanguageChoice Choice => field ??= new(game, language_prompt);

    /// <summary>Chooses the language of the tapped button <paramref name="gmm"/>.</summary>
    public void lang_set(SceneObject gmm)
    {
        Choice.Choose(gmm);
        set_language();
    }

    public void close_lang() => Stage.Load(SceneNames.Home);

    protected override void OnFirstFrame()
    {
        game.Loading.LoadingPanel.Hide();
        set_language();
    }

    private void set_language()
    {
        Choice.Mark();
        Ok.WriteTo(ok_button_label, game.Language);
        HomeTexts.LanguagesTitle.WriteTo(language_prompt["Panel/language_text"], game.Language);
    }
}
