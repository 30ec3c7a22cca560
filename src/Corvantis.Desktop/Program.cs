/*
 * Builds the parts of the game in the order they depend on each other, runs the loop on the
 * calling thread until it ends, and turns the outcome into the exit code. A data folder or SDL
 * failure anywhere in that span is printed, shown in an alert and answered with 1; other
 * exceptions pass through.
 */
using Corvantis.Desktop.Services;
using Corvantis.Desktop.Sound;
using Corvantis.Desktop.Storage;
using Corvantis.Game;

namespace Corvantis.Desktop;

/// <summary>Puts the game together with its window, its sound, its stored data and the outside services.</summary>
internal static class Program
{
    [STAThread]
    private static int Main()
    {
        try
        {
            return Play(Settings.FromEnvironment(), Console.Error);
        }
        catch (Exception fault) when (fault is DataFolderException or SdlException)
        {
            Console.Error.WriteLine($"Corvantis cannot run. {fault.Message}");
            Window.Alert(fault.Message);
            return 1;
        }
    }

    private static int Play(Settings settings, TextWriter faults)
    {
        using var folder = new DataFolder(settings.DataFolder, faults);
        var preferences = new PreferenceFile(folder);
        var gameThread = new GameThread();
        using var outside = new OutsideServices(settings, folder, gameThread, faults);
        using var window = Window.Open(faults);
        var mixer = new Mixer(faults);
        using var loudspeaker = new Loudspeaker(mixer);
        // No ad server gives false here, as does one on this computer, such as localhost; any
        // other address gives true.
        using var computer = new Computer { NeedsNetwork = settings.AdServer is { IsLoopback: false } };

        var game = new RunningGame(preferences.Preferences, outside.With(mixer, computer), Random.Shared.Next());
        new GameLoop(game.Stage, window, new FaultLog(faults).Report)
        {
            Computer = computer,
            Loudspeaker = loudspeaker,
            Preferences = preferences,
            GameThread = gameThread,
        }.Run();

        // Asked before the using declarations unwind, in reverse order, with the folder last
        // because the services hold it.
        if (folder.FinishWriting())
            return 0;
        faults.WriteLine($"The latest progress could not be stored in '{settings.DataFolder}'.");
        return 1;
    }
}
