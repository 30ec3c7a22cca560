using System.Globalization;

namespace Corvantis.Game.Shell;

/// <summary>The layout of the save file: seven sections, each a marker, one line of values and an end mark.</summary>
public static class SaveFile
{
    public const string CountMarker = "#TotalLevelUnlock_mode1#";
    public const string EndMarker = "#end#";

    /// <summary>The kinds of saved values, each of which has its own rule for a merge.</summary>
    internal enum Kind { Balance, Upgrade, Tutorial, Room }

    public static string Write(Preferences prefs)
    {
        List<string> lines = [CountMarker, Text(countlevel_unlocks(prefs)), EndMarker];
        foreach (var resort in Resort.Both)
            AddSection(MarkerOf(resort, "levelData"), UnlocksOf(prefs, resort).Select(open => Text(open == 1)));
        foreach (var resort in Resort.Both)
            AddSection(MarkerOf(resort, "levelStar"), StarsOf(prefs, resort).Select(Text));
        foreach (var resort in Resort.Both)
        {
            AddSection(
                MarkerOf(resort, "ItemValues"),
                ItemValuesOf(resort).Select(value => value.Kind is Kind.Balance or Kind.Upgrade ? Text(prefs.GetInt(value.Key)) : Text(prefs.GetBool(value.Key))));
        }
        return string.Concat(lines.Select(line => line + '\n'));

        void AddSection(string marker, IEnumerable<string> values) => lines.AddRange(marker, string.Concat(values.Select(value => value + ',')), EndMarker);
    }

    /// <summary>Counts the unlocked levels of both resorts, and stores the count.</summary>
    internal static int countlevel_unlocks(Preferences prefs)
    {
        var count = Resort.Both.Sum(resort => UnlocksOf(prefs, resort).Sum());
        prefs.Set(Keys.UnlockedLevelCount, count);
        return count;
    }

    /// <summary>1 for each unlocked level, 0 for the others.</summary>
    internal static int[] UnlocksOf(Preferences prefs, Resort resort) =>
        [.. prefs.Ensure(resort.Keys.LevelUnlocks, PreferenceDefaults.Unlocks(resort)).Select(open => open ? 1 : 0)];

    internal static int[] StarsOf(Preferences prefs, Resort resort) => prefs.Ensure(resort.Keys.LevelStars, PreferenceDefaults.NoStars);

    internal static string MarkerOf(Resort resort, string section) => $"#{(resort == Resort.City ? "Resort" : "Resort2")}_{section}#";

    /// <summary>The keys of a resort's item section in their order. What belongs to neither resort is saved with the city.</summary>
    internal static IEnumerable<(string Key, Kind Kind)> ItemValuesOf(Resort resort)
    {
        var city = resort == Resort.City;
        string[] balances = city ? [Keys.Coins, Keys.Gems] : [];
        string[] tutorials = city ? [Keys.ResortTutorial, Keys.UpgradeTutorial, Keys.VipTutorial, Keys.VipStoreTutorial] : [];
        return
        [
            .. balances.Select(key => (key, Kind.Balance)),
            .. PreferenceDefaults.SavedItems(resort).Select(item => (resort.Keys.Upgrade(item), Kind.Upgrade)),
            .. tutorials.Select(key => (key, Kind.Tutorial)),
            .. Resort.ExtraRooms.Select(extra => (resort.Keys.RoomBought(extra.Room), Kind.Room)),
            .. Resort.ExtraRooms.Select(extra => (resort.Keys.RoomForSale(extra.Room), Kind.Room)),
        ];
    }

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    private static string Text(bool flag) => flag ? bool.TrueString : bool.FalseString;
}
