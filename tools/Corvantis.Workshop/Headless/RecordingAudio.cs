/*
 * Keeps the names of one-shot clips in order, and for each of three separate sources the clip it
 * was last given.
 */
using Corvantis.Game.Platform;

namespace Corvantis.Workshop;

/// <summary>Remembers what would be heard.</summary>
public sealed class RecordingAudio : IAudioOutput
{
    public IAudioSource Music { get; } = new Source();
    public IAudioSource SecondLayer { get; } = new Source();
    public IAudioSource Effects { get; } = new Source();

    /// <summary>The one-shot effects so far.</summary>
    public List<string> Played { get; } = [];

    /// <summary>
    /// The volume is not kept, so even an effect played at 0 is listed.
    /// </summary>
    public void PlayOnce(string clip, float volume) => Played.Add(clip);

    private sealed class Source : IAudioSource
    {
        public string? Clip { get; private set; }
        public float Volume { get; set; } = 1;

        public void Play(string clip, bool loop) => Clip = clip;

        public void Stop() => Clip = null;
    }
}
