using Corvantis.Game.Platform;

namespace Corvantis.Game.Ads.Networks;

/// <summary>The two kinds of ad that are ever shown.</summary>
public enum AdFormat { Interstitial, Video }

/// <summary>
/// What the three networks' clients deliver: the game's own ads, one after another, over everything else and with game time held.
/// An interstitial ends at any tap; a video counts as watched only if it runs to its end.
/// </summary>
public sealed class HouseAds(RunningGame game) : Component, ITicking
{
    public const float SecondsToLoad = 0.6f;
    public const float SecondsToRun = 5;

    private readonly Queue<(long Tick, Action Give)> answers = [];
    private Action<bool>? ended;
    private Action? clicked;
    private AdFormat format;
    private int ticksShown;
    private int shownSoFar;
    private bool holdsTime;

    public required SceneObject Screen { get; init; }
    public required IReadOnlyList<SceneObject> Spots { get; init; }
    public required Sprite Progress { get; init; }

    public void OnFrame()
    {
        if (ended is not null)
            Run();
        while (answers.TryPeek(out var answer) && answer.Tick <= Stage.TickCount)
            answers.Dequeue().Give();
    }

    /// <summary>A tap anywhere on the ad.</summary>
    public void Tap()
    {
        clicked?.Invoke();
        if (format == AdFormat.Interstitial)
            Close();
    }

    public void Close() => End(completed: format == AdFormat.Interstitial);

    internal bool CanStart(AdNetwork network) => game.Platform.SupplyOf(network) != AdSupply.DoesNotStart;

    /// <summary><paramref name="loaded"/> is told, in a moment, whether the network has an ad.</summary>
    internal void Load(AdNetwork network, Action<bool> loaded)
    {
        var supply = game.Platform.SupplyOf(network);
        var reports = supply switch { AdSupply.NeverAnswers => 0, AdSupply.FailsToLoadTwice => 2, _ => 1 };
        var due = Stage.TickCount + (long)(SecondsToLoad * World.TicksPerSecond);
        for (var i = 0; i < reports; i++)
            answers.Enqueue((due, () => loaded(supply is AdSupply.Available or AdSupply.FailsToShow)));
    }

    /// <summary>Starts an ad, unless one is running. <paramref name="onEnded"/> is told whether it was completed.</summary>
    internal bool TryShow(AdNetwork network, AdFormat adFormat, Action<bool> onEnded, Action? onClicked = null)
    {
        if (ended is not null || game.Platform.SupplyOf(network) == AdSupply.FailsToShow)
            return false;
        ended = onEnded;
        clicked = onClicked;
        format = adFormat;
        Progress.Fill = ticksShown = 0;
        var next = Spots[shownSoFar++ % Spots.Count];
        foreach (var spot in Spots)
            spot.SetShown(spot == next);
        Screen.Show();
        holdsTime = Stage.TimeScale > 0;
        Stage.TimeScale = 0;
        return true;
    }

    private void Run()
    {
        Progress.Fill = ++ticksShown / (SecondsToRun * World.TicksPerSecond);
        if (Stage.Input.TakeBack())
            Close();
        else if (Progress.Fill >= 1)
            End(completed: true);
    }

    private void End(bool completed)
    {
        var tell = ended;
        ended = null;
        Screen.Hide();
        if (holdsTime)
            Stage.TimeScale = 1;
        tell?.Invoke(completed);
    }
}
