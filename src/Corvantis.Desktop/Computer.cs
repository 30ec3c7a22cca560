using System.Diagnostics;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using Corvantis.Game.Platform;
using static SDL.SDL3;

namespace Corvantis.Desktop;

/// <summary>The computer that the program runs on.</summary>
internal sealed class Computer : IDevice, IDisposable
{
    private readonly PosixSignalRegistration[] stopSignals;
    private volatile bool hasQuit;

    /// <summary>Being told to stop, by Ctrl+C or by the system, is like closing the window: everything is stored first.</summary>
    public Computer() => stopSignals = [QuitOn(PosixSignal.SIGINT), QuitOn(PosixSignal.SIGTERM)];

    public bool HasQuit => hasQuit;

    /// <summary>The ads come with the game, so the network only matters to a player whose ad server is elsewhere.</summary>
    public bool NeedsNetwork { get; init; }

    public bool IsInternetReachable => !NeedsNetwork || NetworkInterface.GetIsNetworkAvailable();

    /// <summary>Lasts until the game goes to the background.</summary>
    public void KeepAwake() => SDL_DisableScreenSaver();

    /// <summary>The window opens straight on the game's own first picture, so there is nothing to remove.</summary>
    public void hideSplashView() { }

    public void Log(string line) => Trace.WriteLine(line);

    public void Quit() => hasQuit = true;

    public void Dispose() => Array.ForEach(stopSignals, signal => signal.Dispose());

    private PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // Asked a second time, the program ends without waiting for its loop.
        context.Cancel = !hasQuit;
        Quit();
    });
}
