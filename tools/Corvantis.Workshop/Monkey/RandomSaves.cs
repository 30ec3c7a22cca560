/*
 * Builds preferences for a made-up player from the random source it is given. Make starts from a
 * returning player's state, lets Advance set the levels, stars, upgrades and rooms of each resort,
 * and then derives the tutorial flags from the city level that Advance returned. The draws come
 * from one shared sequence, so adding or reordering them changes what a seed produces.
 */
using Corvantis.Game.Shell;

namespace Corvantis.Workshop.Monkey;

/// <summary>The stored data of all sorts of players: new and old, poor and rich, in the middle of a tutorial or of nothing.</summary>
internal static class RandomSaves
{
    private static readonly int[] LevelsOfNote = [1, 2, Resort.VipLevel, Resort.LevelCount];

    public static Preferences Make(Random chance, DateTimeOffset now)
    {
        // One player in six has no stored data at all.
        if (chance.OneIn(6))
            return new();

        var prefs = SavedStates.Returning(chance.Pick(Languages.All));
        var cityLevel = Advance(prefs, Resort.City, chance);
        if (chance.OneIn(5))
        {
            // Without these two keys the beach is left as for a player who has not got there.
            prefs.Delete(Keys.BeachUnlock);
            prefs.Delete(Resort.Beach.Keys.LevelUnlocks);
        }
        else
        {
            Advance(prefs, Resort.Beach, chance);
        }

        // These flags are 1 while a tutorial is pending. At city level 2 the resort tutorial is
        // over and the upgrade tutorial still to come.
        prefs.Set(Keys.ResortTutorial, cityLevel == 1);
        prefs.Set(Keys.UpgradeTutorial, cityLevel <= 2);
        prefs.Set(Keys.VipTutorial, cityLevel <= Resort.VipLevel);
        prefs.Set(Keys.VipStoreTutorial, cityLevel <= Resort.VipLevel);
        prefs.Set(Keys.LoadFromServer, chance.OneIn(3));
        // The last choice lies within 500 of the largest integer, so that further earnings run
        // into the limit.
        prefs.Set(Keys.Coins, chance.Pick(0, chance.Next(500), chance.Next(5000), chance.Next(50_000), int.MaxValue - chance.Next(500)));
        prefs.Set(Keys.Gems, chance.Pick(0, chance.Next(10), chance.Next(100), int.MaxValue - chance.Next(5)));
        prefs.Set(Keys.DailyBonusDate, StoredInstant.Write(now.AddDays(-chance.Next(3))));
        prefs.Set(Keys.DailyBonusDay, chance.Next(1, 8));
        prefs.Set(Keys.Rated, chance.OneIn(4));
        prefs.Set(Keys.RateThreshold, chance.Next(1, 3));
        return prefs;
    }

    /// <summary>Brings the player to some level of a resort, with or without what it needs, and returns the level.</summary>
    private static int Advance(Preferences prefs, Resort resort, Random chance)
    {
        var keys = resort.Keys;
        var level = chance.OneIn(3) ? chance.Pick(LevelsOfNote) : chance.Next(1, Resort.LevelCount + 1);
        // Levels below the current one get 1 to 3 stars, as the upper bound of Next is exclusive;
        // the others get 0.
        prefs.Reach(resort, level).Set(keys.LevelStars, [.. Enumerable.Range(1, Resort.LevelCount).Select(other => other < level ? chance.Next(1, 4) : 0)]);
        if (chance.OneIn(2))
            return level;

        foreach (var item in resort.Items)
            prefs.Set(keys.Upgrade(item), chance.Next(1, Resort.TopUpgrade + 1));
        // A room can be bought only from the level that offers it, and even then only half of the
        // players have it.
        foreach (var (room, from) in Resort.ExtraRooms)
            prefs.Set(keys.RoomBought(room), level >= from && chance.OneIn(2));
        return level;
    }
}
