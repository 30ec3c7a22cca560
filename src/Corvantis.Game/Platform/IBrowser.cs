namespace Corvantis.Game.Platform;

/// <summary>Opens web pages.</summary>
public interface IBrowser
{
    /// <summary>Anything but an http or https address opens nothing.</summary>
    void Open(string url);
}
