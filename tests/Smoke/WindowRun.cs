namespace Lanestrike.Smoke;

/// <summary>
/// One run of the App in a window, made the first time a test asks for it: its own folder (data,
/// script, screenshot), the process result and the last frame. Fixtures say which arguments.
/// </summary>
public abstract class WindowRun : IDisposable
{
    private readonly Lazy<(AppProcess.Result Result, PngImage? Image)> run;

    protected WindowRun(string name, string? script = null, TimeSpan? timeout = null)
    {
        Folder = Path.Combine(Path.GetTempPath(), $"lanestrike-{name}-" + Guid.NewGuid().ToString("N"));
        run = new Lazy<(AppProcess.Result, PngImage?)>(() =>
        {
            Directory.CreateDirectory(Folder);
            var shot = Path.Combine(Folder, name + ".png");
            var common = new List<string> { "--screenshot", shot, "--data-dir", DataDir };
            if (script != null)
            {
                var file = Path.Combine(Folder, name + ".txt");
                File.WriteAllText(file, script);
                common.AddRange(new[] { "--input-script", file });
            }
            var result = AppProcess.Run(Arguments().Concat(common), underXvfb: true, timeout);
            return (result, File.Exists(shot) ? PngImage.Load(shot) : null);
        });
    }

    /// <summary>Scripted runs step a fixed clock with a fixed seed, so every run shows the same frames.</summary>
    public static readonly string[] Deterministic = { "--step", "0.0166667", "--seed", "7" };

    public string Folder { get; }
    public string DataDir => Path.Combine(Folder, "data");
    public AppProcess.Result Result => run.Value.Result;
    public PngImage Image => run.Value.Image ?? throw new Xunit.Sdk.XunitException($"No screenshot was saved. App said:\n{Result.Errors}");

    /// <summary>The App's arguments besides the screenshot, data folder and script.</summary>
    protected abstract IEnumerable<string> Arguments();

    /// <summary>LANESTRIKE_KEEP_RUNS=1 keeps each run's folder (script, data and screenshot) for a look.</summary>
    public void Dispose()
    {
        if (Environment.GetEnvironmentVariable("LANESTRIKE_KEEP_RUNS") == "1") return;
        if (Directory.Exists(Folder)) Directory.Delete(Folder, recursive: true);
    }
}
