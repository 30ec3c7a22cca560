using Corvantis.Game.Shell;

namespace Corvantis.Workshop.Monkey;

/// <summary>What a damaged or hand-edited preference file may hold under any key.</summary>
public static class HostileValues
{
    public static IReadOnlyDictionary<string, object> ByName { get; } = new Dictionary<string, object>
    {
        ["zero"] = 0,
        ["minus one"] = -1,
        ["smallest integer"] = int.MinValue,
        ["largest integer"] = int.MaxValue,
        ["empty text"] = "",
        ["odd text"] = "{0}\0\nİ\ud83d",
        ["longest timer"] = "2147483647",
        ["first instant"] = StoredInstant.Write(DateTimeOffset.MinValue),
        ["last instant"] = StoredInstant.Write(DateTimeOffset.MaxValue),
        ["last fire time"] = "9999-12-31T23:59:59Z",
        ["empty array"] = Array.Empty<int>(),
        ["long array of ones"] = Enumerable.Repeat(1, 500).ToArray(),
        ["absurd array"] = Enumerable.Range(0, 50).Select(place => place % 3 == 0 ? int.MinValue : int.MaxValue).ToArray(),
    };

    /// <summary>A copy of the data in which one value in ten is a hostile one.</summary>
    internal static Preferences Spoil(Preferences prefs, Random chance) =>
        new(prefs.Snapshot().Select(entry => chance.OneIn(10) ? new(entry.Key, chance.Pick([.. ByName.Values])) : entry));
}
