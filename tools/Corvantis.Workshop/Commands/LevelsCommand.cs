/*
 * Plays the chosen levels in parallel, each as a run of its own with the same seed and style, and
 * prints the results in level order. A run that throws becomes a fault line instead of ending the
 * command, and turns the exit code to 1.
 */
using System.CommandLine;
using Corvantis.Workshop.Players;

namespace Corvantis.Workshop.Commands;

/// <summary>Has an automatic player play every level, and prints a line for each.</summary>
internal sealed class LevelsCommand : Command
{
    public LevelsCommand() : base("levels", "Plays each level headless, and fails if a level's books do not add up.")
    {
        var resort = new Option<string>("--resort") { Description = "Only this resort." };
        var player = new Option<string>("--player") { Description = "Who plays.", DefaultValueFactory = _ => PlayStyle.Expert.Name };
        var seed = new Option<int>("--seed") { Description = "Decides the guests and their orders.", DefaultValueFactory = _ => 1 };
        Add(resort.AcceptOnlyFromAmong([.. Resort.Both.Select(known => known.Name)]));
        Add(player.AcceptOnlyFromAmong([.. PlayStyle.All.Select(known => known.Name)]));
        Add(seed);
        // Without --resort the value is null and each resort is compared with its own name, so
        // both are played.
        SetAction(given => Run(
            Resort.Both.Where(known => known.Name == (given.GetValue(resort) ?? known.Name)),
            PlayStyle.All.First(known => known.Name == given.GetValue(player)),
            given.GetValue(seed)));
    }

    private static int Run(IEnumerable<Resort> resorts, PlayStyle style, int seed)
    {
        var levels = resorts.SelectMany(resort => Enumerable.Range(1, Resort.LevelCount).Select(level => (resort, level)));
        var status = 0;
        // AsOrdered hands the results over in the order of the levels even when a later one
        // finishes first, so outputs of two runs can be compared line by line.
        foreach (var (line, sound) in levels.AsParallel().AsOrdered().Select(next => Play(next.resort, next.level, style, seed)))
        {
            Console.WriteLine(line);
            status |= sound ? 0 : 1;
        }
        return status;
    }

    /// <summary>
    /// Exceptions are caught here because one that escaped into the parallel query would end it,
    /// and the remaining levels would go unreported.
    /// </summary>
    private static (string Line, bool Sound) Play(Resort resort, int level, PlayStyle style, int seed)
    {
        try
        {
            return (LevelRun.Play(resort, level, style, seed).ToString(), true);
        }
        catch (Exception fault)
        {
            return ($"{resort} {level} fault: {fault}", false);
        }
    }
}
