namespace Corvantis.Game.Platform;

/// <summary>The loudspeaker: three sources that each hold one clip, and any number of one-shot effects.</summary>
public interface IAudioOutput
{
    IAudioSource Music { get; }
    IAudioSource SecondLayer { get; }
    IAudioSource Effects { get; }

    void PlayOnce(string clip, float volume);
}

/// <summary>Plays one clip at a time.</summary>
public interface IAudioSource
{
    /// <summary>The clip it was last given, until it is stopped.</summary>
    string? Clip { get; }

    float Volume { get; set; }

    /// <summary>Plays a clip from its start, in place of the one before.</summary>
    void Play(string clip, bool loop);

    void Stop();
}
