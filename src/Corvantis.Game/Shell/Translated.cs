namespace Corvantis.Game.Shell;

/// <summary>Writes a phrase into its object's label whenever that is shown, and so follows a change of language.</summary>
public sealed class Translated(RunningGame game, Phrase phrase) : Component
{
    public void Write() => Object.Get<Label>().Text = phrase.InOrEnglish(game.Language);

    protected override void OnShown() => Write();
}
