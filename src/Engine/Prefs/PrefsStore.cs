/*
 * Holds preferences in one in-memory dictionary where each entry remembers the kind it was written
 * as. A setter replaces the whole entry, kind included, and a getter returns it only when the kind
 * matches. After SetInt("a", 3), GetFloat("a") gives its default although HasKey("a") is true.
 */
namespace Lanestrike.Engine.Prefs;

/// <summary>
/// The key-value preference store: ints, floats and strings under any printable key.
/// Writes stay in memory until <see cref="Save"/>.
/// </summary>
public abstract class PrefsStore
{
    protected readonly Dictionary<string, PrefValue> Values = new(StringComparer.Ordinal);

    public int GetInt(string key, int defaultValue = 0)
        => Values.TryGetValue(key, out var v) && v.Kind == PrefKind.Int ? (int)v.Number : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f)
        => Values.TryGetValue(key, out var v) && v.Kind == PrefKind.Float ? (float)v.Number : defaultValue;

    public string GetString(string key, string defaultValue = "")
        => Values.TryGetValue(key, out var v) && v.Kind == PrefKind.String ? v.Text! : defaultValue;

    public void SetInt(string key, int value) => Values[key] = new PrefValue(PrefKind.Int, value, null);

    public void SetFloat(string key, float value) => Values[key] = new PrefValue(PrefKind.Float, value, null);

    /// <summary>
    /// Null becomes an empty string, so a String entry has non-null Text, which GetString relies
    /// on.
    /// </summary>
    public void SetString(string key, string value) => Values[key] = new PrefValue(PrefKind.String, 0, value ?? "");

    public bool HasKey(string key) => Values.ContainsKey(key);

    public void DeleteKey(string key) => Values.Remove(key);

    public void DeleteAll() => Values.Clear();

    /// <summary>
    /// A live view: adding a key while enumerating it throws.
    /// </summary>
    public IEnumerable<string> Keys => Values.Keys;

    /// <summary>Flushes the store to where it lives.</summary>
    public abstract void Save();
}

public enum PrefKind
{
    Int,
    Float,
    String,
}

/// <summary>
/// A double holds any int or float exactly, so both round-trip.
/// </summary>
public readonly record struct PrefValue(PrefKind Kind, double Number, string? Text);
