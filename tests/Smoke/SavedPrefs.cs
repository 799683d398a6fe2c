using System.Text.Json;

namespace Lanestrike.Smoke;

/// <summary>What a finished run left in its preference file.</summary>
public static class SavedPrefs
{
    /// <summary>A plain saved int of the run's preference file, or null when it was never saved.</summary>
    public static int? Int(WindowRun run, string key)
    {
        _ = run.Result;
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(run.DataDir, "prefs.json")));
        foreach (var e in doc.RootElement.GetProperty("entries").EnumerateArray())
            if (e.GetProperty("k").GetString() == key) return e.GetProperty("v").GetInt32();
        return null;
    }
}
