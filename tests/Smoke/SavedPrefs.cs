using System.Text.Json;

namespace Lanestrike.Smoke;

/// <summary>What a finished run left in its preference file.</summary>
public static class SavedPrefs
{
    /// <summary>A plain saved int of the run's preference file, or null when it was never saved.</summary>
    public static int? Int(WindowRun run, string key) => Find<int?>(run, key, v => v.GetInt32());

    /// <summary>A plain saved text of the run's preference file, or null when it was never saved.</summary>
    public static string? String(WindowRun run, string key) => Find(run, key, v => v.GetString());

    private static T? Find<T>(WindowRun run, string key, Func<JsonElement, T> read)
    {
        _ = run.Result;
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(run.DataDir, "prefs.json")));
        foreach (var e in doc.RootElement.GetProperty("entries").EnumerateArray())
            if (e.GetProperty("k").GetString() == key) return read(e.GetProperty("v"));
        return default;
    }
}
