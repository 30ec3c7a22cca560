using Corvantis.Game.Floor;
using Corvantis.Game.Home;
using Corvantis.Game.Levels;
using Corvantis.Game.Shell;

namespace Corvantis.Workshop;

/// <summary>The stored data of players at various points of the game.</summary>
public static class SavedStates
{
    /// <summary>Has accepted the privacy prompt, finished the tutorials, settled the cloud offer and opened the beach.</summary>
    public static Preferences Returning(string language = Languages.Default)
    {
        var prefs = new Preferences();
        foreach (var done in (string[])[Keys.PrivacyPolicy, Keys.ResortTutorial, Keys.UpgradeTutorial, Keys.VipTutorial, Keys.VipStoreTutorial, Keys.LoadFromServer])
            prefs.Set(done, false);
        prefs.Set(Keys.Language, language);
        prefs.Set(Keys.BeachUnlock, BeachUnlock.Opened);
        prefs.Set(Resort.Beach.Keys.LevelUnlocks, PreferenceDefaults.Unlocks(Resort.City));
        return prefs;
    }

    /// <summary>Has reached a level, with the rooms and counters its number opens and the lowest upgrades that can earn three stars.</summary>
    public static Preferences ReadyFor(Resort resort, int level, string language = Languages.Default) => Returning(language).Reach(resort, level);

    /// <summary>Makes one resort as <see cref="ReadyFor"/> does, and leaves the rest alone.</summary>
    public static Preferences Reach(this Preferences prefs, Resort resort, int level)
    {
        var keys = resort.Keys;
        prefs.Set(keys.CurrentLevel, level);
        prefs.Set(keys.LevelUnlocks, [.. Enumerable.Range(1, Resort.LevelCount).Select(other => other <= level)]);
        foreach (var (room, from) in Resort.ExtraRooms)
        {
            prefs.Set(keys.RoomForSale(room), level >= from);
            prefs.Set(keys.RoomBought(room), level >= from);
        }
        foreach (var (food, from) in Resort.LaterFoods)
            prefs.Set(keys.FoodOpened(food), level >= from);
        foreach (var (item, needed) in NeedsOf(resort, level))
            prefs.Set(keys.Upgrade(item), needed);
        return prefs;
    }

    /// <summary>The level that each counter needs to fill a level's orders, and each room to earn the rent that its marks count on.</summary>
    public static IEnumerable<(string Item, int Level)> NeedsOf(Resort resort, int level)
    {
        var orders = LevelTable.Of(level).Foods;
        for (var food = 1; food < Resort.FoodKinds; food++)
            yield return (Items.Food(food), Enumerable.Range(1, Resort.TopUpgrade).First(upgrade => resort_counter_details.StockOf(food, upgrade) >= orders[food - 1]));

        var (second, third) = resort == Resort.City ? (13, 31) : (20, 40);
        for (var kind = 1; kind <= Resort.Rooms.Count; kind++)
            yield return ($"room{kind}", level >= third ? 3 : level >= second ? 2 : 1);
    }

    /// <summary>Sets every item of a resort to one level.</summary>
    public static Preferences WithUpgrades(this Preferences prefs, Resort resort, int level)
    {
        foreach (var item in resort.Items)
            prefs.Set(resort.Keys.Upgrade(item), level);
        return prefs;
    }
}
