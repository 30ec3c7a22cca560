using Corvantis.Game.Shell;

namespace Corvantis.Game.Home;

/// <summary>Ties an object's label to a phrase, so that it can be written again when the language changes.</summary>
public sealed class Caption(Phrase phrase) : Component
{
    public void WriteIn(string language) => phrase.WriteTo(Object, language);
}
