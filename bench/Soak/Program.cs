using System.Diagnostics;
using System.Globalization;
using Lanestrike.App;
using Lanestrike.Bosses;
using Lanestrike.Content;
using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Input;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Platform;
using Lanestrike.Hero;
using Lanestrike.Hud;
using Lanestrike.Level;
using Lanestrike.Sdk.Desktop;
using Lanestrike.Shop;
using Lanestrike.Ui;

// Long play without a window: the levels replayed in turn from the hero screen, as a player who
// leaves each one through its result panel, with the world's objects, the managed heap and the
// process's resident memory printed after every round.
const float Dt = 1f / 30f;
const int RoundFrames = (int)(240 / Dt);
const int ResultFrames = (int)(20 / Dt);

double minutes = double.Parse(Option("--minutes", "30"), CultureInfo.InvariantCulture);
// The round the growth is measured from: by then most pools have met their busiest levels.
int fromRound = int.Parse(Option("--from", "100"), CultureInfo.InvariantCulture);
var levels = Levels(Option("--levels", "1-10"));
var platform = new HeadlessPlatform();
using var world = new World(platform, new WorldOptions
{
    LogToConsole = false,
    RandomSeed = 7,
    ResourceRoot = Path.Combine(AppContext.BaseDirectory, "Resources"),
    DataDirectory = Directory.CreateTempSubdirectory("lanestrike-soak-").FullName,
    GiveBackMemory = true,
});
GameContent.Register(world);
world.Scenes.LoadImmediate(GameContent.FirstScene);
StepUntil(() => world.Scenes.ActiveSceneName == "UI" && UIManager.mInstance.GetUIObject(EnumUIType.PanelMain) != null, 600);

var clock = Stopwatch.StartNew();
var rounds = new List<Sample>();
// What the world held at the measured round and at the latest, and each kind's least and most since: kept small, so the soak's own
// records do not grow the heap it measures.
Dictionary<string, int>? census = null, latestCensus = null;
var spread = new Dictionary<string, (int Least, int Most)>();
Console.WriteLine("| round | level | end | boss met | game s | objects | hold bars | textures | managed MB | GC committed MB | RSS MB | anon MB | threads |");
Console.WriteLine("|---:|---:|---|---|---:|---:|---:|---:|---:|---:|---:|---:|---:|");
while (clock.Elapsed.TotalMinutes < minutes)
{
    int level = levels[rounds.Count % levels.Length];
    var (end, bossMet, frames) = PlayRound(level);
    var sample = Measure(rounds.Count + 1, level, end, bossMet, frames * Dt);
    rounds.Add(sample);
    Console.WriteLine(sample);
    if (rounds.Count >= fromRound) Track(Census());
}
Summary();
PrintGrowers();
PrintSpread();
return 0;

(string End, bool BossMet, int Frames) PlayRound(int level)
{
    UIManager.mInstance.CloseUI(EnumUIType.PanelSelectZorvane);
    // A player who has passed every level replays them: no first-time lessons stop the game.
    if (DataManager.Instance is { } data)
    {
        data.savePassChapterI = LevelManger.Instance?.levelInfors.Length - 1 ?? 0;
        data.isQteTaught = true;
    }
    if (!LevelEntryHook.Enter(level - 1)) throw new InvalidOperationException("the level manager is not up");
    LastArenaEntry.Attach();
    bool bossMet = false;
    int frame = 0;
    string end = "timeout";
    for (; frame < RoundFrames; frame++)
    {
        Script(frame);
        // The mechanism button (机关) holds the game until it is pressed; a player presses it.
        if (UIManager.mInstance.panelGame is { activeOrgan: not null } panel) panel.OrganButtonClick();
        AnswerTreasureBox();
        // Any other panel that holds the game (an offer, a box, a pause) is closed with the back key.
        Toggle(Key.Escape, TimeScale.GetCurIsPause() && frame % 20 < 2);
        // The soak measures growth, not skill: the hero is kept at full health, so every round reaches its boss.
        if (Player.Instance is { } hero) hero.curHp = hero.HP;
        bossMet |= world.FindObjectOfType<Boss>() != null;
        world.Step(Dt);
        if (GameManager.Instance?.gamestate is GameState.Win or GameState.Failed)
        {
            end = GameManager.Instance.gamestate == GameState.Win ? "won" : "lost";
            break;
        }
    }
    platform.Input.KeysHeld.Clear();
    // A round that runs out with the treasure box up leaves it as a player would, or its pause would outlive the level.
    for (int i = 0; i < 4 && world.FindObjectOfType<GameBoxPanel>() != null; i++)
    {
        AnswerTreasureBox();
        world.Step(Dt);
    }
    // A round that ran out says where it stood, so a level that never got going is told from one that was only long.
    if (end == "timeout")
        Console.Error.WriteLine($"round {rounds.Count + 1} (level {level}) ran out in scene {world.Scenes.ActiveSceneName}, state {GameManager.Instance?.gamestate}, " +
                                $"paused {TimeScale.GetCurIsPause()}, time scale {world.Time.TimeScale}, hero {(Player.Instance != null ? "up" : "none")}, " +
                                $"panels {string.Join(",", Enum.GetValues<EnumUIType>().Where(UIManager.mInstance.IsOpen))}");
    // Out through the result panel's own way back, once it is up (or at once when the round ran out).
    for (int i = 0; i < ResultFrames && !IsUp(EnumUIType.PanelSuccess_New) && !IsUp(EnumUIType.PanelFailure_New) && !IsUp(EnumUIType.PanelBossResult_New) && end != "timeout"; i++)
        world.Step(Dt);
    LevelExit.Start(EnumUIType.GamePanel, EnumUIType.PanelSuccess_New, EnumUIType.PanelFailure_New, EnumUIType.PanelBossResult_New);
    StepUntil(() => world.Scenes.ActiveSceneName == LevelExit.ClearScene && IsUp(EnumUIType.PanelSelectZorvane), 900);
    // An advert up on the hero screen is closed with its ×, as a player would, so no round is measured with it.
    if (world.FindObjectOfType<AdvertOverlay>() is { } advert)
    {
        advert.Close();
        world.Step(Dt);
    }
    return (end, bossMet, frame);
}

// The treasure box is left without its video: exit, and yes when it asks to be sure. The back key
// alone once left it up, with a cutscene's skip panel over it, and its pause held every later round.
void AnswerTreasureBox()
{
    if (world.FindObjectOfType<GameBoxPanel>() is not { } box) return;
    if (box.obj_MakeSureExit is { ActiveSelf: true }) box.OnclickSure();
    else box.OnClickExit();
}

// Walk right, turning back for a moment every three seconds (enemies come from both sides) and
// jumping now and then (crates, steps); swing every fourth frame, the skills and the pet's every two seconds.
void Script(int frame)
{
    int turn = frame % 90;
    Toggle(Key.A, turn < 15);
    Toggle(Key.D, turn >= 15);
    Toggle(Key.W, turn is >= 50 and < 52 or >= 56 and < 58);
    Toggle(Key.J, frame % 4 < 2);
    int beat = frame % 60;
    Toggle(Key.K, beat is >= 10 and < 12);
    Toggle(Key.L, beat is >= 25 and < 27);
    Toggle(Key.I, beat is >= 40 and < 42);
    Toggle(Key.Space, frame % 300 is >= 150 and < 152);

}

void Toggle(Key key, bool down)
{
    if (down) platform.Input.KeysHeld.Add(key);
    else platform.Input.KeysHeld.Remove(key);
}

bool IsUp(EnumUIType panel) => UIManager.mInstance.GetUIObject(panel) != null;

void StepUntil(Func<bool> done, int limit)
{
    for (int i = 0; i < limit && !done(); i++) world.Step(Dt);
    if (!done()) throw new TimeoutException("the soak's menus did not come up");
}

Sample Measure(int round, int level, string end, bool bossMet, float seconds)
{
    long managed = GC.GetTotalMemory(forceFullCollection: true);
    using var self = Process.GetCurrentProcess();
    int objects = world.Objects.Count;
    // The swallow's and the bite's timer bars, shown or pooled: one is enough for the whole run.
    int bars = world.FindObjectsOfType<TimeReduce>(includeInactive: true).Length;
    var gc = GC.GetGCMemoryInfo();
    return new Sample(round, level, end, bossMet, seconds, objects, bars, platform.Headless.LiveTextures, managed / 1048576.0, gc.TotalCommittedBytes / 1048576.0,
        self.WorkingSet64 / 1048576.0, AnonymousResidentKb() / 1024.0, self.Threads.Count);
}

void Summary()
{
    if (rounds.Count == 0) return;
    // Levels differ in what they hold: the measured round is set against the last round of the same level.
    var from = rounds[Math.Min(fromRound, rounds.Count) - 1];
    var last = rounds.Last(r => r.Level == from.Level);
    Console.WriteLine();
    Console.WriteLine($"{rounds.Count} rounds in {clock.Elapsed.TotalMinutes:F1} min, {rounds.Count(r => r.BossMet)} with a boss met; levels {string.Join(",", levels)}");
    Console.WriteLine($"growth from round {from.Round} to round {last.Round} (level {from.Level}): objects {from.Objects} → {last.Objects} ({Percent(from.Objects, last.Objects)}), hold bars {from.HoldBars} → {last.HoldBars}, " +
                      $"managed {from.ManagedMb:F1} → {last.ManagedMb:F1} MB ({Percent(from.ManagedMb, last.ManagedMb)}), RSS {from.RssMb:F0} → {last.RssMb:F0} MB ({Percent(from.RssMb, last.RssMb)})");
    // One round's count depends on what its level left in the pools: the means over one turn of the levels say more.
    int turn = levels.Length, upTo = Math.Min(fromRound, rounds.Count);
    var early = rounds.Skip(Math.Max(0, upTo - turn)).Take(turn).ToList();
    var late = rounds.Skip(Math.Max(0, rounds.Count - turn)).ToList();
    Console.WriteLine($"mean over one turn of the levels, rounds {early[0].Round}–{early[^1].Round} against {late[0].Round}–{late[^1].Round}: " +
                      $"objects {early.Average(r => r.Objects):F0} → {late.Average(r => r.Objects):F0} ({Percent(early.Average(r => r.Objects), late.Average(r => r.Objects))}), " +
                      $"RSS {early.Average(r => r.RssMb):F0} → {late.Average(r => r.RssMb):F0} MB ({Percent(early.Average(r => r.RssMb), late.Average(r => r.RssMb))})");
}

// The world's objects by kind: their path from the root, copy numbers left out.
Dictionary<string, int> Census() => world.Objects.GroupBy(Kind).ToDictionary(g => g.Key, g => g.Count());

static string Kind(SceneObject o)
{
    var name = o.Name.TrimEnd('0', '1', '2', '3', '4', '5', '6', '7', '8', '9');
    return o.Transform.Parent is { } parent ? Kind(parent.SceneObject) + "/" + name : name;
}

void Track(Dictionary<string, int> now)
{
    census ??= now;
    foreach (var kind in now.Keys.Union(spread.Keys).ToList())
    {
        int n = now.GetValueOrDefault(kind);
        // A kind first seen after the measured round had none there.
        var (least, most) = spread.TryGetValue(kind, out var seen) ? seen : (census.ContainsKey(kind) ? n : 0, n);
        spread[kind] = (Math.Min(least, n), Math.Max(most, n));
    }
    latestCensus = now;
}

void PrintGrowers()
{
    if (census == null || latestCensus == null) return;
    var grown = latestCensus.Select(p => (Name: p.Key, From: census.GetValueOrDefault(p.Key), To: p.Value)).Where(g => g.To > g.From)
        .OrderByDescending(g => g.To - g.From).Take(8).ToList();
    Console.WriteLine($"grown since round {fromRound}: " + (grown.Count == 0 ? "nothing" : string.Join(", ", grown.Select(g => $"{g.Name} {g.From} → {g.To}"))));
}

// The kinds whose count changes from round to round, with the least and most seen from the measured round on:
// a kind that depends on which level ran last shows here even when it does not grow.
void PrintSpread()
{
    if (census == null) return;
    var varying = spread.Where(s => s.Value.Most > s.Value.Least).OrderByDescending(s => s.Value.Most - s.Value.Least).Take(30).ToList();
    Console.WriteLine($"kinds that vary from round {fromRound} on: " + (varying.Count == 0 ? "none" : string.Join(", ", varying.Select(s => $"{s.Key} {s.Value.Least}–{s.Value.Most}"))));
}

// Resident memory not backed by a file: the heaps (managed and native), stacks and JIT code.
static long AnonymousResidentKb()
{
    foreach (var line in File.ReadLines("/proc/self/status"))
        if (line.StartsWith("RssAnon:", StringComparison.Ordinal))
            return long.Parse(line.AsSpan(8).Trim().TrimEnd("kB").Trim(), CultureInfo.InvariantCulture);
    return 0;
}

static string Percent(double from, double to) => $"{(to - from) / from * 100:+0.0;-0.0;0.0} %";

static int[] Levels(string text) => text.Split(',').SelectMany(part =>
{
    var ends = part.Split('-').Select(p => int.Parse(p, CultureInfo.InvariantCulture)).ToArray();
    return Enumerable.Range(ends[0], ends[^1] - ends[0] + 1);
}).ToArray();

string Option(string name, string fallback)
{
    int i = Array.IndexOf(args, name);
    return i >= 0 && i + 1 < args.Length ? args[i + 1] : fallback;
}

internal sealed record Sample(int Round, int Level, string End, bool BossMet, float Seconds, int Objects, int HoldBars, int Textures, double ManagedMb,
    double CommittedMb, double RssMb, double AnonMb, int Threads)
{
    public override string ToString()
        => $"| {Round} | {Level} | {End} | {(BossMet ? "yes" : "no")} | {Seconds:F0} | {Objects} | {HoldBars} | {Textures} | {ManagedMb:F1} | {CommittedMb:F1} | {RssMb:F0} | {AnonMb:F0} | {Threads} |";
}

/// <summary>Once the entered level is up, and before its hero comes, places the hero just before its last arena (the boss's on a boss level), as --enter-arena does.</summary>
internal sealed class LastArenaEntry : Behaviour
{
    protected override void Update()
    {
        if (World.Scenes.ActiveSceneName == "UI" || World.Scenes.ActiveSceneName == LevelExit.ClearScene) return;
        if (GameSceneManager.Instance is not { playerBitthPoint: { } birth } scene) return;
        if (scene.sceneBuildings.FirstOrDefault(b => b.building is { ActiveSelf: true })?.building is not { } building) return;
        ArenaEntryHook.Place(building, birth, Math.Max(1, ArenaEntryHook.ArenasOf(building).Length));
        World.Destroy(SceneObject);
    }

    public static void Attach()
    {
        var host = new SceneObject("(soak) last arena entry");
        host.DontDestroyOnLoad();
        host.AddComponent<LastArenaEntry>();
    }
}
