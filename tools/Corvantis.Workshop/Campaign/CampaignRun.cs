using Corvantis.Workshop.Players;

namespace Corvantis.Workshop.Campaign;

/// <summary>One player's way through the game from its very first start, by taps alone, with a break now and then.</summary>
public sealed class CampaignRun
{
    private const int TicksBetweenTaps = World.TicksPerSecond / 2;
    private const int MostTries = 4;
    private const int LevelsBetweenBreaks = 9;
    private const int LongestBreakMinutes = 600;

    private readonly Random breaks;
    private readonly TextWriter log;
    private Navigator way = null!;

    public CampaignRun(int seed, TextWriter log)
    {
        this.log = log;
        breaks = new(seed);
        Begin(new HeadlessGame(seed: breaks.Next()));
    }

    /// <summary>False for a player who buys nothing.</summary>
    public bool Shops { get; init; } = true;

    public int Passed { get; private set; }

    public int Replays { get; private set; }

    /// <summary>For each resort, the first level at whose store the coins would have paid for all that was left.</summary>
    public Dictionary<Resort, int> AffordsAllAt { get; } = [];

    private HeadlessGame Play => way.Play;

    /// <summary>Plays a resort's levels in order. False if one of them could not be passed.</summary>
    public bool PlayThrough(Resort resort, int lastLevel = Resort.LevelCount)
    {
        var budget = new Budget(resort);
        way.GoToStore(resort, 1);
        for (var level = 1; level <= lastLevel; level++)
        {
            for (var tries = 1; !PlayOnce(resort, level, budget); tries++)
            {
                if (tries == MostTries)
                    return false;
                Replays++;
                way.Continue(resort);
            }
            Passed++;
            if (level < lastLevel)
                MoveOn(resort, level + 1);
        }
        return true;
    }

    private bool PlayOnce(Resort resort, int level, Budget budget)
    {
        if (Play.Game.Progress.LevelOf(resort) != level)
            throw new InvalidOperationException($"The way to level {level} led to level {Play.Game.Progress.LevelOf(resort)}.");
        var wallet = Play.Game.Wallet;
        var shopper = new Shopper(way, budget, resort);
        if (wallet.Coins >= shopper.Outstanding.Sum(purchase => purchase.Price))
            AffordsAllAt.TryAdd(resort, level);

        var (brought, arrived) = (wallet.Coins, Play.Stage.Time);
        if (Shops)
            shopper.ShopFor(level);
        var (kept, shopped) = (wallet.Coins, (int)(Play.Stage.Time - arrived));

        way.StartLevel(resort);
        new LevelPlayer(Play, PlayStyle.Practised).PlayToEnd();
        var passed = way.AwaitResult();
        var outcome = passed ? $"stars={Play.Game.Progress.StarsOf(resort)[level - 1]} earned={wallet.Coins - kept}" : "failed";
        log.WriteLine($"{resort} {level} {outcome} spent={brought - kept} store_seconds={shopped} coins={wallet.Coins}");
        return passed;
    }

    private void MoveOn(Resort resort, int level)
    {
        if (breaks.Next(LevelsBetweenBreaks) > 0)
        {
            way.Continue(resort);
            return;
        }

        // Some breaks are shorter than the timers, some pass midnight; and notifications may come and go between runs.
        var minutes = breaks.Next(2) == 0 ? 1 : breaks.Next(LongestBreakMinutes);
        log.WriteLine($"restart after {minutes} min");
        Play.Platform.Advance(TimeSpan.FromMinutes(minutes));
        Play.Platform.Notifications.Blocked = breaks.Next(2) == 0;
        var coins = Play.Game.Wallet.Coins;
        Begin(Play.Restart());
        way.GoToStore(resort, level);
        if (Play.Game.Wallet.Coins != coins)
            throw new InvalidOperationException($"A restart turned {coins} coins into {Play.Game.Wallet.Coins}.");
    }

    /// <summary>Takes over a freshly started game, and holds every tap in it to a person's pace.</summary>
    private void Begin(HeadlessGame play)
    {
        way = new(play);
        long lastTap = -TicksBetweenTaps;
        play.Ticked += () =>
        {
            if (!play.Stage.Input.Began)
                return;
            if (play.Stage.TickCount - lastTap < TicksBetweenTaps)
                throw new InvalidOperationException($"Two taps came within half a second in scene '{play.SceneName}'.");
            lastTap = play.Stage.TickCount;
        };
    }
}
