namespace Corvantis.Game.Shell;

/// <summary>The names of the sound files.</summary>
public static class Clips
{
    public const string home_bg = nameof(home_bg);
    public const string story_sound = nameof(story_sound);

    /// <summary>The music of the stores and the levels.</summary>
    public const string ingame_bg_2 = nameof(ingame_bg_2);

    /// <summary>The quiet second layer of <see cref="ingame_bg_2"/>.</summary>
    public const string ingame_bg = nameof(ingame_bg);

    public const string levelComplete = nameof(levelComplete);
    public const string levelFailed = nameof(levelFailed);

    /// <summary>The clip of each <see cref="SoundFlag"/>, in the flags' order; most are the flag's name without "is".</summary>
    public static IReadOnlyList<string> Effects { get; } =
    [
        .. Enum.GetValues<SoundFlag>().Select(flag => flag switch
        {
            SoundFlag.isdustbin => "dustbin_sound",
            SoundFlag.ishand_full => "hand_full_sound",
            _ => flag.ToString()["is".Length..],
        }),
    ];
}
