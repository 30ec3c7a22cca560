/*
 * Plays two campaigns from the same seed, one that shops through both resorts and one that buys
 * nothing in the city, then judges the economy by their counters. Each finding is printed whether
 * it holds or not, and the exit code is 0 only if all hold.
 */
using System.CommandLine;
using Corvantis.Workshop.Campaign;

namespace Corvantis.Workshop.Commands;

/// <summary>Plays the whole game, and checks that its economy carries a careful player through and no further than it should.</summary>
internal sealed class CampaignCommand : Command
{
    private const int MostReplays = 10;
    private const int FirstOfLastTenLevels = Resort.LevelCount - 9;

    public CampaignCommand() : base("campaign", "Play all the levels of both resorts from a first start, shopping on the way.")
    {
        var seed = new Option<int>("--seed") { Description = "Decides the guests and the restarts.", DefaultValueFactory = _ => 1 };
        Add(seed);
        SetAction(given => Run(given.GetValue(seed)));
    }

    private static int Run(int seed)
    {
        var careful = new CampaignRun(seed, Console.Out);
        // All stops at the first resort that can't be finished, so a later one is then not played
        // and reads as never affordable below.
        var finished = Resort.Both.All(resort => careful.PlayThrough(resort));
        var miser = new CampaignRun(seed, TextWriter.Null) { Shops = false };
        var miserFinished = miser.PlayThrough(Resort.City);

        // The results are joined with &= rather than &&, because && would skip the remaining
        // checks, and their printed findings, after the first failure.
        var holds = Check(!miserFinished, $"buying nothing passes {miser.Passed} city levels");
        foreach (var resort in Resort.Both)
        {
            holds &= careful.AffordsAllAt.TryGetValue(resort, out var level)
                ? Check(level >= FirstOfLastTenLevels, $"everything in the {resort} is first affordable at level {level}")
                : Check(true, $"everything in the {resort} is never affordable");
        }
        holds &= Check(finished && careful.Replays <= MostReplays, $"campaign passed={careful.Passed} replays={careful.Replays}");
        return holds ? 0 : 1;
    }

    private static bool Check(bool holds, string finding)
    {
        Console.WriteLine(finding);
        if (!holds)
            Console.Error.WriteLine($"The economy is off: {finding}.");
        return holds;
    }
}
