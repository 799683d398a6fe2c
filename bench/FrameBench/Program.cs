using System.Diagnostics;
using System.Globalization;
using Lanestrike.Bench;
using Lanestrike.App;
using Lanestrike.Content;
using Lanestrike.Engine;
using Lanestrike.Engine.Backend;
using Lanestrike.Engine.Input;
using Lanestrike.Engine.Platform;
using Lanestrike.Engine.UI.Typography;
using Lanestrike.Hero;
using Lanestrike.Level;

// The frame of a level in the window: the game enters level N (10 by default), the hero walks into its
// first arena (or arena K) and fights, holding the fire key on a riding level. Blocks of engine frames
// alternate with blocks of plain raylib replays of an engine frame's draw commands in scene order
// (opaque renderers unsorted, as before front-to-back drawing), so load on the machine moves both
// sides alike. One frame of each kind a block is counted for shaded samples instead of timed.
// Arguments: [--level N] [--arena K] [--size WxH] [--msaa on|off] [--blocks N] [--frames per block]
// [--warmup frames] [--alloc-types] [--sections] [--one-lit-shader]; or --tour [--frames per level] for resident memory after the
// menus and every page's last level.
var size = Option("--size", "1280x720").Split('x');
int width = int.Parse(size[0], CultureInfo.InvariantCulture), height = int.Parse(size[1], CultureInfo.InvariantCulture);
bool msaa = Option("--msaa", "off") == "on";
int level = int.Parse(Option("--level", "10"), CultureInfo.InvariantCulture);
int? arena = Option("--arena", "") is { Length: > 0 } a ? int.Parse(a, CultureInfo.InvariantCulture) : null;
bool allocTypes = args.Contains("--alloc-types");
bool sections = args.Contains("--sections");
bool oneLitShader = args.Contains("--one-lit-shader");
int blocks = int.Parse(Option("--blocks", "10"), CultureInfo.InvariantCulture);
int perBlock = int.Parse(Option("--frames", "60"), CultureInfo.InvariantCulture);
int warmup = int.Parse(Option("--warmup", "1500"), CultureInfo.InvariantCulture);
const float Dt = 1f / 60f;

var (fonts, _) = new FontFinder().Find(null);
var window = new RaylibPlatform(new RaylibWindowSettings { Width = width, Height = height, VSync = false, Multisampling = msaa, FontPaths = fonts, Title = "Lanestrike frame bench", OneLitShader = oneLitShader });
var shipped = ShippedText.Codepoints(new[] { typeof(GameContent).Assembly, typeof(Lanestrike.Ui.EnumUIType).Assembly }, Path.Combine(AppContext.BaseDirectory, "Resources"));
bool tour = args.Contains("--tour");
// The replay holds its own shader, meshes and glyph atlases: the tour, which measures the game's memory, goes without.
using var replay = tour ? null : new RaylibReplay(fonts, shipped);
var recorder = new DrawRecorder(window.Renderer, replay is null ? (_, _) => 0 : replay.TrianglesOf);
var platform = new ScriptedPlatform(new RecordingPlatform(window, recorder), InputScript.Parse(Script(warmup + blocks * (perBlock + 3))));
using var world = new World(platform, new WorldOptions { LogToConsole = false, RandomSeed = 7, ResourceRoot = Path.Combine(AppContext.BaseDirectory, "Resources"), GiveBackMemory = true });
GameContent.Register(world);
window.WarmGlyphs(shipped);
// Past the first-run guide, as a player who reached a later page is.
world.Prefs.SetInt("savePassChapterI", 6);
world.Scenes.LoadImmediate(GameContent.FirstScene);
if (tour)
{
    Console.WriteLine($"tour, {width}x{height}, multisampling {(msaa ? "on" : "off")}, GL '{window.GlRenderer}'");
    Console.WriteLine("| after | resident | of it anonymous | file-backed | shared | managed heap committed | glyph atlas builds |");
    Console.WriteLine("|---|---:|---:|---:|---:|---:|---:|");
    Tour.Run(world, EngineFrame, int.Parse(Option("--frames", "300"), CultureInfo.InvariantCulture), () => window.GlyphAtlasBuilds, () => window.GlyphAtlases);
    world.Shutdown();
    window.Dispose();
    return 0;
}
LevelEntryHook.Attach(level - 1);
if (arena is { } k) ArenaEntryHook.Attach(k);
// The warm-up plays unshaded but for its last frames, which build the driver's shader variants.
// The level's load: the warm-up frame in which the level's scene comes in, and the slowest warm-up frame.
double loadFrameMs = 0, slowestWarmupMs = 0;
for (int i = 0; i < warmup; i++)
{
    window.ShadeFrames = i >= warmup - 60;
    var scene = world.Scenes.ActiveSceneName;
    long start = System.Diagnostics.Stopwatch.GetTimestamp();
    EngineFrame();
    double ms = System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    if (scene == "UI" && world.Scenes.ActiveSceneName != "UI") loadFrameMs = ms;
    slowestWarmupMs = Math.Max(slowestWarmupMs, ms);
}
using var allocations = allocTypes ? new AllocationTypes() : null;

var engine = new FrameSamples(blocks * perBlock);
var direct = new FrameSamples(blocks * perBlock);
// Replays with only the frame's set-up and the parts up to each one, for where a frame's time goes.
var parts = new[] { DrawPart.Frame, DrawPart.Opaque, DrawPart.Transparent, DrawPart.Post, DrawPart.Flat };
var partial = sections ? parts.Select(_ => new FrameSamples(blocks * perBlock)).ToArray() : Array.Empty<FrameSamples>();
long triangles = 0, meshDraws = 0, flat = 0, shadedSorted = 0, shadedSceneOrder = 0, drawnSamples = 0;
var renderSystem = world.GetSystem<Lanestrike.Engine.Rendering.RenderSystem>();
int mostEnemies = 0;
var madeObjects = new List<bool>(blocks * perBlock);
for (int b = 0; b < blocks; b++)
{
    for (int i = 0; i < perBlock; i++)
    {
        long made = world.ObjectsMade;
        engine.Measure(EngineFrame);
        madeObjects.Add(world.ObjectsMade != made);
        triangles += recorder.Triangles;
        meshDraws += recorder.MeshDraws;
        flat += recorder.FlatCommands;
        mostEnemies = Math.Max(mostEnemies, LevelManger.Instance?.LevelEnemys.Count ?? 0);
    }
    ShadedSamples.Counting = true;
    EngineFrame();
    shadedSorted += ShadedSamples.Take();
    // The replay's frame, in scene order; its shaded samples are the unsorted frame's.
    renderSystem.FrontToBack = false;
    recorder.Recording = true;
    EngineFrame();
    recorder.Recording = false;
    shadedSceneOrder += ShadedSamples.Take();
    ShadedSamples.Counting = false;
    renderSystem.FrontToBack = true;
    ShadedSamples.Counting = ShadedSamples.EveryFragment = true;
    replay!.Play(recorder.Commands);
    drawnSamples += ShadedSamples.Take();
    ShadedSamples.Counting = ShadedSamples.EveryFragment = false;
    for (int i = 0; i < perBlock; i++) direct.Measure(() => replay!.Play(recorder.Commands));
    for (int p = 0; p < partial.Length; p++)
    {
        var upTo = parts[p];
        for (int i = 0; i < perBlock; i++) partial[p].Measure(() => replay!.Play(recorder.Commands, part => part <= upTo));
    }
}

int n = blocks * perBlock;
Console.WriteLine($"level {level}{(arena is { } ak ? $", arena {ak}" : "")}, state {GameManager.Instance?.gamestate.ToString() ?? "none"}, scene {world.Scenes.ActiveSceneName}; {width}x{height}, multisampling {(msaa ? "on" : "off")}, GL '{window.GlRenderer}', {blocks} blocks of {perBlock} frames each side after {warmup} warm-up frames");
Console.WriteLine($"level load: the frame that brought its scene in {loadFrameMs:F0} ms, slowest warm-up frame {slowestWarmupMs:F0} ms");
Console.WriteLine($"most live enemies {mostEnemies}; per engine frame: {triangles / n} triangles, {meshDraws / n} mesh draw calls, {flat / n} 2D and text commands; glyph atlas builds {window.GlyphAtlasBuilds}");
double screenSamples = (double)window.ScreenWidth * window.ScreenHeight * (msaa ? 4 : 1) * blocks;
Console.WriteLine($"3D samples shaded per screen sample: front to back {shadedSorted / screenSamples:F2}, scene order {shadedSceneOrder / screenSamples:F2}; rasterised, hidden or not: {drawnSamples / screenSamples:F2}");
Console.WriteLine("| median per frame | engine | raylib replay | ratio |");
Console.WriteLine("|---|---:|---:|---:|");
Row("wall ms", engine.Wall, direct.Wall);
Row("process CPU ms", engine.ProcessCpu, direct.ProcessCpu);
Row("main thread CPU ms", engine.ThreadCpu, direct.ThreadCpu);
Console.WriteLine($"| allocated per frame, mean | {engine.AllocatedMean / 1024:F1} KB | {direct.AllocatedMean / 1024:F1} KB | |");
Console.WriteLine($"| allocated per frame, median | {FrameSamples.Median(engine.Allocated) / 1024:F1} KB | {FrameSamples.Median(direct.Allocated) / 1024:F1} KB | |");
// Spawns and first showings make objects; the frames that made none are the steady ones.
var steady = engine.Allocated.Where((_, i) => !madeObjects[i]).DefaultIfEmpty(0).ToArray();
Console.WriteLine($"| allocated per frame, mean of the {n - madeObjects.Count(m => m)} frames that made no object | {steady.Average() / 1024:F1} KB | | |");
Console.WriteLine($"| frames a second (median) | {1000 / FrameSamples.Median(engine.Wall):F1} | {1000 / FrameSamples.Median(direct.Wall):F1} | |");
if (sections)
{
    Console.WriteLine("| scene-order replay with the parts up to | wall ms | process CPU ms |");
    Console.WriteLine("|---|---:|---:|");
    for (int p = 0; p < parts.Length; p++)
        Console.WriteLine($"| {parts[p]} | {FrameSamples.Median(partial[p].Wall):F2} | {FrameSamples.Median(partial[p].ProcessCpu):F2} |");
}
if (allocations != null)
{
    Console.WriteLine("| sampled allocations by type (about every 100 KB) | KB a frame |");
    Console.WriteLine("|---|---:|");
    foreach (var (type, bytes) in allocations.Top(25)) Console.WriteLine($"| {type} | {bytes / 1024.0 / n:F2} |");
}
world.Shutdown();
window.Dispose();
return 0;

void EngineFrame()
{
    // The hero is kept alive so the fight goes on for the whole run.
    if (world.FindObjectOfType<Player>() is { } hero) hero.curHp = hero.HP;
    world.Step(Dt);
}

static void Row(string name, double[] engine, double[] direct)
{
    double e = FrameSamples.Median(engine), d = FrameSamples.Median(direct);
    Console.WriteLine($"| {name} | {e:F2} | {d:F2} | {e / d:F2} |");
}

// Hold D from the start screen into the arena, and swing now and then; P fires on a riding level.
static string Script(int frames)
{
    var lines = new List<string> { "200 key D", "420 key P" };
    for (int f = 900; f < frames; f += 30) lines.Add($"{f} key J\n{f + 2} keyup J");
    return string.Join("\n", lines) + "\n";
}

string Option(string name, string fallback)
{
    int i = Array.IndexOf(args, name);
    return i >= 0 && i + 1 < args.Length ? args[i + 1] : fallback;
}

/// <summary>Per-frame wall time, process and thread CPU time, and bytes allocated on this thread.</summary>
internal sealed class FrameSamples
{
    private int count;

    public FrameSamples(int frames)
    {
        Wall = new double[frames];
        ProcessCpu = new double[frames];
        ThreadCpu = new double[frames];
        Allocated = new double[frames];
    }

    public double[] Wall { get; }
    public double[] ProcessCpu { get; }
    public double[] ThreadCpu { get; }

    /// <summary>Bytes allocated in each frame: the median is the steady frame's, the mean includes spawns and loads.</summary>
    public double[] Allocated { get; }
    public double AllocatedMean => count == 0 ? 0 : allocated / (double)count;
    private long allocated;

    public void Measure(Action frame)
    {
        // The process clock reads /proc and allocates: the byte count brackets the frame alone.
        double process = CpuClock.ProcessMilliseconds(), thread = CpuClock.ThreadMilliseconds();
        long start = Stopwatch.GetTimestamp();
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        frame();
        long after = GC.GetAllocatedBytesForCurrentThread();
        Wall[count] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        ThreadCpu[count] = CpuClock.ThreadMilliseconds() - thread;
        ProcessCpu[count] = CpuClock.ProcessMilliseconds() - process;
        allocated += after - bytes;
        Allocated[count] = after - bytes;
        count++;
    }

    public static double Median(double[] values)
    {
        var sorted = (double[])values.Clone();
        Array.Sort(sorted);
        return sorted[sorted.Length / 2];
    }
}
