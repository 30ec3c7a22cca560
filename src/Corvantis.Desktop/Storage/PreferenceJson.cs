/*
 * Converts preferences between a dictionary and UTF-8 JSON. Parse passes each property through
 * ValueOf and keeps only the types that Format can write: int, string and int[]. Input that is
 * malformed or not an object gives null, which callers can tell from an empty dictionary.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Corvantis.Desktop.Storage;

/// <summary>Preferences as one flat JSON object of integers, strings and arrays of integers.</summary>
public static class PreferenceJson
{
    /// <summary>Null if it is not a JSON object. Values of any other type are left out.</summary>
    public static Dictionary<string, object>? Parse(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(bytes));
            Dictionary<string, object> values = [];
            // Throws InvalidOperationException if the root is, say, an array; the catch below
            // turns that into null.
            foreach (var property in document.RootElement.EnumerateObject())
            {
                // If a name occurs twice, the last usable value wins.
                if (ValueOf(property.Value) is { } value)
                    values[property.Name] = value;
            }
            return values;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    public static ReadOnlySpan<byte> Format(Dictionary<string, object> values)
    {
        var bytes = new ArrayBufferWriter<byte>();
        // The writer must be disposed before the buffer is read, as that flushes its last bytes.
        using (var json = new Utf8JsonWriter(bytes, new() { Indented = true, NewLine = "\n" }))
        {
            json.WriteStartObject();
            // Ordinal order gives the same values the same text, whatever order the dictionary
            // yields.
            foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                json.WritePropertyName(key);
                // Arrays are written raw to stay on one line; indented output would give every
                // number its own. A value of any other type fails at the string cast.
                if (value is int number)
                    json.WriteNumberValue(number);
                else if (value is int[] numbers)
                    json.WriteRawValue($"[{string.Join(',', numbers.Select(item => item.ToString(CultureInfo.InvariantCulture)))}]");
                else
                    json.WriteStringValue((string)value);
            }
            json.WriteEndObject();
        }
        return bytes.WrittenSpan;
    }

    /// <summary>
    /// 7 is kept, but 1.5 and 3000000000 do not fit an int and give null. One such item drops its
    /// whole array, while an empty array is kept as an empty int[].
    /// </summary>
    private static object? ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number when element.TryGetInt32(out var number) => number,
        JsonValueKind.Array when element.EnumerateArray().All(item => ValueOf(item) is int) => element.EnumerateArray().Select(item => item.GetInt32()).ToArray(),
        _ => null,
    };
}
