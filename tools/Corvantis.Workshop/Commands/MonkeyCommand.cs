/*
 * Cuts the asked game time into episodes, plays them in parallel, and adds up taps, coverage and
 * faults on the calling thread, which therefore needs no locks. Each fault is reported with the
 * seed and minutes that replay it. Scenes and prompts that were not reached are listed, but only
 * faults turn the exit code to 1.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Corvantis.Workshop.Monkey;

namespace Corvantis.Workshop.Commands;

/// <summary>Tries to break the game, in episodes that run side by side and can each be replayed alone.</summary>
internal sealed class MonkeyCommand : Command
{
    public MonkeyCommand() : base("monkey", "Plays headless with random taps, restarts, clock jumps and failing services, and fails if the game breaks.")
    {
        var seed = new Option<int>("--seed") { Description = "Decides everything that happens.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<int>("--minutes") { Description = "How much game time to play.", DefaultValueFactory = _ => 60 };
        // Rejects only whole numbers below 1, for which the plan would be empty and the run would
        // pass without playing. Text that is no number is left to the option's own parsing.
        minutes.Validators.Add(given =>
        {
            if (given.Tokens is [var token] && int.TryParse(token.Value, out var number) && number < 1)
                given.AddError("--minutes must be at least 1.");
        });
        Add(seed);
        Add(minutes);
        SetAction(given => Run(given.GetValue(seed), given.GetValue(minutes)));
    }

    private static int Run(int seed, int minutes)
    {
        var coverage = new Coverage();
        var (taps, faults) = (0L, 0);
        // Without buffering, a worker takes one episode at a time, so none holds back a batch
        // while others are idle.
        var episodes = Partitioner.Create(Plan(seed, minutes), EnumerablePartitionerOptions.NoBuffering);
        // Outcomes arrive as they finish, not in the order of the plan, so a fault is reported at
        // once.
        foreach (var outcome in episodes.AsParallel().WithMergeOptions(ParallelMergeOptions.NotBuffered).Select(next => Play(next.Seed, next.Minutes)))
        {
            coverage.Add(outcome.Coverage);
            taps += outcome.Taps;
            if (outcome.Fault is null)
                continue;
            faults++;
            Console.Error.WriteLine(outcome.Fault);
        }

        foreach (var missed in coverage.Missed)
            Console.WriteLine($"not reached: {missed}");
        Console.WriteLine($"scenes and prompts: reached={coverage.Reached.Count()} missed={coverage.Missed.Count()}");
        Console.WriteLine($"monkey minutes={minutes} taps={taps} faults={faults}");
        return faults == 0 ? 0 : 1;
    }

    /// <summary>The first episode has the run's own seed, which is how any episode's seed replays it.</summary>
    private static IEnumerable<(int Seed, int Minutes)> Plan(int seed, int minutes)
    {
        // For two usual lengths and 5 minutes more it yields two full episodes and one of 5. A
        // length up to the usual one yields a single episode with the given seed, so the replay
        // command repeats just that one.
        for (var seeds = new Random(seed); minutes > 0; minutes -= Episode.UsualMinutes, seed = seeds.Next())
            yield return (seed, Math.Min(minutes, Episode.UsualMinutes));
    }

    private static (int Taps, Coverage Coverage, string? Fault) Play(int seed, int minutes)
    {
        var episode = new Episode(seed);
        try
        {
            episode.Run(minutes);
            return (episode.Taps, episode.Coverage, null);
        }
        catch (Exception fault)
        {
            // Taps and coverage up to the fault are kept, so the totals include broken episodes.
            return (episode.Taps, episode.Coverage, $"Fault after {episode.Played}; replay it with: monkey --seed {seed} --minutes {minutes}\n{fault}");
        }
    }
}
