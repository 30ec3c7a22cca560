/*
 * Opens a real window, lets the benchmark time scene loads first and frames second, and reduces
 * the samples to one line per figure on standard output. One recorded set of taps feeds both the
 * frame timing and the mean tick, so those figures describe the same play.
 */
using System.CommandLine;
using Corvantis.Desktop;
using Corvantis.Workshop.Bench;

namespace Corvantis.Workshop.Commands;

/// <summary>Prints the benchmark's figures as name=value lines.</summary>
internal sealed class BenchCommand : Command
{
    public BenchCommand() : base("bench", "Time frames, ticks and scene changes in a real window. Build in Release.") => SetAction(_ => Run());

    private static void Run()
    {
        using var window = Window.Open(Console.Error);
        // With vertical sync on, a frame would also wait for the display, and the times would show
        // its refresh rate rather than the work done.
        window.Renderer.SetVSync(false);
        var benchmark = new Benchmark(window);
        var slowestLoad = benchmark.SceneLoads().MaxBy(load => load.Milliseconds);
        var taps = Replay.Record();
        var (level, bare) = benchmark.Frames(taps);
        var median = Percentile(level, 50, frame => frame.Milliseconds);
        var bareMedian = Percentile(bare, 50, frame => frame.Milliseconds);

        Print($"renderer={window.Renderer.Name}");
        Print($"frames={level.Count}");
        Print($"frame_ms={median:0.00}");
        Print($"bare_frame_ms={bareMedian:0.00}");
        Print($"frame_ratio={median / bareMedian:0.00}");
        Print($"hitch_ratio={Percentile(level, 99, frame => frame.Milliseconds) / median:0.00}");
        Print($"tick_us={Benchmark.MeanTick(taps).TotalMicroseconds:0.0}");
        Print($"tick_bytes={Percentile(level, 50, frame => frame.Bytes)}");
        Print($"scene_load_ms={slowestLoad.Milliseconds:0}");
        Print($"slowest_scene={slowestLoad.Scene}");
    }

    /// <summary>
    /// Sorts ascending and takes the item at count * percent / 100 in whole numbers: of 200 frames,
    /// 99 gives index 198. The list must not be empty, and percent must stay below 100.
    /// </summary>
    private static double Percentile(List<Benchmark.Frame> frames, int percent, Func<Benchmark.Frame, double> measure) =>
        frames.Select(measure).Order().ElementAt(frames.Count * percent / 100);

    private static void Print(FormattableString line) => Console.WriteLine(FormattableString.Invariant(line));
}
