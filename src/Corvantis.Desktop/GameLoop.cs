using System.Diagnostics;
using Corvantis.Desktop.Sound;
using Corvantis.Desktop.Storage;
using static SDL.SDL3;

namespace Corvantis.Desktop;

/// <summary>Takes input, runs the ticks that are due and draws, until the window is closed or the game quits.</summary>
internal sealed class GameLoop(Stage stage, Window window, Action<Exception> onFault)
{
    private static readonly TimeSpan BackgroundNap = TimeSpan.FromMilliseconds(500);

    private readonly WindowEvents events = new(window, stage.Input);
    private readonly TickClock clock = new(TimeProvider.System);
    private readonly DrawList list = new();

    public required Computer Computer { get; init; }
    public required Loudspeaker Loudspeaker { get; init; }
    public required PreferenceFile Preferences { get; init; }
    public required GameThread GameThread { get; init; }

    private bool IsOver => events.IsClosed || Computer.HasQuit;

    public void Run()
    {
        stage.FaultHandler = onFault;
        stage.Input.Viewport = new(window.Size);
        stage.Settle();
        list.Compose(stage);
        window.Renderer.SetVSync(true);
        clock.Skip();
        while (!IsOver)
        {
            events.Pump();
            if (events.IsInBackground)
                WaitInBackground();
            else
                RunFrame();
        }

        // Leaving for good is leaving too: the game stores and schedules what it does whenever it is left.
        if (!events.IsInBackground)
            SetFocus(false);
    }

    private void RunFrame()
    {
        var start = Stopwatch.GetTimestamp();
        for (var due = clock.TakeDueTicks(); due > 0 && !IsOver; due--)
        {
            GameThread.RunPosted(onFault);
            stage.Tick();
            list.Compose(stage);
            Preferences.StoreChanges();
        }
        Draw(clock.Blend);

        // Some drivers never wait for the screen, and no core should spin for pictures that nobody sees.
        var interval = window.RefreshInterval;
        var spent = Stopwatch.GetElapsedTime(start);
        if (spent < interval * 0.85)
            SDL_DelayNS((ulong)(interval - spent).TotalNanoseconds);
    }

    private void WaitInBackground()
    {
        SetFocus(false);
        SDL_EnableScreenSaver();
        while (events.IsInBackground && !IsOver)
        {
            if (events.Pump(BackgroundNap) && events.IsVisible)
                Draw(1);
        }
        if (!events.IsInBackground)
            SetFocus(true);
        clock.Skip();
    }

    private void SetFocus(bool hasFocus)
    {
        Loudspeaker.SetPaused(!hasFocus);
        stage.SetFocus(hasFocus);
        list.Compose(stage);
        Preferences.StoreChanges();
    }

    private void Draw(float blend)
    {
        window.Renderer.Draw(stage, list, blend);
        window.Renderer.Present();
    }
}
