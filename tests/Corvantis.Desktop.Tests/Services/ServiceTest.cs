using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Runtime.CompilerServices;

namespace Corvantis.Desktop.Tests.Services;

/// <summary>What the tests of the outside services share: a folder of their own, and a game thread on which answers are awaited.</summary>
public abstract class ServiceTest : IDisposable
{
    protected string Root { get; } = Directory.CreateTempSubdirectory().FullName;
    protected GameThread GameThread { get; } = new();
    protected StringWriter Faults { get; } = new();

    public virtual void Dispose() => Directory.Delete(Root, recursive: true);

    protected static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    protected void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(2))
        {
            Assert.True(waited.Elapsed.TotalSeconds < 20, $"Waited in vain for: {what}");
            GameThread.RunPosted(fault => Assert.Fail(fault.ToString()));
        }
    }

    /// <summary>The answer to a request, which must come on this thread and not before the request has returned.</summary>
    protected T Answer<T>(Action<Action<T>> ask)
    {
        List<(T Value, Thread Thread)> answers = [];
        ask(value => answers.Add((value, Thread.CurrentThread)));
        Assert.Empty(answers);
        Until(() => answers.Count > 0);
        Assert.Same(Thread.CurrentThread, Assert.Single(answers).Thread);
        return answers[0].Value;
    }
}
