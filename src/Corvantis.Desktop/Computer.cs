using System.Diagnostics;
using System.Net.NetworkInformation;
using Corvantis.Game.Platform;
using static SDL.SDL3;

namespace Corvantis.Desktop;

/// <summary>The computer that the program runs on.</summary>
internal sealed class Computer : IDevice
{
    public bool HasQuit { get; private set; }

    public bool IsInternetReachable => NetworkInterface.GetIsNetworkAvailable();

    /// <summary>Lasts until the game goes to the background.</summary>
    public void KeepAwake() => SDL_DisableScreenSaver();

    /// <summary>The window opens straight on the game's own first picture, so there is nothing to remove.</summary>
    public void hideSplashView() { }

    public void Log(string line) => Trace.WriteLine(line);

    public void Quit() => HasQuit = true;
}
