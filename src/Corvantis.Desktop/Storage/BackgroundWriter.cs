namespace Corvantis.Desktop.Storage;

/// <summary>Writes files on a thread of its own. Only the newest write of each file is done; one that fails is reported and tried again.</summary>
internal sealed class BackgroundWriter
{
    /// <summary>Spares the disk when something changes at every tick.</summary>
    private static readonly TimeSpan Rest = TimeSpan.FromMilliseconds(200);

    private readonly TextWriter faults;
    private readonly Thread thread;
    private readonly Dictionary<string, Action> waiting = [];
    private readonly HashSet<string> failing = [];
    private readonly AutoResetEvent hasWork = new(false);
    private readonly ManualResetEvent closing = new(false);

    public BackgroundWriter(TextWriter faults)
    {
        this.faults = faults;
        thread = new(Work) { Name = "Storage", IsBackground = true };
        thread.Start();
    }

    public void Enqueue(string path, Action write)
    {
        lock (waiting)
            waiting[path] = write;
        hasWork.Set();
    }

    /// <summary>Gives all that is waiting a last try, and tells whether everything is on the disk.</summary>
    public bool Finish()
    {
        closing.Set();
        hasWork.Set();
        thread.Join();
        return failing.Count == 0;
    }

    private void Work()
    {
        do
        {
            if (failing.Count == 0)
                hasWork.WaitOne();
            WriteWaiting();
        }
        while (!closing.WaitOne(Rest));
        WriteWaiting();
    }

    private void WriteWaiting()
    {
        KeyValuePair<string, Action>[] batch;
        lock (waiting)
        {
            batch = [.. waiting];
            waiting.Clear();
        }
        foreach (var (path, write) in batch)
        {
            try
            {
                write();
                failing.Remove(path);
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                if (failing.Add(path))
                    faults.WriteLine($"'{path}' could not be stored, and will be tried again: {fault.Message}");
                lock (waiting)
                    waiting.TryAdd(path, write);
            }
        }
    }
}
