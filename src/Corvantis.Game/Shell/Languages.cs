namespace Corvantis.Game.Shell;

/// <summary>The languages by their stored names, odd spellings included.</summary>
public static class Languages
{
    public const string Default = "english";

    public static IReadOnlyList<string> All { get; } =
        ["english", "german", "france", "spanish", "italian", "russian", "korean", "japenese", "portuguese"];
}
