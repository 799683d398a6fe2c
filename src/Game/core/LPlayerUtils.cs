using System.Globalization;
using Lanestrike.Engine;

namespace Lanestrike.Core;

/// <summary>
/// Preferences stored under encoded keys with encoded values, each key bound to this install by
/// appending the install id before encoding.
/// </summary>
/// <remarks>
/// Writes normally flush the store at once. While the progress record lives it takes over the
/// flushing (<see cref="DeferFlush"/>), so item counts and the record reach the disk in the same
/// flush and a crash never keeps a spend without the upgrade it paid for.
/// </remarks>
public static class LPlayerUtils
{
    /// <summary>The plain preference key of the install id.</summary>
    public const string InstallIdKey = "installId";

    private static string? installId;
    private static bool deferFlush;
    private static bool flushPending;

    static LPlayerUtils() => World.RegisterStaticReset(typeof(LPlayerUtils), () =>
    {
        installId = null;
        deferFlush = false;
        flushPending = false;
    });

    /// <summary>The install id appended to every key; a random id made once per install, never a hardware id.</summary>
    public static string imei => GetSavedImei();

    /// <summary>While set, writes only mark the store for the next <see cref="FlushIfPending"/>.</summary>
    public static bool DeferFlush
    {
        get => deferFlush;
        set => deferFlush = value;
    }

    public static bool FlushPending => flushPending;

    public static string GetSavedImei()
    {
        if (installId != null) return installId;
        var prefs = World.Current.Prefs;
        var stored = prefs.GetString(InstallIdKey, "");
        if (string.IsNullOrEmpty(stored))
        {
            stored = World.Current.Services.InstallId;
            prefs.SetString(InstallIdKey, stored);
            prefs.Save();
        }
        return installId = stored;
    }

    public static string GetKey(string key) => LMD5Code.Encode(key + GetSavedImei());

    public static void Save(string key, int value) => Save(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Save(string key, float value) => Save(key, value.ToString("R", CultureInfo.InvariantCulture));

    public static void Save(string key, string value)
    {
        World.Current.Prefs.SetString(GetKey(key), LMD5Code.Encode(value ?? ""));
        Save();
    }

    /// <summary>Flushes the preference store, or marks it for the record's flush while that is deferred.</summary>
    public static void Save()
    {
        if (deferFlush)
        {
            flushPending = true;
            return;
        }
        Flush();
    }

    /// <summary>Writes the store to disk now.</summary>
    public static void Flush()
    {
        flushPending = false;
        World.Current.Prefs.Save();
    }

    public static void FlushIfPending()
    {
        if (flushPending) Flush();
    }

    public static int GetInt(string key, int defaultValue)
    {
        var text = Read(key, defaultValue.ToString(CultureInfo.InvariantCulture));
        return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0;
    }

    public static float GetFloat(string key, float defaultValue)
    {
        var text = Read(key, defaultValue.ToString("R", CultureInfo.InvariantCulture));
        return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : 0f;
    }

    public static string GetString(string key, string defaultValue)
    {
        var k = GetKey(key);
        var prefs = World.Current.Prefs;
        return prefs.HasKey(k) ? LMD5Code.Decode(prefs.GetString(k, "")) : defaultValue;
    }

    public static bool HasKey(string key) => World.Current.Prefs.HasKey(GetKey(key));

    private static string Read(string key, string defaultText)
    {
        var k = GetKey(key);
        var prefs = World.Current.Prefs;
        if (!prefs.HasKey(k)) return defaultText;
        return LMD5Code.Decode(prefs.GetString(k, ""));
    }
}
