/*
 * Runs in two roles. The parent works out which seed and level ranges to play and starts this same
 * program once for each with --one-seed. Each child plays its range and writes tab-separated FROM
 * and TRY lines to standard output, which the parent collects into shared lists and sums up per
 * level once all children have ended. The field order of those lines is a contract between the two
 * roles: a change in the child's Print must be matched in the indexes the parent reads.
 */
using System.Diagnostics;
using System.Globalization;
using Lanestrike.ScriptedPlayer;

// Plays levels with the scripted player, one process per seed, and prints a line per level. The campaign
// plays from a fresh save in order and records each level's start; a range of levels starts each
// level from that record.
var inv = CultureInfo.InvariantCulture;
int first = 1, last = 40, seeds = 3, firstSeed = 1;
int? oneSeed = null;
float step = GameSession.DefaultStep;
bool campaignMode = false;
string recordFolder = ProgressRecord.DefaultFolder() ?? Path.Combine(Environment.CurrentDirectory, "Record");
for (int i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--levels":
            var parts = args[++i].Split('-');
            // "5-9" gives levels 5 to 9, and a lone "5" gives 5 to 5.
            first = int.Parse(parts[0], inv);
            last = int.Parse(parts.Length > 1 ? parts[1] : parts[0], inv);
            break;
        case "--campaign": first = 1; last = 40; campaignMode = true; break;
        case "--record": recordFolder = Path.GetFullPath(args[++i]); break;
        case "--seeds": seeds = int.Parse(args[++i], inv); break;
        case "--first-seed": firstSeed = int.Parse(args[++i], inv); break;
        // Switches the process into the child role; the parent passes it to each process it
        // starts.
        case "--one-seed": oneSeed = int.Parse(args[++i], inv); break;
        case "--step": step = float.Parse(args[++i], inv); break;
        default:
            Console.Error.WriteLine("usage: Playthrough [--levels A-B | --campaign] [--seeds N] [--first-seed S] [--record FOLDER] [--step SECONDS]");
            return 2;
    }
}

if (oneSeed is { } seed)
{
    // A child: plays one seed and prints each try as a record line.
    void Print(LevelTry t) => Console.WriteLine(string.Join('\t', "TRY", t.Seed, t.Level, t.Attempt, t.Won ? 1 : 0, t.BossBeaten ? 1 : 0,
        t.BossFightSeconds.ToString("0.0", inv), t.LevelSeconds.ToString("0.0", inv), t.HeroLevel, t.HealthLeft.ToString("0.000", inv), t.Stuck ?? ""));
    // Tracing goes to standard error, so it can't mix with the record lines the parent parses. The
    // parent drains that stream without printing it, so a trace shows only when a child is run
    // directly.
    Action<string>? trace = Environment.GetEnvironmentVariable("PLAYER_TRACE") != null ? Console.Error.WriteLine : null;
    var record = campaignMode ? null : ProgressRecord.Load(recordFolder, seed);
    // Only the first level of the range is played on this path, which is why the parent gives a
    // recorded seed one process per level.
    if (record?.StartFor(first) is { } start)
    {
        // One level, from the progress the record gives for it.
        Console.WriteLine($"FROM\t{seed}\t{first}\t{(record.Starts.ContainsKey(first) ? "record" : "extended")}");
        using var one = new Campaign(seed, start: start, step: step) { OnTry = Print, Trace = trace };
        one.Play(first, first);
        return 0;
    }
    // In order from a fresh save: the campaign, or a range no record reaches yet.
    var kept = new ProgressRecord(seed);
    using var campaign = new Campaign(seed, step: step)
    {
        OnTry = Print,
        Trace = trace,
        OnLevelStart = s =>
        {
            // Only a campaign writes the record. Saving at each level start keeps the levels
            // reached so far if the process is stopped midway.
            if (!campaignMode) return;
            kept.Add(s);
            kept.Save(recordFolder);
        },
    };
    for (int level = first; level <= last; level++) Console.WriteLine($"FROM\t{seed}\t{level}\tfresh");
    // A fresh save has to earn its progress, so play begins at level 1 even when the range starts
    // later. Tries at the earlier levels are printed too: the parent's table skips them, but its
    // total of tries counts them.
    campaign.Play(1, last);
    return 0;
}

var clock = Stopwatch.StartNew();
var exe = Environment.ProcessPath!;
// Run as "dotnet Lanestrike.Playthrough.dll" the children need the assembly named; the apphost needs nothing.
bool viaHost = Path.GetFileNameWithoutExtension(exe) == "dotnet";
var entry = System.Reflection.Assembly.GetEntryAssembly()!.Location;
// Half the processors, but at least one: 8 give 4 children at a time, and 1 gives 1 rather than 0.
int parallel = Math.Max(1, Environment.ProcessorCount / 2);
var tries = new List<string[]>();
var sources = new List<(int Level, string From)>();
var gate = new SemaphoreSlim(parallel);

// A seed with a record plays each level in a process of its own; one without plays in order.
var runs = new List<(int Seed, int From, int To)>();
// With levels 1-3, a recorded seed adds three runs of one level each, and a seed without a record
// adds a single run from 1 to 3. Only the first level is looked up here; a child that finds no
// start for its own level falls back to a fresh save.
for (int s = firstSeed; s < firstSeed + seeds; s++)
{
    var record = campaignMode ? null : ProgressRecord.Load(recordFolder, s);
    if (record?.StartFor(first) == null) runs.Add((s, first, last));
    else for (int level = first; level <= last; level++) runs.Add((s, level, level));
}

// ToArray starts every job at once; the gate then decides how many have a child running.
var jobs = runs.Select(async run =>
{
    await gate.WaitAsync();
    try
    {
        var start = new ProcessStartInfo(exe) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (viaHost) start.ArgumentList.Add(entry);
        // The "R" format and the invariant culture let the child parse back exactly the same step.
        foreach (var a in new[] { "--one-seed", run.Seed.ToString(inv), "--levels", $"{run.From}-{run.To}", "--record", recordFolder, "--step", step.ToString("R", inv) })
            start.ArgumentList.Add(a);
        if (campaignMode) start.ArgumentList.Add("--campaign");
        using var child = Process.Start(start)!;
        // Read alongside standard output: a child that filled an undrained error pipe would block,
        // and the loop below would wait for it forever.
        var errors = child.StandardError.ReadToEndAsync();
        string? line;
        while ((line = await child.StandardOutput.ReadLineAsync()) != null)
        {
            var f = line.Split('\t');
            if (f[0] == "FROM") lock (sources) sources.Add((int.Parse(f[2], inv), f[3]));
            if (f[0] != "TRY") continue;
            // Dropping the "TRY" tag moves each field down by one, so the won flag is f[4] here
            // but t[3] in the summary. The list is shared by all jobs, hence the lock.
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
    // A seed counts once however many tries it took: lost, lost, won is one win in three tries.
    int won = bySeed.Count(g => g.Any(t => t[3] == "1"));
    var wins = rows.Where(t => t[3] == "1").ToList();
    float Mean(IEnumerable<string[]> r, int k) => r.Any() ? r.Average(t => float.Parse(t[k], inv)) : 0;
    bool boss = wins.Any(t => t[4] == "1");
    // On a level where a winning try beat a boss, the time is the boss fight's alone; elsewhere it
    // is the whole level's. Both are averaged over wins only, and no wins gives 0.
    float fight = boss ? Mean(wins.Where(t => t[4] == "1"), 5) : Mean(wins, 6);
    Console.WriteLine($"level {level}: won {won}/{seeds}, tries {rows.Count}, fight {fight:0} s{(boss ? " (boss)" : "")}, hero level {Mean(wins, 7):0.#}, health left {Mean(wins, 8) * 100:0} %");
    wonTotal += won;
    levelsTotal += seeds;
}
foreach (var g in sources.Where(x => x.Level >= first).GroupBy(x => x.From).OrderBy(g => g.Key, StringComparer.Ordinal))
    Console.Error.WriteLine($"progress {g.Key}: levels {string.Join(",", g.Select(x => x.Level).Distinct().Order())}");
Console.WriteLine($"total: won {wonTotal}/{levelsTotal} level runs, {tries.Count} tries, seeds {firstSeed}-{firstSeed + seeds - 1}, {clock.Elapsed.TotalSeconds:0} s");
return 0;
