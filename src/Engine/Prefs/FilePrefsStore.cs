using System.Text.Json;
using Lanestrike.Engine.Data;
using Lanestrike.Engine.Logging;

namespace Lanestrike.Engine.Prefs;

/// <summary>
/// A store kept in one JSON file. Saving writes a temporary file, flushes it to disk and renames
/// it over the old one, so a crash leaves either the old or the new store, never a torn one.
/// A file that cannot be parsed is moved aside under a dated name and reported; the store then starts empty.
/// A save that fails (a full disk, a folder gone read-only) is logged and the last good file stays;
/// the values live on in memory and the next save tries again.
/// </summary>
public sealed class FilePrefsStore : PrefsStore
{
    private const string Format = "lanestrike-prefs";
    private readonly EngineLog log;
    private string? lastSaveFailure;
    private bool keepFileAsIs;

    public FilePrefsStore(string path, EngineLog log)
    {
        FilePath = Path.GetFullPath(path);
        this.log = log;
        Load();
    }

    public string FilePath { get; }

    /// <summary>True when the file is there but could not be read: it is left untouched and nothing is saved this run.</summary>
    public bool SavesNothing => keepFileAsIs;

    private string TempPath => FilePath + ".tmp";

    /// <summary>Called between writing the temporary file and the rename; tests use it to simulate a crash.</summary>
    internal Action? BeforeRename { get; set; }

    public override void Save()
    {
        if (keepFileAsIs) return;
        try
        {
            Write();
            if (lastSaveFailure != null) log.Info($"Preference store {FilePath} saved again");
            lastSaveFailure = null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(TempPath);
            // Saves come often; one line per new reason keeps the log readable.
            if (e.Message == lastSaveFailure) return;
            lastSaveFailure = e.Message;
            log.Error($"Preference store {FilePath} could not be saved ({e.Message}); the last saved file is kept and the game plays on");
        }
    }

    private void Write()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        using (var stream = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            using (var w = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
            {
                w.WriteStartObject();
                w.WriteString("format", Format);
                w.WriteNumber("version", 1);
                w.WriteStartArray("entries");
                foreach (var (key, v) in Values)
                {
                    w.WriteStartObject();
                    w.WriteString("k", key);
                    switch (v.Kind)
                    {
                        case PrefKind.Int: w.WriteString("t", "i"); w.WriteNumber("v", (int)v.Number); break;
                        case PrefKind.Float: w.WriteString("t", "f"); w.WriteNumber("v", (float)v.Number); break;
                        default: w.WriteString("t", "s"); w.WriteString("v", v.Text); break;
                    }
                    w.WriteEndObject();
                }
                w.WriteEndArray();
                w.WriteEndObject();
            }
            stream.Flush(true);
        }
        BeforeRename?.Invoke();
        File.Move(TempPath, FilePath, overwrite: true);
    }

    private void Load()
    {
        // A leftover temporary file is a save that never finished: the real file is the truth.
        if (File.Exists(TempPath)) TryDelete(TempPath);
        var (loaded, state) = DataFile.Read(FilePath, "Preference store", log, Decode);
        // A file that exists but could not be read is the player's; writing over it would lose it.
        if (state == DataFileState.Unreadable)
        {
            keepFileAsIs = true;
            log.Error($"Preference store {FilePath}: nothing is saved this run");
        }
        if (loaded != null)
            foreach (var (k, v) in loaded) Values[k] = v;
    }

    /// <summary>The entries of a store file; it throws on anything that is not one.</summary>
    private static Dictionary<string, PrefValue> Decode(string text)
    {
        using var doc = JsonDocument.Parse(text);
        var rootEl = doc.RootElement;
        if (rootEl.ValueKind != JsonValueKind.Object || !rootEl.TryGetProperty("format", out var f) || f.ValueKind != JsonValueKind.String || f.GetString() != Format)
            throw new FormatException("not a preference store");
        var loaded = new Dictionary<string, PrefValue>(StringComparer.Ordinal);
        foreach (var e in rootEl.GetProperty("entries").EnumerateArray())
        {
            var key = e.GetProperty("k").GetString() ?? throw new FormatException("entry without key");
            var v = e.GetProperty("v");
            loaded[key] = e.GetProperty("t").GetString() switch
            {
                "i" => new PrefValue(PrefKind.Int, v.GetInt32(), null),
                "f" => new PrefValue(PrefKind.Float, v.GetSingle(), null),
                "s" => new PrefValue(PrefKind.String, 0, v.GetString() ?? ""),
                var t => throw new FormatException($"unknown entry type '{t}'"),
            };
        }
        return loaded;
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A leftover is written over by the next save and removed at the next start.
        }
    }
}
