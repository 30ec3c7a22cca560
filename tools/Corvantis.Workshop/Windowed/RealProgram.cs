/*
 * Drives the built program from outside, through its window, its error stream and its exit code.
 * The constructor starts the process, waits for its window and measures it; Click then maps points
 * to window pixels for xdotool, and Close asks for an orderly end through X11. RunWithoutDisplay
 * needs no instance and only starts the program and awaits its end. Dispose is still needed after
 * Close, to release the process.
 */
using System.Diagnostics;
using System.Globalization;

namespace Corvantis.Workshop.Windowed;

/// <summary>The real program in a process of its own, on the present X display, clicked with xdotool.</summary>
internal sealed class RealProgram : IDisposable
{
    /// <summary>
    /// Limits the wait for the window to open and, separately, the wait for the process to end.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process process;
    private readonly Task<string> errors;
    private readonly string window;
    private readonly Viewport viewport;

    public RealProgram(string program, string dataFolder)
    {
        process = Process.Start(StartInfo(program, dataFolder))!;
        // Reading starts at once, because a full error pipe would block the program. It also comes
        // before the loop, since Dispose reads this task.
        errors = process.StandardError.ReadToEndAsync();
        var waited = Stopwatch.StartNew();
        while ((window = Xdotool($"search --all --onlyvisible --pid {process.Id} --name Corvantis").Trim()).Length == 0)
        {
            // The wait for exit doubles as the pause between searches, a tenth of a second each,
            // and ends the loop early if the program dies.
            if (process.WaitForExit(TimeSpan.FromSeconds(0.1)) || waited.Elapsed > Patience)
            {
                // A constructor that throws hands the caller nothing to dispose, so the process is
                // ended here.
                Dispose();
                throw new InvalidOperationException("The program did not open its window.");
            }
        }
        // Each line is a key and a whole number, so WIDTH=1280 becomes the entry WIDTH with 1280.
        // The size is read only once, so clicks rely on the window keeping it.
        var geometry = Xdotool($"getwindowgeometry --shell {window}").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        viewport = new(new(geometry["WIDTH"], geometry["HEIGHT"]));
    }

    /// <summary>The program that is built along with the Workshop.</summary>
    public static string OwnBuild => Path.Combine(AppContext.BaseDirectory, "Corvantis.Desktop");

    /// <summary>Runs the program where there is no display.</summary>
    public static (int ExitCode, string Errors) RunWithoutDisplay(string program, string dataFolder)
    {
        var start = StartInfo(program, dataFolder);
        start.Environment.Remove("DISPLAY");
        using var process = Process.Start(start)!;
        return AwaitEnd(process, process.StandardError.ReadToEndAsync());
    }

    public void Click(Vector2 point)
    {
        if (process.HasExited)
            throw new InvalidOperationException($"The program has ended, with code {process.ExitCode}.");
        var pixel = viewport.ToWindow(point);
        Xdotool($"mousemove --window {window} {(int)pixel.X} {(int)pixel.Y} click --delay 20 1");
    }

    /// <summary>Closes the window as its close button would.</summary>
    public (int ExitCode, string Errors) Close()
    {
        X11.AskToClose(nuint.Parse(window, CultureInfo.InvariantCulture));
        return AwaitEnd(process, errors);
    }

    /// <summary>Kills it outright, with no chance to finish anything, and passes on its complaints.</summary>
    public void Dispose()
    {
        // Killing a process that has already ended does nothing, so this also works after Close.
        // The wait comes before the error text is read.
        process.Kill();
        process.WaitForExit();
        Console.Error.Write(errors.Result);
        process.Dispose();
    }

    /// <summary>It starts in a directory other than its own, and with none of this machine's settings.</summary>
    private static ProcessStartInfo StartInfo(string program, string dataFolder)
    {
        // The full path is resolved here because the working directory changes, which could break
        // a relative one.
        var start = new ProcessStartInfo(Path.GetFullPath(program)) { WorkingDirectory = Path.GetTempPath(), RedirectStandardError = true };
        // The list is a copy, as names cannot be removed from the environment while its keys are
        // being enumerated. The data folder is set afterwards because its name has the same prefix
        // and would be removed too.
        foreach (var name in start.Environment.Keys.Where(name => name.StartsWith("CORVANTIS_", StringComparison.Ordinal)).Append("WAYLAND_DISPLAY").ToList())
            start.Environment.Remove(name);
        start.Environment["CORVANTIS_DATA_DIR"] = dataFolder;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        return start;
    }

    private static (int ExitCode, string Errors) AwaitEnd(Process process, Task<string> errors)
    {
        if (process.WaitForExit(Patience))
            return (process.ExitCode, errors.Result);
        // The process is killed before throwing, so that a hung program does not outlive the call.
        process.Kill();
        throw new TimeoutException("The program did not end.");
    }

    private static string Xdotool(string arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        return tool.StandardOutput.ReadToEnd();
    }
}
