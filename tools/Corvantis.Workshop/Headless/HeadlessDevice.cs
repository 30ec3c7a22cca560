/*
 * Notes log lines, opened addresses and the wish to quit in memory, so that a game can run on
 * without leaving the process or starting a browser.
 */
using Corvantis.Game.Platform;

namespace Corvantis.Workshop;

/// <summary>A computer with no window and no browser.</summary>
public sealed class HeadlessDevice : IDevice, IBrowser
{
    public bool IsInternetReachable { get; set; } = true;
    public bool HasQuit { get; set; }
    public List<string> Logged { get; } = [];
    public List<string> Opened { get; } = [];

    public void KeepAwake() { }

    public void hideSplashView() { }

    public void Log(string line) => Logged.Add(line);

    public void Quit() => HasQuit = true;

    public void Open(string url) => Opened.Add(url);
}
