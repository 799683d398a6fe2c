using System.Globalization;
using Lanestrike.App;

namespace Lanestrike.Smoke;

/// <summary>
/// One run of the App in a window, in its own folder (data, script, screenshot): the process
/// result, its closing report and the last frame. It starts as soon as its fixture is made, so
/// the runs of all test classes queue for the window slots together; tests wait on its result.
/// </summary>
public class WindowRun : IDisposable
{
    private readonly Lazy<Task<(AppProcess.Result Result, PngImage? Image)>> run;

    /// <param name="name">names the folder and its files</param>
    /// <param name="arguments">the App's arguments besides the screenshot, data folder and script</param>
    /// <param name="script">input-script lines, if any</param>
    /// <param name="prepareData">fills the data folder before the App starts</param>
    /// <param name="controlFrames">earlier frames kept too, for checks that must fail without their subject</param>
    /// <param name="framesAfterWait">frames kept too, counted from the script's last wait (--screenshot-at wait+N)</param>
    /// <param name="shadeEveryFrame">shade the frames no screenshot keeps too (by default only the kept ones are)</param>
    public WindowRun(string name, IEnumerable<string> arguments, string? script = null, Action<string>? prepareData = null, IReadOnlyList<int>? controlFrames = null,
        IReadOnlyList<int>? framesAfterWait = null, bool shadeEveryFrame = false)
    {
        Name = name;
        Folder = Path.Combine(Path.GetTempPath(), $"lanestrike-{name}-" + Guid.NewGuid().ToString("N"));
        var args = arguments.ToArray();
        run = new(() => Task.Run(() =>
        {
            Directory.CreateDirectory(DataDir);
            prepareData?.Invoke(DataDir);
            var shot = Path.Combine(Folder, name + ".png");
            var common = new List<string> { "--screenshot", shot, "--data-dir", DataDir };
            foreach (int f in controlFrames ?? Array.Empty<int>()) common.AddRange(new[] { "--screenshot-at", f.ToString(CultureInfo.InvariantCulture) });
            foreach (int f in framesAfterWait ?? Array.Empty<int>()) common.AddRange(new[] { "--screenshot-at", AfterWait(f) });
            if (script != null)
            {
                var file = Path.Combine(Folder, name + ".txt");
                File.WriteAllText(file, script);
                common.AddRange(new[] { "--input-script", file });
            }
            var result = AppProcess.Run(args.Concat(common), underXvfb: true, HangTimeout, shadeEveryFrame: shadeEveryFrame);
            return (result, File.Exists(shot) ? PngImage.Load(shot) : null);
        }));
        if (Xvfb.Available || Xvfb.InCi) _ = run.Value;
    }

    /// <summary>
    /// Only a hung App is stopped (this is its CPU time, not the wall's): on a machine loaded by other
    /// builds a long run in the window can take many minutes, and how long it takes is measured in
    /// bench/, not here.
    /// </summary>
    public static readonly TimeSpan HangTimeout = TimeSpan.FromMinutes(12);

    /// <summary>Scripted runs step a fixed clock with a fixed seed, so every run shows the same frames.</summary>
    public static readonly string[] Deterministic = { "--step", "0.0166667", "--seed", "7" };

    /// <summary>A deterministic run of so many frames, with more arguments before them.</summary>
    public static string[] Stepped(int frames, params string[] more)
        => more.Concat(new[] { "--frames", frames.ToString(CultureInfo.InvariantCulture) }).Concat(Deterministic).ToArray();

    /// <summary>A deterministic run that enters a normal level (from 1) as soon as the start screen is up.</summary>
    public static string[] Level(int level, int frames, params string[] more)
        => Stepped(frames, more.Concat(new[] { "--enter-level", level.ToString(CultureInfo.InvariantCulture) }).ToArray());

    /// <summary>A deterministic run that ends so many frames after its script's last wait held.</summary>
    public static string[] SteppedAfterWait(int framesAfterWait, params string[] more)
        => more.Concat(new[] { "--frames", AfterWait(framesAfterWait) }).Concat(Deterministic).ToArray();

    /// <summary>A deterministic run of a level that ends so many frames after its script's last wait held.</summary>
    public static string[] LevelAfterWait(int level, int framesAfterWait, params string[] more)
        => SteppedAfterWait(framesAfterWait, more.Concat(new[] { "--enter-level", level.ToString(CultureInfo.InvariantCulture) }).ToArray());

    private static string AfterWait(int frame) => "wait+" + frame.ToString(CultureInfo.InvariantCulture);

    public string Name { get; }
    public string Folder { get; }
    public string DataDir => Path.Combine(Folder, "data");
    public AppProcess.Result Result => run.Value.GetAwaiter().GetResult().Result;
    public ClosingState Report => Result.Report;
    public PngImage Image => run.Value.GetAwaiter().GetResult().Image ?? throw new Xunit.Sdk.XunitException($"{Name}: no screenshot was saved. App said:\n{Result.Errors}");

    /// <summary>An earlier frame the run was asked to keep (<c>controlFrames</c>).</summary>
    public PngImage Frame(int frame)
    {
        _ = Result;
        var path = AppOptions.FrameScreenshotPath(Path.Combine(Folder, Name + ".png"), frame);
        return File.Exists(path) ? PngImage.Load(path) : throw new Xunit.Sdk.XunitException($"{Name}: frame {frame} was not saved");
    }

    /// <summary>A frame kept counting from the script's last wait (<c>framesAfterWait</c>).</summary>
    public PngImage FrameAfterWait(int frame)
    {
        _ = Result;
        var path = AppOptions.FrameAfterWaitScreenshotPath(Path.Combine(Folder, Name + ".png"), frame);
        return File.Exists(path) ? PngImage.Load(path) : throw new Xunit.Sdk.XunitException($"{Name}: frame {frame} after the wait was not saved");
    }

    /// <summary>Exit 0 and no error in the log.</summary>
    public void AssertClean()
    {
        Assert.True(Result.ExitCode == 0, $"{Name}: exit {Result.ExitCode}\n{Result.Errors}");
        Assert.DoesNotContain("[Error]", Result.Errors);
    }

    /// <summary>Pixels of the last frame inside a box (window pixels, top-left origin) that pass the test.</summary>
    public int Count(int x0, int y0, int x1, int y1, Func<(byte R, byte G, byte B), bool> test) => Image.Count(x0, y0, x1, y1, test);

    /// <summary>LANESTRIKE_KEEP_RUNS=1 keeps each run's folder (script, data and screenshot) for a look.</summary>
    public static bool KeepRuns => Environment.GetEnvironmentVariable("LANESTRIKE_KEEP_RUNS") == "1";

    public void Dispose()
    {
        if (run.IsValueCreated) run.Value.ContinueWith(_ => { }).Wait();
        if (KeepRuns) return;
        if (Directory.Exists(Folder)) Directory.Delete(Folder, recursive: true);
    }
}
