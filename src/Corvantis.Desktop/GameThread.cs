using System.Collections.Concurrent;

namespace Corvantis.Desktop;

/// <summary>Brings the answers of work done elsewhere back to the game, which takes them between its ticks.</summary>
public sealed class GameThread
{
    private readonly ConcurrentQueue<Action> posted = [];

    /// <summary>May be called on any thread.</summary>
    public void Post(Action answer) => posted.Enqueue(answer);

    public void RunPosted(Action<Exception> onFault)
    {
        while (posted.TryDequeue(out var answer))
        {
            try
            {
                answer();
            }
            catch (Exception fault)
            {
                onFault(fault);
            }
        }
    }
}
