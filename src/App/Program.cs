/*
 * Runs the game from the command line: parses the options and an optional input script, makes the
 * platform, builds the world on it, loads the first scene, attaches the hooks the options ask for,
 * then steps the world until a frame limit, a script that gave up or a quit request ends the loop.
 * The order matters, since each stage uses what the one before it made. The exit code is 2 for bad
 * arguments or an unknown scene, 1 when the platform cannot be made or a shipped file is damaged,
 * and 0 after a finished run.
 */
using System.Diagnostics;
using Lanestrike.App;
using Lanestrike.Content;
using Lanestrike.Engine;
using Lanestrike.Engine.Backend;
using Lanestrike.Engine.Data;
using Lanestrike.Engine.Input;
using Lanestrike.Engine.Platform;
using Lanestrike.Engine.UI.Typography;

AppOptions options;
InputScript? script = null;
try
{
    options = AppOptions.Parse(args);
    if (options.InputScriptPath != null) script = ScriptConditions.Checked(InputScript.Parse(File.ReadAllText(options.InputScriptPath)));
    // The count is null without a script and 0 for a script with no wait line; either way there is
    // no wait to count frames from, so the run is refused before a window opens.
    if (options.CountsFromWait && script?.Waits.Count is null or 0) throw new ArgumentException("wait+N frames need an input script with a wait line");
}
catch (Exception e) when (e is ArgumentException or FormatException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine(e.Message);
    Console.Error.WriteLine(AppOptions.Usage);
    return 2;
}
if (options.Help)
{
    Console.WriteLine(AppOptions.Usage);
    return 0;
}

IPlatform platform;
IReadOnlyList<string> warnings;
try
{
    (platform, warnings) = PlatformFactory.Create(options);
}
catch (InvalidOperationException e)
{
    Console.Error.WriteLine(e.Message);
    return 1;
}
// Taken before the script wraps the platform, because the cast would give null on the wrapper;
// null here also means a headless run.
var window = platform as RaylibPlatform;
if (script != null) platform = new ScriptedPlatform(platform, script);

using var world = new World(platform, new WorldOptions
{
    DataDirectory = options.DataDirectory,
    ResourceRoot = Path.Combine(AppContext.BaseDirectory, "Resources"),
    RandomSeed = options.Seed,
    GiveBackMemory = true,
});
foreach (var w in warnings) world.Log.Warning(w);
world.Services.LaunchBrowser = link => BrowserLauncher.Launch(link, m => world.Log.Warning(m));
// A fixed step is the run's clock for the wall clock too (stamina refills, day turns), so a slow machine plays the same run.
if (options.Step != null)
{
    var startedAt = DateTime.Now;
    Lanestrike.Core.GameClock.Set(() => startedAt + TimeSpan.FromSeconds(world.Time.RealTimeSinceStartup));
}
// An explicit auto still gets here and deletes the stored choice; only a missing option leaves it
// alone.
if (options.Multisampling is { } msaa) MultisamplingPreference.Store(world.Prefs, msaa);
if (window != null)
{
    window.Warn = m => world.Log.Warning(m);
    world.Log.Info($"GL renderer '{window.GlRenderer}', multisampling {(window.Multisampling ? "on" : "off")}");
}
if (options.ScreenshotPath != null && platform.IsHeadless) world.Log.Warning("--screenshot needs a window; none is saved with --headless");

if (!platform.IsHeadless) world.GetSystem<Lanestrike.Engine.Audio.AudioSystem>().Output = RaylibAudioOutput.TryCreate(world.Log);
GameContent.Register(world);
if (options.OlderMenus) Lanestrike.Content.Menus.Older.OlderMenusContent.ServeChapterIds(world);
window?.WarmGlyphs(ShippedText.Codepoints(new[] { typeof(GameContent).Assembly, typeof(Lanestrike.Ui.EnumUIType).Assembly }, world.Assets.Root));
var scene = options.Scene ?? GameContent.FirstScene;
if (!world.Scenes.Has(scene))
{
    Console.Error.WriteLine($"No scene named '{scene}'. Scenes: {string.Join(", ", world.Scenes.Names.Order())}");
    platform.Dispose();
    return 2;
}
if (options.Offline) world.Services.IsNetworkReachable = false;
else world.Services.NetworkProbe = () => NetworkLinks.AnyConnected(NetworkLinks.FromSystem());
try
{
    world.Scenes.LoadImmediate(scene);
}
catch (ShippedFileException e)
{
    // A damaged install: say which file and what is wrong, and stop before anything is played or saved.
    Console.Error.WriteLine($"Lanestrike cannot start: the shipped file Resources/{e.File} is damaged: {e.Problem}");
    platform.Dispose();
    return 1;
}
ClosingReport.Attach();
CannotSaveNotice.AttachIfNeeded(world);
// The option counts levels from 1 and the hook from 0, so level 3 goes in as index 2.
if (options.EnterLevel is { } level) LevelEntryHook.Attach(level - 1, options.WithStory);
if (options.EnterArena is { } arena) ArenaEntryHook.Attach(arena);
if (options.FullFatal) FatalGaugeHook.Attach();
if (options.OpenPanel is { } panel) PanelOpenHook.Attach(panel);
if (options.BossIndex is { } boss) BossModeChoice.Apply(boss);

var clock = Stopwatch.StartNew();
var last = clock.Elapsed;
int frame = 0;
bool screenshotTaken = false;
// True for the step that saves the ScreenshotPath picture; the quit branch sets it for the next
// pass, so it is cleared only after Shades has read it.
bool savedNow = false;
while (true)
{
    frame++;
    // Null without a script, which makes the comparisons below false. With a wait held at frame
    // 200 and FramesAfterWait 30, frame 230 is the last.
    int? sinceWait = frame - script?.LastWaitHeldAt;
    bool lastFrame = (options.Frames is { } n && frame >= n) || (options.FramesAfterWait is { } w && sinceWait >= w);
    if (script?.GaveUp is { } gaveUp)
    {
        // Whatever the run was to show never came: end it here, with the frame it reached.
        world.Log.Error(gaveUp);
        lastFrame = true;
    }
    if (!lastFrame && options.ScreenshotPath != null && options.ScreenshotFrames.Contains(frame))
        platform.RequestScreenshot(AppOptions.FrameScreenshotPath(options.ScreenshotPath, frame));
    if (!lastFrame && options.ScreenshotPath != null && sinceWait is { } since && options.ScreenshotFramesAfterWait.Contains(since))
        platform.RequestScreenshot(AppOptions.FrameAfterWaitScreenshotPath(options.ScreenshotPath, since));
    if (lastFrame && options.ScreenshotPath != null)
    {
        platform.RequestScreenshot(options.ScreenshotPath);
        screenshotTaken = true;
        savedNow = true;
    }
    if (window != null) window.ShadeFrames = options.Shades(frame, sinceWait, savedNow);
    savedNow = false;
    var now = clock.Elapsed;
    // The clock is read before the step, so the time a step takes counts in the next delta; a
    // fixed Step ignores the clock.
    world.Step(options.Step ?? (float)(now - last).TotalSeconds);
    last = now;
    // Tested after the step, so the last frame is still run: Frames 1 steps the world once.
    if (lastFrame) break;
    if (world.QuitRequested)
    {
        // Closed by the user: one more frame so the screenshot shows the end.
        if (options.ScreenshotPath != null && !screenshotTaken)
        {
            platform.RequestScreenshot(options.ScreenshotPath);
            screenshotTaken = true;
            savedNow = true;
            continue;
        }
        break;
    }
}
// What a scripted run cost, for whoever times the checks (the game's log may be switched off by now).
if (options.Frames != null)
    Console.Error.WriteLine(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"Ran {frame} frames on {Process.GetCurrentProcess().TotalProcessorTime.TotalSeconds:F2} s of CPU"));
world.Shutdown();
platform.Dispose();
return 0;
