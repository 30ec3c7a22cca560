using Corvantis.Game.Shell;

namespace Corvantis.Game.Home;

/// <summary>Keeps the tick and the highlight of a language prompt on the stored language.</summary>
public sealed class LanguageChoice(RunningGame game, SceneObject language_prompt)
{
    /// <summary>Stores the language of the entry that the tapped button belongs to.</summary>
    public void Choose(SceneObject button)
    {
        game.Prefs.Set(Keys.Language, button.Parent!.Name);
        Mark();
    }

    public void Mark()
    {
        foreach (var language in Languages.All)
        {
            var entry = language_prompt["Panel"][language];
            entry.Get<Sprite>().Enabled = language == game.Language;
            entry["tick_l"].SetShown(language == game.Language);
        }
    }
}
