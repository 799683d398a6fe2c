using System.Diagnostics;
using System.Globalization;
using Lanestrike.App;

namespace Lanestrike.Smoke;

/// <summary>Starts the built App (copied beside these tests) as a child process, in its own virtual display when asked.</summary>
public static class AppProcess
{
    public sealed record Result(int ExitCode, string Output, string Errors)
    {
        /// <summary>The App's closing report; a failure when it printed none.</summary>
        public ClosingState Report => ClosingState.Find(Output) ?? throw new Xunit.Sdk.XunitException($"no closing report (exit {ExitCode}). App said:\n{Output}\n{Errors}");
    }

    public static string AppDll => Path.Combine(AppContext.BaseDirectory, "Lanestrike.App.dll");

    /// <param name="timeout">The App's own CPU time after which it counts as hung (2 minutes by default).</param>
    /// <param name="environment">Variables to set for the App; a null value removes the variable.</param>
    /// <param name="whileRunning">Runs beside the App under Xvfb, given the display's name and the App's process, until it returns or the App ends.</param>
    /// <param name="app">Another copy of the App to start (a copy of the build with damaged files); the built one by default.</param>
    /// <remarks>
    /// A window run shades only the frames it saves as screenshots, which is all a check sees of it;
    /// one with <paramref name="whileRunning"/> beside it, or <paramref name="shadeEveryFrame"/>, shades every frame, as something may
    /// look at the window. LANESTRIKE_SHADE_EVERY_FRAME=1 shades every frame of every run, to compare.
    /// </remarks>
    public static Result Run(IEnumerable<string> args, bool underXvfb, TimeSpan? timeout = null, IReadOnlyDictionary<string, string?>? environment = null,
        Action<string, Process>? whileRunning = null, string? app = null, bool shadeEveryFrame = false)
    {
        var list = args.ToList();
        AdvertConfig.NoneUnlessGiven(list);
        if (!underXvfb) return RunApp(app ?? AppDll, list, null, null, timeout, environment, null);
        shadeEveryFrame |= whileRunning != null || Environment.GetEnvironmentVariable("LANESTRIKE_SHADE_EVERY_FRAME") == "1";
        if (!shadeEveryFrame && !list.Contains(ShadeShotsOnly)) list.Add(ShadeShotsOnly);
        double cost = Cost(list);
        using var slot = WindowSlots.Take(cost);
        using var display = VirtualDisplay.Start();
        return RunApp(app ?? AppDll, list, display.Name, WindowSlots.RenderThreadsFor(cost), timeout, environment, whileRunning);
    }

    private const string ShadeShotsOnly = "--shade-shots-only";

    /// <summary>What a windowed run costs, to order the waiting ones: frames times window pixels, shaded frames weighed up.</summary>
    private static double Cost(List<string> args)
    {
        string? After(string option) => args.IndexOf(option) is var i and >= 0 && i + 1 < args.Count ? args[i + 1] : null;
        double frames = double.TryParse(After("--frames"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var f) ? f : 1000;
        if (!args.Contains(ShadeShotsOnly)) frames *= WindowSlots.ShadedFrameWeight;
        var size = After("--size")?.Split('x');
        double pixels = size is [var w, var h] ? double.Parse(w, CultureInfo.InvariantCulture) * double.Parse(h, CultureInfo.InvariantCulture) : 1280 * 720;
        return frames * pixels;
    }

    private static Result RunApp(string app, List<string> args, string? display, string? renderThreads, TimeSpan? timeout, IReadOnlyDictionary<string, string?>? environment,
        Action<string, Process>? whileRunning)
    {
        if (!File.Exists(app)) throw new FileNotFoundException("The App was not built beside the smoke tests", app);
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host && File.Exists(host) ? host : "dotnet";
        var psi = new ProcessStartInfo(dotnet) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        psi.ArgumentList.Add(app);
        foreach (var a in args) psi.ArgumentList.Add(a);
        // A link the game opens is written down in the closing report; no browser starts.
        psi.Environment["LANESTRIKE_NO_BROWSER"] = "1";
        if (display != null)
        {
            psi.Environment["DISPLAY"] = display;
            psi.Environment.Remove("XAUTHORITY");
            psi.Environment["LP_NUM_THREADS"] = renderThreads;
        }
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
            if (value == null) psi.Environment.Remove(name);
            else psi.Environment[name] = value;
        var started = Stopwatch.StartNew();
        using var p = Process.Start(psi) ?? throw new InvalidOperationException($"Could not start {psi.FileName}");
        var output = p.StandardOutput.ReadToEndAsync();
        var errors = p.StandardError.ReadToEndAsync();
        var beside = display != null && whileRunning != null ? Task.Run(() => whileRunning(display, p)) : Task.CompletedTask;
        if (Hung(p, timeout ?? TimeSpan.FromMinutes(2)) is { } why)
        {
            p.Kill(entireProcessTree: true);
            throw new TimeoutException($"The App did not finish ({why}): {string.Join(' ', psi.ArgumentList)}");
        }
        p.WaitForExit();
        beside.Wait();
        LogRunTime(args, display != null, started.Elapsed, errors.Result);
        return new Result(p.ExitCode, output.Result, errors.Result);
    }

    /// <summary>
    /// Waits for the App to end; why it counts as hung if it does not. On a machine loaded by other
    /// builds a run's wall time says little, so the limit is the App's own CPU time, and an App whose
    /// CPU time stands still for a minute is stuck.
    /// </summary>
    private static string? Hung(Process p, TimeSpan cpuLimit)
    {
        var still = TimeSpan.FromMinutes(1);
        var last = TimeSpan.Zero;
        var sinceLast = Stopwatch.StartNew();
        while (!p.WaitForExit(1000))
        {
            TimeSpan cpu;
            try
            {
                p.Refresh();
                cpu = p.TotalProcessorTime;
            }
            catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception)
            {
                continue; // it ended between the wait and the look
            }
            if (cpu > cpuLimit) return $"{cpu.TotalSeconds:F0} s of CPU, over its {cpuLimit.TotalSeconds:F0} s";
            if (cpu > last)
            {
                last = cpu;
                sinceLast.Restart();
            }
            else if (sinceLast.Elapsed > still) return $"no CPU used for {still.TotalSeconds:F0} s";
        }
        return null;
    }

    /// <summary>
    /// With LANESTRIKE_RUN_TIMES=FILE each App run adds a line to FILE: wall seconds, the App's CPU seconds
    /// (as its log's last line gives them, "-" when it gave none), window or not, and its arguments, to find
    /// the runs that cost the suite most.
    /// </summary>
    private static void LogRunTime(List<string> args, bool window, TimeSpan took, string log)
    {
        if (Environment.GetEnvironmentVariable("LANESTRIKE_RUN_TIMES") is not { Length: > 0 } file) return;
        var cpu = CpuLine.Match(log) is { Success: true } m ? m.Groups[1].Value : "-";
        var line = string.Create(CultureInfo.InvariantCulture, $"{took.TotalSeconds:F1}\t{cpu}\t{(window ? "window" : "headless")}\t{string.Join(' ', args)}\n");
        lock (RunTimesGate) File.AppendAllText(file, line);
    }

    private static readonly object RunTimesGate = new();
    private static readonly System.Text.RegularExpressions.Regex CpuLine = new(@"Ran \d+ frames on ([0-9.]+) s of CPU");
}
