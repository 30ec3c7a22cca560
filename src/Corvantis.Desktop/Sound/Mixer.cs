using System.Collections.Concurrent;
using Corvantis.Game.Platform;

namespace Corvantis.Desktop.Sound;

/// <summary>Adds up what is playing. The game's thread only leaves orders; the thread that calls <see cref="Mix"/> opens and decodes.</summary>
public sealed class Mixer : IAudioOutput
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const int MostVoices = 24;

    private readonly TextWriter faults;
    private readonly ConcurrentQueue<Action> orders = [];
    private readonly List<Voice> voices = [];
    private readonly HashSet<string> broken = [];

    public Mixer(TextWriter faults)
    {
        this.faults = faults;
        (Music, SecondLayer, Effects) = (new Source(this), new Source(this), new Source(this));
    }

    public IAudioSource Music { get; }
    public IAudioSource SecondLayer { get; }
    public IAudioSource Effects { get; }

    /// <summary>With nobody to mix, orders are dropped and do not pile up.</summary>
    internal bool IsUnheard { get; set; }

    public void PlayOnce(string clip, float volume) => Order(() =>
    {
        if (voices.Count < MostVoices)
            Start(clip, loop: false, volume);
    });

    /// <summary>Fills a block with the next stereo frames. Keeping them within full scale is the <see cref="Limiter"/>'s work.</summary>
    public void Mix(Span<float> block)
    {
        while (orders.TryDequeue(out var order))
            order();

        block.Clear();
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].AddTo(block))
                continue;
            voices[i].Stream.Dispose();
            voices.RemoveAt(i);
        }
    }

    private void Order(Action order)
    {
        if (!IsUnheard)
            orders.Enqueue(order);
    }

    private Voice? Start(string clip, bool loop, float volume)
    {
        try
        {
            voices.Add(new(new(clip, loop), volume));
            return voices[^1];
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException or ArgumentException)
        {
            if (broken.Add(clip))
                faults.WriteLine($"The clip '{clip}' cannot be played: {fault.Message}");
            return null;
        }
    }

    /// <summary>A clip that is playing. A new volume, or the end, is reached over one block so that nothing clicks.</summary>
    private sealed class Voice(OggStream stream, float volume)
    {
        private float gain = volume;

        public OggStream Stream { get; } = stream;
        public float Volume { get; set; } = volume;
        public bool IsStopping { get; set; }

        /// <summary>False once it has ended.</summary>
        public bool AddTo(Span<float> block)
        {
            Span<float> samples = stackalloc float[block.Length];
            var count = Stream.Read(samples);
            var target = IsStopping ? 0 : Volume;
            for (var i = 0; i < count; i++)
                block[i] += samples[i] * float.Lerp(gain, target, (float)i / block.Length);
            gain = target;
            return count == block.Length && !IsStopping;
        }
    }

    private sealed class Source(Mixer mixer) : IAudioSource
    {
        /// <summary>Touched only by orders.</summary>
        private Voice? voice;

        public string? Clip { get; private set; }

        public float Volume
        {
            get;
            set
            {
                field = value;
                mixer.Order(() => voice?.Volume = value);
            }
        } = 1;

        public void Play(string clip, bool loop)
        {
            Stop();
            Clip = clip;
            var volume = Volume;
            mixer.Order(() => voice = mixer.Start(clip, loop, volume));
        }

        public void Stop()
        {
            Clip = null;
            mixer.Order(() => voice?.IsStopping = true);
        }
    }
}
