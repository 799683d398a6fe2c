using System.Diagnostics;
using System.Globalization;
using Lanestrike.ScriptedPlayer;

// Plays levels with the scripted player from a fresh save, one process per seed, and prints a line per level.
var inv = CultureInfo.InvariantCulture;
int first = 1, last = 40, seeds = 3, firstSeed = 1;
int? oneSeed = null;
for (int i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--levels":
            var parts = args[++i].Split('-');
            first = int.Parse(parts[0], inv);
            last = int.Parse(parts.Length > 1 ? parts[1] : parts[0], inv);
            break;
        case "--campaign": first = 1; last = 40; break;
        case "--seeds": seeds = int.Parse(args[++i], inv); break;
        case "--first-seed": firstSeed = int.Parse(args[++i], inv); break;
        case "--one-seed": oneSeed = int.Parse(args[++i], inv); break;
        default:
            Console.Error.WriteLine("usage: Playthrough [--levels A-B | --campaign] [--seeds N] [--first-seed S]");
            return 2;
    }
}

if (oneSeed is { } seed)
{
    // A child: plays one seed in order up to the last level and prints each try as a record line.
    using var campaign = new Campaign(seed)
    {
        OnTry = t => Console.WriteLine(string.Join('\t', "TRY", t.Seed, t.Level, t.Attempt, t.Won ? 1 : 0, t.BossBeaten ? 1 : 0,
            t.BossFightSeconds.ToString("0.0", inv), t.LevelSeconds.ToString("0.0", inv), t.HeroLevel, t.HealthLeft.ToString("0.000", inv), t.Stuck ?? "")),
        Trace = Environment.GetEnvironmentVariable("PLAYER_TRACE") != null ? Console.Error.WriteLine : null,
    };
    campaign.Play(1, last);
    return 0;
}

var clock = Stopwatch.StartNew();
var exe = Environment.ProcessPath!;
// Run as "dotnet Lanestrike.Playthrough.dll" the children need the assembly named; the apphost needs nothing.
bool viaHost = Path.GetFileNameWithoutExtension(exe) == "dotnet";
var entry = System.Reflection.Assembly.GetEntryAssembly()!.Location;
int parallel = Math.Max(1, Environment.ProcessorCount / 2);
var tries = new List<string[]>();
var gate = new SemaphoreSlim(parallel);
var jobs = Enumerable.Range(firstSeed, seeds).Select(async s =>
{
    await gate.WaitAsync();
    try
    {
        var start = new ProcessStartInfo(exe) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (viaHost) start.ArgumentList.Add(entry);
        foreach (var a in new[] { "--one-seed", s.ToString(inv), "--levels", $"1-{last}" }) start.ArgumentList.Add(a);
        using var child = Process.Start(start)!;
        var errors = child.StandardError.ReadToEndAsync();
        string? line;
        while ((line = await child.StandardOutput.ReadLineAsync()) != null)
        {
            var f = line.Split('\t');
            if (f[0] != "TRY") continue;
            lock (tries) tries.Add(f[1..]);
            Console.Error.WriteLine($"seed {f[1]} level {f[2]} try {f[3]}: {(f[4] == "1" ? "won" : "lost")}{(f[10].Length > 0 ? " (" + f[10] + ")" : "")}");
        }
        await child.WaitForExitAsync();
        await errors;
    }
    finally { gate.Release(); }
}).ToArray();
Task.WaitAll(jobs);

int wonTotal = 0, levelsTotal = 0;
for (int level = first; level <= last; level++)
{
    var rows = tries.Where(t => int.Parse(t[1], inv) == level).ToList();
    var bySeed = rows.GroupBy(t => t[0]).ToList();
    int won = bySeed.Count(g => g.Any(t => t[3] == "1"));
    var wins = rows.Where(t => t[3] == "1").ToList();
    float Mean(IEnumerable<string[]> r, int k) => r.Any() ? r.Average(t => float.Parse(t[k], inv)) : 0;
    bool boss = wins.Any(t => t[4] == "1");
    float fight = boss ? Mean(wins.Where(t => t[4] == "1"), 5) : Mean(wins, 6);
    Console.WriteLine($"level {level}: won {won}/{seeds}, tries {rows.Count}, fight {fight:0} s{(boss ? " (boss)" : "")}, hero level {Mean(wins, 7):0.#}, health left {Mean(wins, 8) * 100:0} %");
    wonTotal += won;
    levelsTotal += seeds;
}
Console.WriteLine($"total: won {wonTotal}/{levelsTotal} level runs, {tries.Count} tries, seeds {firstSeed}-{firstSeed + seeds - 1}, {clock.Elapsed.TotalSeconds:0} s");
return 0;
