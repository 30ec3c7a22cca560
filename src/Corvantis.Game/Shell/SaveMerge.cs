using System.Globalization;
using Corvantis.Game.Levels;
using static Corvantis.Game.Shell.SaveFile;

namespace Corvantis.Game.Shell;

/// <summary>Merges the text of a save file into the preferences. Whatever the text holds, the player ends up with no less than before.</summary>
public sealed class SaveMerge
{
    private readonly Preferences prefs;
    private readonly StringReader reader;

    private SaveMerge(Preferences prefs, string text)
    {
        this.prefs = prefs;
        reader = new(text);
    }

    /// <summary>
    /// False if a value did not parse. The merge ends there, as it does at the end of a text that is cut short,
    /// and what it had merged stays.
    /// </summary>
    public static bool TryMerge(string text, Preferences prefs)
    {
        try
        {
            new SaveMerge(prefs, text).Merge();
            return true;
        }
        catch (Exception fault) when (fault is FormatException or OverflowException)
        {
            return false;
        }
    }

    private static int Integer(string value) => int.Parse(value, CultureInfo.InvariantCulture);

    private static int Stars(int value) => Math.Clamp(value, 0, StarMarks.MostStars);

    private void Merge()
    {
        var previousLevelsUnlock = ReadSection(CountMarker) is [var count, ..] ? Integer(count) : 0;
        if (previousLevelsUnlock >= countlevel_unlocks(prefs))
        {
            MergeLevels("levelData", keys => keys.LevelUnlocks, resort => UnlocksOf(prefs, resort), value => bool.Parse(value) ? 1 : 0);

            // Without the city's first level there might be nothing left to play.
            prefs.Set(Resort.City.Keys.LevelUnlocks, [1, .. UnlocksOf(prefs, Resort.City)[1..]]);
            MergeLevels("levelStar", keys => keys.LevelStars, resort => [.. StarsOf(prefs, resort).Select(Stars)], value => Stars(Integer(value)));
        }
        foreach (var resort in Resort.Both)
        {
            foreach (var ((key, kind), value) in ItemValuesOf(resort).Zip(ReadSection(MarkerOf(resort, "ItemValues"))))
                MergeValue(key, kind, value);
        }
    }

    /// <summary>The file's arrays replace the player's, unless that would leave fewer levels or stars in all: then each level keeps the better.</summary>
    private void MergeLevels(string section, Func<ResortKeys, string> keyOf, Func<Resort, int[]> stored, Func<string, int> parse)
    {
        var arrays = Resort.Both.Select(resort =>
        {
            var own = stored(resort);
            var values = ReadSection(MarkerOf(resort, section));
            int[] saved = [.. values.Take(own.Length).Select(parse), .. own.Skip(values.Length)];
            return (Key: keyOf(resort.Keys), Own: own, Saved: saved);
        }).ToList();

        var loses = arrays.Sum(array => array.Saved.Sum()) < arrays.Sum(array => array.Own.Sum());
        foreach (var (key, own, saved) in arrays)
            prefs.Set(key, loses ? [.. own.Zip(saved, Math.Max)] : saved);
    }

    private void MergeValue(string key, Kind kind, string value)
    {
        switch (kind)
        {
            case Kind.Balance:
                prefs.Set(key, Math.Max(prefs.GetInt(key), Integer(value)));
                break;
            case Kind.Upgrade:
                prefs.Set(key, Math.Clamp(Math.Max(prefs.GetInt(key), Integer(value)), 1, Resort.TopUpgrade));
                break;
            case Kind.Tutorial when !bool.Parse(value):
                prefs.Set(key, false);
                break;
            case Kind.Room when bool.Parse(value):
                prefs.Set(key, true);
                break;
        }
    }

    /// <summary>The values of the section's last line; none if the text ends before the section does.</summary>
    private string[] ReadSection(string marker)
    {
        while (reader.ReadLine() is { } skipped && skipped != marker) { }
        string[] values = [];
        while (reader.ReadLine() is { } line)
        {
            if (line == EndMarker)
                return values is [.. var whole, ""] ? whole : values;
            values = line.Split(',');
        }
        return [];
    }
}
