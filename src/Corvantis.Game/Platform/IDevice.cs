namespace Corvantis.Game.Platform;

/// <summary>The computer and the window that the game runs in.</summary>
public interface IDevice
{
    bool IsInternetReachable { get; }

    /// <summary>Keeps the screen from dimming.</summary>
    void KeepAwake();

    /// <summary>Removes the host's own start-up picture, if it shows one.</summary>
    void hideSplashView();

    /// <summary>Writes a line to the debug log.</summary>
    void Log(string line);

    void Quit();
}
