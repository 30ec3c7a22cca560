/*
 * Checks two outward services: that the browser passes on web addresses only, and that analytics
 * events reach a listener with their names and values. Launches go into a queue instead of
 * starting a program.
 */
using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using Corvantis.Desktop.Services;

namespace Corvantis.Desktop.Tests.Services;

public sealed class BrowserAndAnalyticsTests : ServiceTest
{
    [Fact]
    public void Only_web_addresses_reach_the_system()
    {
        ConcurrentQueue<string> launched = [];
        using var browser = new SystemBrowser(Faults) { Launch = launched.Enqueue };

        foreach (var url in (string[])["", "/bin/sh", "file:///etc/passwd", "calc.exe", "javascript:alert(1)", "https://example.org/a b"])
            browser.Open(url);

        // The only acceptable address is opened last, and its space must arrive as %20.
        Until(() => !launched.IsEmpty);
        Assert.Equal(["https://example.org/a%20b"], launched);
    }

    [Fact]
    public void A_listener_hears_the_analytics()
    {
        var analytics = AnalyticsEvents.Source;
        var thread = Thread.CurrentThread;
        using var listener = new Listener();
        List<string> heard = [];
        listener.EventWritten += (_, written) =>
        {
            // A listener can also hear other sources and tests running alongside, so only this
            // source's events, written on the test's own thread, are kept.
            if (written.EventSource == analytics && Thread.CurrentThread == thread)
                heard.Add($"{written.EventName}({string.Join(", ", written.Payload!)})");
        };
        listener.EnableEvents(analytics, EventLevel.Verbose);

        analytics.GameStart();
        analytics.Send("Scene Change", [new("Scene Name", "home"), new("time_elapsed", 0.5f)]);

        Assert.Equal(["GameStart()", "Custom(Scene Change, Scene Name=home; time_elapsed=0.5)"], heard);
    }

    private sealed class Listener : EventListener;
}
