namespace Corvantis.Desktop.Services;

/// <summary>Does a service's slow work off the game's thread, one job after another. A job that throws is reported.</summary>
internal sealed class Errands(TextWriter faults) : IDisposable
{
    /// <summary>How long the program's end waits for the jobs that are left.</summary>
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(2);

    private readonly Lock gate = new();
    private Task last = Task.CompletedTask;

    public void Run(Action job) => Run(() =>
    {
        job();
        return Task.CompletedTask;
    });

    public void Run(Func<Task> job)
    {
        lock (gate)
            last = last.ContinueWith(_ => Report(job), TaskScheduler.Default).Unwrap();
    }

    public void Dispose() => last.Wait(Grace);

    private async Task Report(Func<Task> job)
    {
        try
        {
            await job();
        }
        catch (Exception fault)
        {
            await faults.WriteLineAsync(fault.Message);
        }
    }
}
