using Corvantis.Game.Shell;

namespace Corvantis.Game.Scenes.Kit;

/// <summary>Writes a phrase into its object's label whenever that is shown, and so follows a change of language.</summary>
public sealed class Translated(RunningGame game, Phrase phrase) : Component
{
    protected override void OnShown() => Object.Get<Label>().Text = phrase.InOrEnglish(game.Language);
}
