namespace Corvantis.Desktop;

/// <summary>Reports what the game throws. A fault that comes back at every tick is told once.</summary>
internal sealed class FaultLog(TextWriter output)
{
    private readonly HashSet<string?> told = [];

    public void Report(Exception fault)
    {
        if (told.Add(fault.StackTrace))
            output.WriteLine(fault);
    }
}
