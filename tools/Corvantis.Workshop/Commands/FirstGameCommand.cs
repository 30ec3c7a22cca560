/*
 * Runs the real program in a scratch folder, first without a display, where it must fail with a
 * single line of complaint, then with one, where a blind player clicks through the tutorials and
 * the first level. A lost level is played again from an empty folder at a slower pace. Anything
 * else that goes wrong is thrown by Require or by the helpers, and ends the command with exit code
 * 1.
 */
using System.CommandLine;
using Corvantis.Desktop.Storage;
using Corvantis.Game.Shell;
using Corvantis.Workshop.FirstGame;
using Corvantis.Workshop.Windowed;

namespace Corvantis.Workshop.Commands;

/// <summary>Tries the real program as a new player would: with real clicks, from an empty data folder to the first level's result.</summary>
internal sealed class FirstGameCommand : Command
{
    /// <summary>On a machine too busy to run the game at its pace a blind player loses the level, and tries again more slowly. No fault is tried twice.</summary>
    private static readonly float[] Slownesses = [1, 1.7f, 3];

    public FirstGameCommand() : base("first-game", "Click the real program from its first start to a passed level. Needs an X display and xdotool.")
    {
        var program = new Option<string>("--program") { Description = "The program to run.", DefaultValueFactory = _ => RealProgram.OwnBuild };
        Add(program);
        SetAction(given => Run(given.GetRequiredValue(program)));
    }

    private static int Run(string program)
    {
        var scratch = Directory.CreateTempSubdirectory("corvantis-first-game-");
        try
        {
            var (exitCode, errors) = RealProgram.RunWithoutDisplay(program, scratch.CreateSubdirectory("no-display").FullName);
            // The split pattern accepts exactly one non-empty line closed by a newline: "a\n"
            // splits into "a" and "". A stack trace, a missing newline or silence would fail.
            Require(exitCode != 0 && errors.Split('\n') is [not "", ""], $"Without a display it ended with code {exitCode} and said: {errors}");
            Console.Write($"without a display: exit={exitCode} {errors}");

            var map = new FirstGameMap();
            // Any stops at the first pass, so slower rounds run only after a loss. Each round has
            // its own folder, because data left by an earlier one would make it no first start.
            Require(Slownesses.Any(slowness => Play(program, scratch.CreateSubdirectory($"data-{slowness}").FullName, map, slowness)), "The level was never passed.");
            return 0;
        }
        catch (Exception fault) when (fault is InvalidOperationException or TimeoutException)
        {
            Console.Error.WriteLine($"The first game failed. {fault.Message}");
            return 1;
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Returns false only for a level that was lost in good order; a fault throws and so prevents
    /// another try. The coins are read from the stored file after the tutorials, so that the
    /// earnings compared at the end are the level's alone.
    /// </summary>
    private static bool Play(string path, string folder, FirstGameMap map, float slowness)
    {
        using var program = new RealProgram(path, folder);
        var player = new BlindPlayer(map, Click, () => StoredIn(folder));
        player.FollowTutorials(Console.Out);
        var coinsBefore = new Wallet(StoredIn(folder)).Coins;
        var passed = player.FinishLevel();

        var (exitCode, errors) = program.Close();
        Require(exitCode == 0 && errors.Length == 0, $"It did not end cleanly, but with code {exitCode} and {errors.Length} characters of complaints.");

        // Read only after the program has closed, so that what it stores on its way out is counted
        // too.
        var stored = StoredIn(folder);
        var (stars, earned) = (stored.GetInts(Resort.City.Keys.LevelStars, PreferenceDefaults.NoStars)[0], new Wallet(stored).Coins - coinsBefore);
        Console.WriteLine($"first-game {(passed ? "passed" : "lost")} stars={stars} earned={earned} exit={exitCode}");
        Require(!passed || (stars > 0 && earned > 0), "The passed level brought no stars or no coins.");
        return passed;

        void Click(Vector2 point)
        {
            // The delay starts before the click, so the time the click itself takes is part of the
            // beat and not added to it. At slowness 3 a beat lasts three times SecondsPerClick.
            var beat = Task.Delay(TimeSpan.FromSeconds(BlindPlayer.SecondsPerClick * slowness));
            program.Click(point);
            beat.Wait();
        }
    }

    /// <summary>
    /// A missing file counts as a player with nothing stored yet, while a file that can't be parsed
    /// is a fault.
    /// </summary>
    private static Preferences StoredIn(string folder)
    {
        var file = Path.Combine(folder, PreferenceFile.Name);
        return new(File.Exists(file) ? PreferenceJson.Parse(File.ReadAllBytes(file)) ?? throw new InvalidOperationException("The stored data is damaged.") : null);
    }

    private static void Require(bool holds, string complaint)
    {
        if (!holds)
            throw new InvalidOperationException(complaint);
    }
}
