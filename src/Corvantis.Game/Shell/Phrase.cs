namespace Corvantis.Game.Shell;

/// <summary>One text in each language that has it.</summary>
public sealed record Phrase(
    string english,
    string? german = null,
    string? france = null,
    string? spanish = null,
    string? italian = null,
    string? russian = null,
    string? korean = null,
    string? japenese = null,
    string? portuguese = null)
{
    /// <summary>Null where the phrase lacks the language, or the game does not know it.</summary>
    public string? In(string language) => language switch
    {
        "english" => english,
        "german" => german,
        "france" => france,
        "spanish" => spanish,
        "italian" => italian,
        "russian" => russian,
        "korean" => korean,
        "japenese" => japenese,
        "portuguese" => portuguese,
        _ => null,
    };

    public string InOrEnglish(string language) => In(language) ?? english;

    /// <summary>Writes the text into the object's label; a language that the phrase lacks leaves the label as it is.</summary>
    public void WriteTo(SceneObject labelled, string language)
    {
        if (In(language) is { } text)
            labelled.Get<Label>().Text = text;
    }
}
