using System.Diagnostics;
using Corvantis.Desktop;

namespace Corvantis.Workshop.Bench;

/// <summary>Times the game in a real window that does not wait for the screen.</summary>
internal sealed class Benchmark(Window window)
{
    /// <summary>Bare frames are mixed in among the level's, so that both meet the same load on the machine.</summary>
    private const int FramesBetweenBareOnes = 120;
    private const int BareFramesInARow = 12;

    private readonly DrawList list = new();

    /// <summary>Milliseconds from asking for each scene, for the first time in this window, to its first picture.</summary>
    public List<(string Scene, double Milliseconds)> SceneLoads()
    {
        var play = new HeadlessGame(SavedStates.ReadyFor(Resort.Beach, Resort.LevelCount));
        while (play.SceneName == SceneNames.Boot)
        {
            play.Tick();
            if (play.SceneName == SceneNames.Boot)
                Show(play.Stage);
        }

        List<(string, double)> loads = [];
        play.Game.Progress.LevelOf(Resort.City) = 1;
        play.Game.Progress.LevelOf(Resort.Beach) = Resort.LevelCount;
        foreach (var scene in (string[])[SceneNames.Home, SceneNames.Story, Resort.City.StoreScene, Resort.City.LevelScene, Resort.Beach.StoreScene, Resort.Beach.LevelScene])
        {
            var start = Stopwatch.GetTimestamp();
            play.Stage.Load(scene);
            play.Tick();
            Show(play.Stage);
            loads.Add((scene, Stopwatch.GetElapsedTime(start).TotalMilliseconds));
            for (var tick = 0; tick < World.TicksPerSecond; tick++)
            {
                play.Tick();
                Show(play.Stage);
            }
        }
        return loads;
    }

    /// <summary>Each frame of a whole level, and among them frames that only draw one full-window texture.</summary>
    public (List<Frame> Level, List<Frame> Bare) Frames(IReadOnlyList<Vector2?> taps)
    {
        var replay = new Replay(taps);
        var bare = new Stage();
        bare.Scene.Root.Add("backdrop").Attach(new Sprite("beach/backdrop"));
        bare.Settle();
        var bareList = new DrawList();
        bareList.Compose(bare);
        var stage = replay.Play.Stage;
        var bareFrame = () => Show(stage, bareList);
        var levelFrame = () =>
        {
            replay.Tick();
            Show(stage);
        };
        Show(stage);

        var (levelFrames, bareFrames) = (new List<Frame>(taps.Count), new List<Frame>(taps.Count));
        for (var tick = 0; tick < taps.Count; tick++)
        {
            for (var i = 0; i < BareFramesInARow && tick % FramesBetweenBareOnes == 0; i++)
                bareFrames.Add(Time(bareFrame));
            levelFrames.Add(Time(levelFrame));
        }
        replay.CheckEnded();
        return (levelFrames, bareFrames);
    }

    /// <summary>The mean tick of the level with no drawing.</summary>
    public static TimeSpan MeanTick(IReadOnlyList<Vector2?> taps)
    {
        var replay = new Replay(taps);
        var start = Stopwatch.GetTimestamp();
        for (var tick = 0; tick < taps.Count; tick++)
            replay.Tick();
        return Stopwatch.GetElapsedTime(start) / taps.Count;
    }

    private static Frame Time(Action frame)
    {
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        frame();
        return new(Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    private void Show(Stage stage)
    {
        list.Compose(stage);
        Show(stage, list);
    }

    private void Show(Stage stage, DrawList composed)
    {
        window.Renderer.Draw(stage, composed, 0.5f);
        window.Renderer.Present();
    }

    internal readonly record struct Frame(double Milliseconds, long Bytes);
}
