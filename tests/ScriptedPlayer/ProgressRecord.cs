using System.Globalization;
using System.Text.Json;
using Lanestrike.Engine.Prefs;

namespace Lanestrike.ScriptedPlayer;

/// <summary>
/// The save as it stood when an in-order player set out for a level, one per level a campaign
/// reached, so a level can be played again with that player's progress without playing the
/// levels before it.
/// </summary>
public sealed record LevelStart(int Level, float Seconds, Dictionary<string, PrefValue> Prefs)
{
    /// <summary>Everything the save holds now.</summary>
    public static LevelStart Take(int level, float seconds, PrefsStore prefs)
        => new(level, seconds, prefs.Keys.ToDictionary(k => k, k => Read(prefs, k), StringComparer.Ordinal));

    private static PrefValue Read(PrefsStore prefs, string key)
    {
        // The store says a value's kind only by which getter answers with it.
        const int probe = int.MinValue + 7;
        if (prefs.GetInt(key, probe) is var i && i != probe) return new PrefValue(PrefKind.Int, i, null);
        if (prefs.GetFloat(key, float.NaN) is var f && !float.IsNaN(f)) return new PrefValue(PrefKind.Float, f, null);
        return new PrefValue(PrefKind.String, 0, prefs.GetString(key));
    }

    public void WriteTo(PrefsStore prefs)
    {
        foreach (var (key, v) in Prefs)
        {
            switch (v.Kind)
            {
                case PrefKind.Int: prefs.SetInt(key, (int)v.Number); break;
                case PrefKind.Float: prefs.SetFloat(key, (float)v.Number); break;
                default: prefs.SetString(key, v.Text ?? ""); break;
            }
        }
    }

    public int Int(string key, int fallback) => Prefs.TryGetValue(key, out var v) && v.Kind == PrefKind.Int ? (int)v.Number : fallback;
}

/// <summary>A campaign seed's level starts, kept as a file so later runs can start from them.</summary>
public sealed class ProgressRecord(int seed)
{
    public int Seed { get; } = seed;
    public SortedDictionary<int, LevelStart> Starts { get; } = new();

    /// <summary>Where the record of <paramref name="seed"/> lives in the repository.</summary>
    public static string PathFor(string folder, int seed) => Path.Combine(folder, $"seed-{seed.ToString(CultureInfo.InvariantCulture)}.json");

    /// <summary>The repository's record folder, found upward from the running program; null outside a checkout.</summary>
    public static string? DefaultFolder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Lanestrike.slnx"))) return Path.Combine(dir.FullName, "bench", "Playthrough", "Record");
        return null;
    }

    public void Add(LevelStart start) => Starts[start.Level] = start;

    /// <summary>
    /// The progress an in-order player has on setting out for <paramref name="level"/>: the record's
    /// own start where the campaign got there; past the last level it reached, that last start with
    /// the levels between passed and the hero's and his skills' levels risen at the pace the record
    /// shows. Null when the record holds nothing before the level.
    /// </summary>
    public LevelStart? StartFor(int level)
    {
        if (Starts.TryGetValue(level, out var exact)) return exact;
        var before = Starts.Values.Where(s => s.Level < level).ToList();
        if (before.Count == 0) return null;
        var first = before[0];
        var last = before[^1];
        var prefs = new Dictionary<string, PrefValue>(last.Prefs, StringComparer.Ordinal);
        int levelsOn = level - last.Level;
        void Rise(string key, int ceiling)
        {
            int now = last.Int(key, 1);
            float pace = last.Level > first.Level ? (float)(now - first.Int(key, 1)) / (last.Level - first.Level) : 0;
            prefs[key] = new PrefValue(PrefKind.Int, Math.Min(ceiling, now + (int)MathF.Round(pace * levelsOn)), null);
        }
        int hero = HeroInUse(last);
        Rise($"Player{hero}Level", HeroLevelCeiling);
        for (int k = 0; prefs.ContainsKey($"Player{hero}SaveSkillI{k}Level"); k++) Rise($"Player{hero}SaveSkillI{k}Level", SkillLevelCeiling);
        // The levels between count as passed with the stars the last one won.
        int passed = last.Int("savePassChapterI", -1);
        int stars = last.Int($"chapter{Math.Max(0, passed)}Stars", 3);
        for (int c = passed + 1; c < level - 1; c++) prefs[$"chapter{c}Stars"] = new PrefValue(PrefKind.Int, stars, null);
        prefs["savePassChapterI"] = new PrefValue(PrefKind.Int, level - 2, null);
        return new LevelStart(level, last.Seconds, prefs);
    }

    private const int HeroLevelCeiling = 60;
    private const int SkillLevelCeiling = 30;

    private static int HeroInUse(LevelStart start)
    {
        var team = start.Prefs.TryGetValue("PlayerArray", out var v) ? v.Text ?? "" : "";
        return int.TryParse(team.Split('_')[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var hero) && hero >= 0 ? hero : 0;
    }

    public void Save(string folder)
    {
        Directory.CreateDirectory(folder);
        // Each start keeps only what changed since the one before it.
        var file = new Dictionary<string, Dictionary<string, string>>();
        var before = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var s in Starts.Values)
        {
            var entry = new Dictionary<string, string> { [SecondsKey] = s.Seconds.ToString("R", CultureInfo.InvariantCulture) };
            var now = s.Prefs.ToDictionary(p => p.Key, p => Encode(p.Value), StringComparer.Ordinal);
            foreach (var (k, v) in now.OrderBy(p => p.Key, StringComparer.Ordinal))
                if (!before.TryGetValue(k, out var was) || was != v) entry[k] = v;
            foreach (var k in before.Keys.Where(k => !now.ContainsKey(k)).Order(StringComparer.Ordinal)) entry[k] = Gone;
            file[s.Level.ToString(CultureInfo.InvariantCulture)] = entry;
            before = now;
        }
        File.WriteAllText(PathFor(folder, Seed), JsonSerializer.Serialize(file, new JsonSerializerOptions { WriteIndented = true }));
    }

    /// <summary>The seed's record, or null when there is none or it cannot be read (said on stderr).</summary>
    public static ProgressRecord? Load(string folder, int seed)
    {
        var path = PathFor(folder, seed);
        if (!File.Exists(path)) return null;
        try
        {
            var file = JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, string>>>(File.ReadAllText(path)) ?? new();
            var record = new ProgressRecord(seed);
            var prefs = new Dictionary<string, PrefValue>(StringComparer.Ordinal);
            foreach (var (level, entry) in file.OrderBy(e => int.Parse(e.Key, CultureInfo.InvariantCulture)))
            {
                float seconds = float.Parse(entry[SecondsKey], CultureInfo.InvariantCulture);
                foreach (var (k, v) in entry.Where(p => p.Key != SecondsKey))
                {
                    if (v == Gone) prefs.Remove(k);
                    else prefs[k] = Decode(v);
                }
                record.Add(new LevelStart(int.Parse(level, CultureInfo.InvariantCulture), seconds, new Dictionary<string, PrefValue>(prefs, StringComparer.Ordinal)));
            }
            return record;
        }
        catch (Exception e) when (e is JsonException or FormatException or KeyNotFoundException)
        {
            Console.Error.WriteLine($"progress record {path} cannot be read ({e.Message}); seed {seed} plays from a fresh save");
            return null;
        }
    }

    private const string SecondsKey = "@seconds";
    private const string Gone = "x";

    private static string Encode(PrefValue v) => v.Kind switch
    {
        PrefKind.Int => "i" + ((int)v.Number).ToString(CultureInfo.InvariantCulture),
        PrefKind.Float => "f" + ((float)v.Number).ToString("R", CultureInfo.InvariantCulture),
        _ => "s" + v.Text,
    };

    private static PrefValue Decode(string s) => s.Length == 0 ? throw new FormatException("an empty value") : s[0] switch
    {
        'i' => new PrefValue(PrefKind.Int, int.Parse(s[1..], CultureInfo.InvariantCulture), null),
        'f' => new PrefValue(PrefKind.Float, float.Parse(s[1..], CultureInfo.InvariantCulture), null),
        's' => new PrefValue(PrefKind.String, 0, s[1..]),
        _ => throw new FormatException($"a value of unknown kind '{s[0]}'"),
    };
}
