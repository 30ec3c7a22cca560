/*
 * Compares successive readings of a player's stored data and throws when the newer one is worth
 * less. ProgressAudit keeps one reading, a Holdings, which starts from the data handed to the
 * constructor. Watch hooks a game's tick; when the version of the preferences has moved, it takes
 * a new reading, compares the two and keeps the new one. The kept reading belongs to the audit and
 * not to a game, so a loss across a restart is noticed too. Apart from the two balances, stored
 * numbers are clamped or turned into 0 or 1 before they are compared.
 */
using Corvantis.Game.Home;
using Corvantis.Game.Levels;
using Corvantis.Game.Shell;

namespace Corvantis.Workshop.Monkey;

/// <summary>The game has done the player wrong, though nothing has crashed.</summary>
public sealed class WrongedPlayerException(string message) : Exception(message);

/// <summary>Watches the stored data, across restarts, and throws as soon as the player has less than before or has paid for nothing.</summary>
public sealed class ProgressAudit(Preferences first)
{
    private Holdings held = new(first);

    public void Watch(HeadlessGame play)
    {
        // Each watched game has its own last version, while the reading in held is shared. Ticks
        // that leave the version alone skip the reading of the whole store.
        var version = -1L;
        play.Ticked += () =>
        {
            if (version == play.Prefs.Version)
                return;
            version = play.Prefs.Version;
            var now = new Holdings(play.Prefs);
            Compare(held, now);
            held = now;
        };
    }

    private static void Compare(Holdings before, Holdings now)
    {
        // A balance that was negative already may stay so but not sink further: after -1 the
        // lowest allowed is -1, after 50 it is 0.
        Require(now.Coins >= Math.Min(before.Coins, 0) && now.Gems >= Math.Min(before.Gems, 0), "A balance has become negative.");
        // Payment and purchase must show up in the same comparison. An upgrade counts as bought
        // while its timer still runs, so the coins may go when the building starts.
        Require(now.Coins >= before.Coins || now.Bought.Values.Sum() > before.Bought.Values.Sum(), "Coins are gone and nothing was bought.");
        // Gems may fall only in a step that also leaves fewer timers running.
        Require(now.Gems >= before.Gems || now.Timers < before.Timers, "Gems are gone and no upgrade was finished.");
        RequireNoLess(before.Bought, now.Bought);
        RequireNoLess(before.Done, now.Done);

        // A cloud copy that the player loads may be better in one level and worse in another.
        foreach (var (was, levels) in (ReadOnlySpan<(Dictionary<string, int>, Dictionary<string, int>)>)[(before.Unlocks, now.Unlocks), (before.Stars, now.Stars)])
        {
            // The flag is taken from the older reading, as it stood before the change. Then only
            // the sums must not fall: stars of 3 and 1 may become 1 and 3.
            if (before.MayLoadCloudCopy)
                Require(levels.Values.Sum() >= was.Values.Sum(), "There are fewer levels or stars than before.");
            else
                RequireNoLess(was, levels);
        }
    }

    private static void RequireNoLess(Dictionary<string, int> before, Dictionary<string, int> now)
    {
        // Both readings are built from the same lists of keys, so each key of the older one can be
        // looked up in the newer one.
        foreach (var (what, was) in before.Where(entry => now[entry.Key] < entry.Value))
            throw new WrongedPlayerException($"Progress is lost: {what} went from {was} to {now[what]}.");
    }

    private static void Require(bool holds, string complaint)
    {
        if (!holds)
            throw new WrongedPlayerException(complaint);
    }

    /// <summary>What stored data is worth to its player, each value brought into its range.</summary>
    private sealed class Holdings
    {
        public Holdings(Preferences prefs)
        {
            (Coins, Gems) = (prefs.GetInt(Keys.Coins), prefs.GetInt(Keys.Gems));
            MayLoadCloudCopy = prefs.GetBool(Keys.LoadFromServer);
            Done[Keys.BeachUnlock] = Math.Clamp(prefs.GetInt(Keys.BeachUnlock), 0, BeachUnlock.Opened);
            // The flag is 1 while the thing is pending, and absent counts as 1. It is turned round
            // here so that progress is a rise from 0 to 1.
            foreach (var pending in (string[])[Keys.PrivacyPolicy, Keys.ResortTutorial, Keys.UpgradeTutorial, Keys.VipTutorial, Keys.VipStoreTutorial])
                Done[$"being done with {pending}"] = prefs.GetInt(pending, absent: 1) == 1 ? 0 : 1;
            foreach (var resort in Resort.Both)
                Read(prefs, resort);
        }

        public int Coins { get; }
        public int Gems { get; }
        public bool MayLoadCloudCopy { get; }
        public int Timers { get; private set; }

        /// <summary>Rooms and upgrades; one that is still being built counts.</summary>
        public Dictionary<string, int> Bought { get; } = [];

        public Dictionary<string, int> Done { get; } = [];
        public Dictionary<string, int> Unlocks { get; } = [];
        public Dictionary<string, int> Stars { get; } = [];

        private void Read(Preferences prefs, Resort resort)
        {
            var keys = resort.Keys;
            var unlocks = prefs.GetBools(keys.LevelUnlocks, PreferenceDefaults.Unlocks(resort));
            foreach (var (index, stars) in prefs.GetInts(keys.LevelStars, PreferenceDefaults.NoStars).Index())
            {
                Unlocks[$"the unlock of {resort} level {index + 1}"] = unlocks[index] ? 1 : 0;
                Stars[$"the stars of {resort} level {index + 1}"] = Math.Clamp(stars, 0, StarMarks.MostStars);
            }

            // A running upgrade leads one above the level in the store's array, which it was bought from.
            var running = prefs.GetBools(keys.RunningTimers, new bool[resort.Items.Count]);
            var boughtFrom = prefs.GetInts(keys.UpgradeLevels, [.. resort.Items.Select(_ => 1)]);
            Timers += running.Count(timer => timer);
            foreach (var (key, isRunning, from) in resort.Items.Select(keys.Upgrade).Zip(running, boughtFrom))
            {
                var level = Math.Clamp(prefs.GetInt(key), 1, Resort.TopUpgrade);
                // Bought from level 1, a running upgrade already counts as 2, so the count does
                // not drop when the timer ends and 2 is stored. Clamping the starting level to one
                // below the top keeps the sum within the range.
                Bought[key] = isRunning ? Math.Max(level, Math.Clamp(from, 1, Resort.TopUpgrade - 1) + 1) : level;
            }
            foreach (var (room, _) in Resort.ExtraRooms)
            {
                Bought[keys.RoomBought(room)] = prefs.GetBool(keys.RoomBought(room)) ? 1 : 0;
                Done[keys.RoomForSale(room)] = prefs.GetBool(keys.RoomForSale(room)) ? 1 : 0;
            }
            foreach (var (food, _) in Resort.LaterFoods)
                Done[keys.FoodOpened(food)] = prefs.GetBool(keys.FoodOpened(food)) ? 1 : 0;
        }
    }
}
