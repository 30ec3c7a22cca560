using SDL;
using static SDL.SDL3;

namespace Corvantis.Desktop.Sound;

/// <summary>Keeps the sound device fed from a mixer, on a thread of its own. Without a device the game is silent.</summary>
internal sealed unsafe class Loudspeaker : IDisposable
{
    private const int BlockSamples = 512 * Mixer.Channels;

    /// <summary>About 60 ms: enough to ride out the opening of a clip, too little to be heard as a delay.</summary>
    private const int BytesAhead = 5 * BlockSamples * sizeof(float);

    private static readonly TimeSpan FeedInterval = TimeSpan.FromMilliseconds(8);

    private readonly Mixer mixer;
    private readonly Limiter limiter = new(BlockSamples);
    private readonly Thread feeder;
    private readonly AutoResetEvent changed = new(false);
    private volatile bool isPaused;
    private volatile bool isClosing;

    public Loudspeaker(Mixer mixer)
    {
        this.mixer = mixer;
        var hasSound = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        feeder = new(() => Play(hasSound)) { Name = "Sound", IsBackground = true, Priority = ThreadPriority.AboveNormal };
        feeder.Start();
    }

    /// <summary>Holds every clip where it is, or lets them go on.</summary>
    public void SetPaused(bool paused)
    {
        isPaused = paused;
        changed.Set();
    }

    public void Dispose()
    {
        isClosing = true;
        changed.Set();
        feeder.Join();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private void Play(bool hasSound)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var stream = hasSound ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0) : null;
        mixer.IsUnheard = stream is null;
        if (stream is null)
            return;
        while (!isClosing)
        {
            SDL_ResumeAudioStreamDevice(stream);
            while (!isPaused && !isClosing)
            {
                TopUp(stream);
                changed.WaitOne(FeedInterval);
            }
            SDL_PauseAudioStreamDevice(stream);
            while (isPaused && !isClosing)
                changed.WaitOne();
        }
        SDL_DestroyAudioStream(stream);
    }

    private void TopUp(SDL_AudioStream* stream)
    {
        var block = stackalloc float[BlockSamples];
        while (SDL_GetAudioStreamQueued(stream) is >= 0 and < BytesAhead)
        {
            mixer.Mix(new(block, BlockSamples));
            limiter.Pass(new(block, BlockSamples));
            if (!SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float)))
                return;
        }
    }
}
