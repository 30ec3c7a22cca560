using System.Globalization;

namespace Corvantis.Game.Floor;

/// <summary>The keys by which carried and requested things are matched, and the codes that choose their pictures.</summary>
public static class Items
{
    public const string Garbage = "garbage";

    /// <summary>Foods have the codes below it, and luggage of kind t has this code + t.</summary>
    public const int GarbageCode = 6;

    /// <summary>The counter whose food looks different at each of its levels.</summary>
    public const int Drink = 5;

    /// <summary>The counter that never runs out.</summary>
    public const int WaterTap = 6;

    private const string LuggagePrefix = "lugg";

    public static string Food(int counter) => $"Food{counter}";

    public static string Luggage(int number) => $"{LuggagePrefix}{number}";

    public static bool IsLuggage(string key) => key.StartsWith(LuggagePrefix, StringComparison.Ordinal);

    /// <summary>The number after the first four letters of a key or a service point's name: 3 for "Food3", 12 for "room12".</summary>
    public static int NumberIn(string name) => int.Parse(name.AsSpan(4), CultureInfo.InvariantCulture);
}
