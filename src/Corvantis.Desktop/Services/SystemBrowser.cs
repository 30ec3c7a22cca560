using System.Diagnostics;
using Corvantis.Game.Platform;

namespace Corvantis.Desktop.Services;

/// <summary>Opens web addresses in the system's browser. The system would as readily run a program, so nothing else is handed to it.</summary>
public sealed class SystemBrowser(TextWriter faults) : IBrowser, IDisposable
{
    private readonly Errands errands = new(faults);

    public Action<string> Launch { get; init; } = url => Process.Start(new ProcessStartInfo(url) { UseShellExecute = true })?.Dispose();

    /// <summary>Null for anything but an http or https address.</summary>
    public static Uri? WebAddress(string? text) => Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    public void Open(string url)
    {
        if (WebAddress(url) is { } address)
            errands.Run(() => Launch(address.AbsoluteUri));
    }

    public void Dispose() => errands.Dispose();
}
