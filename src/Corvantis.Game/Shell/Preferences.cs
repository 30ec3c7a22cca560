namespace Corvantis.Game.Shell;

/// <summary>
/// The settings and the progress, by key. A value is an integer, a text or an array of integers, and a value of
/// another type than the one asked for reads as absent. Keeping them on disk is the host's work.
/// </summary>
public sealed class Preferences(IEnumerable<KeyValuePair<string, object>>? stored = null)
{
    private readonly Dictionary<string, object> values = new(stored ?? []);

    /// <summary>Grows with every real change.</summary>
    public long Version { get; private set; }

    /// <summary>A copy that later changes do not touch.</summary>
    public Dictionary<string, object> Snapshot() => new(values);

    public bool HasInt(string key) => values.GetValueOrDefault(key) is int;

    public bool HasString(string key) => values.GetValueOrDefault(key) is string;

    public bool HasArray(string key) => values.GetValueOrDefault(key) is int[];

    public int GetInt(string key, int absent = 0) => values.GetValueOrDefault(key) is int number ? number : absent;

    public bool GetBool(string key) => GetInt(key) == 1;

    public string GetString(string key) => values.GetValueOrDefault(key) as string ?? "";

    /// <summary>The stored array, cut or padded with <paramref name="defaults"/> to their length.</summary>
    public int[] GetInts(string key, IReadOnlyList<int> defaults)
    {
        var found = values.GetValueOrDefault(key) as int[] ?? [];
        return [.. found.Take(defaults.Count), .. defaults.Skip(found.Length)];
    }

    public bool[] GetBools(string key, IReadOnlyList<bool> defaults) => [.. GetInts(key, AsInts(defaults)).Select(flag => flag == 1)];

    public void Set(string key, int value) => Store(key, value);

    public void Set(string key, bool value) => Store(key, value ? 1 : 0);

    public void Set(string key, string value) => Store(key, value);

    public void Set(string key, IReadOnlyList<int> array) => Store(key, array.ToArray());

    public void Set(string key, IReadOnlyList<bool> array) => Store(key, AsInts(array));

    /// <summary>Stores the default where the key is absent, and returns the key's value.</summary>
    public int Ensure(string key, int initial)
    {
        Set(key, GetInt(key, initial));
        return GetInt(key);
    }

    public bool Ensure(string key, bool initial) => Ensure(key, initial ? 1 : 0) == 1;

    public string Ensure(string key, string initial)
    {
        if (!HasString(key))
            Set(key, initial);
        return GetString(key);
    }

    public int[] Ensure(string key, IReadOnlyList<int> initial)
    {
        var array = GetInts(key, initial);
        Set(key, array);
        return array;
    }

    public bool[] Ensure(string key, IReadOnlyList<bool> initial)
    {
        Ensure(key, AsInts(initial));
        return GetBools(key, initial);
    }

    public void Delete(string key)
    {
        if (values.Remove(key))
            Version++;
    }

    private static int[] AsInts(IEnumerable<bool> flags) => [.. flags.Select(flag => flag ? 1 : 0)];

    private void Store(string key, object value)
    {
        var old = values.GetValueOrDefault(key);
        if (value.Equals(old) || (value is int[] array && old is int[] oldArray && array.SequenceEqual(oldArray)))
            return;
        values[key] = value;
        Version++;
    }
}
