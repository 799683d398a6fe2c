using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lanestrike.Engine.Data;

/// <summary>
/// Lenient getters on a JSON object that never throw: a missing object, a missing key or a null value
/// gives the default. Numbers are read from the value's text form in the invariant culture, so "12"
/// and 12 both give 12 while 3.5, true or a word give the default for an integer.
/// </summary>
public static class JsonExtensions
{
    /// <summary>A text value as it is; any other value as its JSON text.</summary>
    public static string? GetString(this JsonNode? json, string key, string? fallback = null)
        => Value(json, key) is { } v ? TextOf(v) ?? fallback : fallback;

    public static int GetInt(this JsonNode? json, string key, int fallback = 0)
        => Text(json, key) is { } s && int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : fallback;

    public static long GetLong(this JsonNode? json, string key, long fallback = 0)
        => Text(json, key) is { } s && long.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : fallback;

    public static float GetFloat(this JsonNode? json, string key, float fallback = 0f)
        => Text(json, key) is { } s && float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : fallback;

    /// <summary>A JSON boolean, or the text "true"/"false" in any case.</summary>
    public static bool GetBool(this JsonNode? json, string key, bool fallback = false)
        => Text(json, key) is { } s && bool.TryParse(s.Trim(), out var v) ? v : fallback;

    /// <summary>The value when it is an object, else null.</summary>
    public static JsonObject? GetObject(this JsonNode? json, string key) => Value(json, key) as JsonObject;

    /// <summary>The value when it is an array, else null.</summary>
    public static JsonArray? GetArray(this JsonNode? json, string key) => Value(json, key) as JsonArray;

    private static JsonNode? Value(JsonNode? json, string key)
        => json is JsonObject o && o.TryGetPropertyValue(key, out var v) ? v : null;

    private static string? Text(JsonNode? json, string key) => Value(json, key) is { } v ? TextOf(v) : null;

    private static string? TextOf(JsonNode v)
    {
        try
        {
            return v is JsonValue value && value.GetValueKind() == JsonValueKind.String ? value.GetValue<string>() : v.ToJsonString();
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException)
        {
            return null;
        }
    }
}
