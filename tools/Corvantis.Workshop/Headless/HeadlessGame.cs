using System.Runtime.CompilerServices;
using Corvantis.Game.Shell;

namespace Corvantis.Workshop;

/// <summary>The real game with no window, on a manual clock, driven by taps at screen positions. Whatever a component throws escapes.</summary>
public sealed class HeadlessGame
{
    private static readonly TimeSpan TickLength = TimeSpan.FromSeconds(1.0 / World.TicksPerSecond);

    private readonly int seed;

    /// <summary>Starts the game as the program does, at its boot scene.</summary>
    public HeadlessGame(Preferences? prefs = null, HeadlessPlatform? platform = null, int seed = 1)
    {
        this.seed = seed;
        Platform = platform ?? new();
        Game = new RunningGame(prefs ?? new(), Platform.Services, seed);
        Stage.Settle();
    }

    /// <summary>Raised after every tick.</summary>
    public event Action? Ticked;

    public RunningGame Game { get; }
    public HeadlessPlatform Platform { get; }
    public Stage Stage => Game.Stage;
    public Preferences Prefs => Game.Prefs;
    public string SceneName => Stage.Scene.Name;

    /// <summary>The object at a path whose first name is that of an active object.</summary>
    public SceneObject this[string path] => Stage[path];

    /// <summary>Starts the game on these preferences and waits for the home screen.</summary>
    public static HeadlessGame AtHome(Preferences? prefs = null, HeadlessPlatform? platform = null, int seed = 1)
    {
        var play = new HeadlessGame(prefs ?? SavedStates.Returning(), platform, seed);
        if (play.IsShown("privacy_policy_prompt"))
        {
            play.Wait(0.5f);
            play.Tap("privacy_policy_prompt/Panel/accept");
        }
        play.WaitForScene(SceneNames.Home);
        return play;
    }

    /// <summary>Goes from home straight into a scene that belongs to no resort, and lets it ease in.</summary>
    public static HeadlessGame InScene(string scene, Preferences? prefs = null)
    {
        var play = AtHome(prefs);
        play.Stage.Load(scene);
        play.Wait(0.5f);
        return play;
    }

    /// <summary>Goes from home straight into a resort's store, sparing the level select.</summary>
    public static HeadlessGame InStore(Resort resort, int level, Preferences? prefs = null, HeadlessPlatform? platform = null, int seed = 1) =>
        AtHome(prefs ?? SavedStates.ReadyFor(resort, level), platform, seed).JumpTo(resort, level, resort.StoreScene);

    /// <summary>Goes from home straight into a level, sparing the level select and the store.</summary>
    public static HeadlessGame InLevel(Resort resort, int level, Preferences? prefs = null, HeadlessPlatform? platform = null, int seed = 1) =>
        AtHome(prefs ?? SavedStates.ReadyFor(resort, level), platform, seed).JumpTo(resort, level, resort.LevelScene);

    /// <summary>A new run of the game over the same stored data.</summary>
    public HeadlessGame Restart()
    {
        Platform.EndRun();
        return new(new Preferences(Prefs.Snapshot()), Platform, unchecked(seed + 1));
    }

    public void Tick()
    {
        Platform.Advance(TickLength);
        Stage.Tick();
        Ticked?.Invoke();
    }

    public void Wait(float seconds)
    {
        for (var ticks = (int)MathF.Round(seconds * World.TicksPerSecond); ticks > 0; ticks--)
            Tick();
    }

    public void WaitUntil(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var ticks = seconds * World.TicksPerSecond; !condition(); ticks--)
        {
            if (ticks <= 0)
                throw new TimeoutException($"Waited {seconds} s in scene '{SceneName}' for: {what}");
            Tick();
        }
    }

    public void WaitForScene(string name) => WaitUntil(() => SceneName == name, what: $"scene '{name}'");

    public void WaitFor(string path, float seconds = 30) => WaitUntil(() => IsShown(path), seconds, path);

    public bool IsShown(string path) => Stage.Find(path) is { IsActive: true };

    public string TextOf(string path) => this[path].Get<Label>().Text;

    public string? PictureOf(string path) => this[path].Get<Sprite>().Picture?.Name;

    /// <summary>Whether a tap in the middle of the object's tap area would reach it.</summary>
    public bool CanTap(SceneObject? target) => target?.TryGet<TapArea>() is { IsLive: true } area && Stage.Input.HitTest(area.WorldCenter) == area;

    public bool CanTap(string path) => CanTap(Stage.Find(path));

    /// <summary>Taps an object where it is on the screen, and fails if something else would take the tap.</summary>
    public void Tap(SceneObject target)
    {
        var at = target.Get<TapArea>().WorldCenter;
        if (!CanTap(target))
            throw new InvalidOperationException($"A tap on '{target}' would reach '{Stage.Input.HitTest(at)?.Object}'.");
        TapAt(at);
    }

    public void Tap(string path) => Tap(this[path]);

    /// <summary>Taps each object in turn, and waits after each.</summary>
    public HeadlessGame TapEach(float secondsAfter, params string[] paths)
    {
        foreach (var path in paths)
        {
            Tap(path);
            Wait(secondsAfter);
        }
        return this;
    }

    /// <summary>Presses and releases at a point of the world, within one tick.</summary>
    public void TapAt(Vector2 point)
    {
        Stage.Input.PointerDown(PixelAt(point));
        Stage.Input.PointerUp(PixelAt(point));
        Tick();
    }

    public void Swipe(Vector2 from, Vector2 to, int ticks = 10)
    {
        Stage.Input.PointerDown(PixelAt(from));
        Tick();
        for (var step = 1; step <= ticks; step++)
        {
            Stage.Input.PointerMove(PixelAt(Vector2.Lerp(from, to, (float)step / ticks)));
            Tick();
        }
        Stage.Input.PointerUp(PixelAt(to));
        Tick();
    }

    public void PressBack()
    {
        Stage.Input.PressBack();
        Tick();
    }

    /// <summary>Sends the game to the background, where real time passes and game time does not, and brings it back.</summary>
    public void LeaveFor(TimeSpan absence)
    {
        Stage.SetFocus(false);
        Platform.Advance(absence);
        Stage.SetFocus(true);
    }

    private Vector2 PixelAt(Vector2 point) => Stage.Input.Viewport.ToWindow(point);

    private HeadlessGame JumpTo(Resort resort, int level, string scene)
    {
        Game.Progress.LevelOf(resort) = level;
        Stage.Load(scene);
        Stage.Settle();
        return this;
    }
}
