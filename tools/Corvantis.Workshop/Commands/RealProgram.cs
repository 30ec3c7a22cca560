/*
 * Starts the program on a given data folder with a dummy audio driver, finds its window through
 * xdotool, and turns points of the game into mouse clicks on it. The constructor returns only when
 * the window is visible, so Click can be used at once.
 */
using System.Diagnostics;
using System.Globalization;

namespace Corvantis.Workshop.Commands;

/// <summary>The real program in a process of its own, on the present X display, clicked with xdotool.</summary>
internal sealed class RealProgram : IDisposable
{
    private readonly Process process;
    private readonly string window;
    private readonly Viewport viewport;

    public RealProgram(string program, string dataFolder)
    {
        process = Process.Start(new ProcessStartInfo(program) { Environment = { ["CORVANTIS_DATA_DIR"] = dataFolder, ["SDL_AUDIO_DRIVER"] = "dummy" } })!;
        // An empty search result means that no window is up yet. The wait for the process doubles
        // as the pause between searches and notices a program that has already ended.
        while ((window = Xdotool($"search --all --onlyvisible --pid {process.Id} --name Corvantis").Trim()).Length == 0)
        {
            if (process.WaitForExit(TimeSpan.FromSeconds(0.1)))
                throw new InvalidOperationException("The program ended without opening its window.");
        }
        // The tool prints NAME=number lines. The size is read once, so clicks stay right only
        // while the window keeps it.
        var geometry = Xdotool($"getwindowgeometry --shell {window}").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        viewport = new(new(geometry["WIDTH"], geometry["HEIGHT"]));
    }

    public void Click(Vector2 point)
    {
        var pixel = viewport.ToWindow(point);
        Xdotool($"mousemove --window {window} {(int)pixel.X} {(int)pixel.Y} click --delay 20 1");
    }

    /// <summary>Kills it outright, with no chance to finish anything.</summary>
    public void Dispose()
    {
        process.Kill();
        // Kill doesn't wait for the end; without this the caller could read or delete the data
        // folder while the process still exists.
        process.WaitForExit();
        process.Dispose();
    }

    private static string Xdotool(string arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        // Reading to the end blocks until the tool closes its output, which keeps successive
        // clicks in order.
        return tool.StandardOutput.ReadToEnd();
    }
}
