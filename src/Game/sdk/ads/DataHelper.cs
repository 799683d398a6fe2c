using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Data;
using Lanestrike.Engine.Logging;

namespace Lanestrike.Sdk.Ads;

/// <summary>
/// The advert module's own key-value state, one JSON object of strings in "configs/__sdk_ads.conf"
/// of the data folder: daily play counters, the loading settings, the cached configuration and
/// one-time flags. A damaged file is set aside and the state starts empty. Written whole through a temporary file and a rename, never more than once a
/// second; a write held back by that gap follows on a later frame, a pause or the quit.
/// Without a data folder the state lives in memory only.
/// </summary>
public static class DataHelper
{
    public const string FileName = "__sdk_ads.conf";
    public const string LastDayKey = "ads__last_day";
    private const long PeriodicSaveMillis = 30_000;
    private const float SaveGapSeconds = 1f;

    private static Dictionary<string, string>? configMap;
    private static string? mConfigPath;
    private static float? LastSaveTime;
    private static bool dirty;
    private static bool periodicStarted;

    /// <summary>Called between writing the temporary file and the rename; tests use it to simulate a crash.</summary>
    internal static Action? BeforeRename;

    static DataHelper() => World.RegisterStaticReset(typeof(DataHelper), () =>
    {
        (configMap, mConfigPath, LastSaveTime, dirty, periodicStarted, BeforeRename) = (null, null, null, false, false, null);
    });

    /// <summary>The file's full path, or null when the game has no data folder.</summary>
    public static string? ConfigPath
    {
        get
        {
            if (mConfigPath != null) return mConfigPath;
            var data = World.Current.DataDirectory;
            if (data == null) return null;
            return mConfigPath = Path.Combine(Path.GetFullPath(data), "configs", FileName);
        }
    }

    private static string Today => AdHelper.GetDayKey();

    /// <summary>
    /// Reads the file into a fresh map, leaving out the dated keys of the last day loaded when the
    /// day has changed. A file that is not a JSON object of strings is set aside under a dated name.
    /// </summary>
    public static void load()
    {
        configMap = new Dictionary<string, string>(StringComparer.Ordinal);
        var prefs = World.Current.Prefs;
        string last = prefs.GetString(LastDayKey, "");
        string today = Today;
        bool dayChanged = last.Length > 0 && last != today;
        try
        {
            var path = ConfigPath;
            if (path != null) ReadInto(path, dayChanged ? last : null);
            prefs.SetString(LastDayKey, today);
            prefs.Save();
            StartPeriodicSave();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Info("e: " + e.Message);
        }
    }

    private static void ReadInto(string path, string? dropDay)
    {
        var (json, _) = DataFile.Read(path, "Advert state", World.Current.Log, Decode);
        if (json == null) return;
        foreach (var (key, value) in json)
        {
            if (dropDay != null && key.Contains(dropDay, StringComparison.Ordinal))
            {
                Log.Info("skip: " + LogText.Escape(key));
                continue;
            }
            configMap![key] = value!.GetValue<string>();
        }
    }

    /// <summary>The state is one object of texts; anything else is no state of ours.</summary>
    private static JsonObject? Decode(string text)
        => Json.Parse(text) is JsonObject json && json.All(p => p.Value is JsonValue v && v.GetValueKind() == JsonValueKind.String) ? json : null;

    private static void StartPeriodicSave()
    {
        if (periodicStarted) return;
        periodicStarted = true;
        void Next() => GHandler.WaitForMillSeconds(PeriodicSaveMillis, () =>
        {
            SaveNow();
            Next();
        });
        Next();
    }

    public static Dictionary<string, string> getMap()
    {
        if (configMap == null) load();
        return configMap!;
    }

    /// <summary>A missing key gives the default; a stored text that is no integer gives 0.</summary>
    public static int GetInt(string key, int defaultValue)
    {
        if (!getMap().TryGetValue(key, out var text)) return defaultValue;
        return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static string GetString(string key, string defaultValue) => getMap().TryGetValue(key, out var text) ? text : defaultValue;

    public static void SetString(string key, string value)
    {
        getMap()[key] = value ?? "";
        dirty = true;
        save();
    }

    /// <summary>Writes unless a write happened less than a second ago; then the change waits for a later save.</summary>
    public static void save()
    {
        float now = World.Current.Time.RealTimeSinceStartup;
        if (LastSaveTime is { } last && now - last < SaveGapSeconds) return;
        Write(now);
    }

    /// <summary>Writes a change the gap held back, once the gap has passed.</summary>
    internal static void SavePending()
    {
        if (dirty) save();
    }

    /// <summary>Writes a held-back change at once: the periodic save, a pause, the quit.</summary>
    public static void SaveNow()
    {
        if (dirty) Write(World.Current.Time.RealTimeSinceStartup);
    }

    private static void Write(float now)
    {
        LastSaveTime = now;
        var path = ConfigPath;
        if (path == null || configMap == null)
        {
            dirty = false;
            return;
        }
        var temp = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var json = new JsonObject();
            foreach (var (k, v) in configMap) json[k] = v;
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                var bytes = System.Text.Encoding.UTF8.GetBytes(Json.Write(json));
                stream.Write(bytes);
                stream.Flush(true);
            }
            BeforeRename?.Invoke();
            File.Move(temp, path, overwrite: true);
            dirty = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("Advert state could not be written (" + e.Message + "); the values stay in memory");
        }
    }
}
