using System.Diagnostics;

namespace Lanestrike.Smoke;

/// <summary>Starts the built App (copied beside these tests) as a child process, under a virtual display when asked.</summary>
public static class AppProcess
{
    public sealed record Result(int ExitCode, string Output, string Errors);

    public static string AppDll => Path.Combine(AppContext.BaseDirectory, "Lanestrike.App.dll");

    /// <param name="environment">Variables to set for the App; a null value removes the variable.</param>
    public static Result Run(IEnumerable<string> args, bool underXvfb, TimeSpan? timeout = null, IReadOnlyDictionary<string, string?>? environment = null)
    {
        // Two runs starting together can race for one display number; start again from another.
        for (int attempt = 1; ; attempt++)
        {
            var result = RunOnce(args, underXvfb, timeout, environment);
            if (!underXvfb || attempt == 3 || !result.Errors.Contains("Xvfb failed to start")) return result;
        }
    }

    private static Result RunOnce(IEnumerable<string> args, bool underXvfb, TimeSpan? timeout, IReadOnlyDictionary<string, string?>? environment)
    {
        if (!File.Exists(AppDll)) throw new FileNotFoundException("The App was not built beside the smoke tests", AppDll);
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host && File.Exists(host) ? host : "dotnet";
        ProcessStartInfo psi;
        if (underXvfb)
        {
            psi = new ProcessStartInfo("xvfb-run");
            // A screen larger than any window a test asks for (--size), so none is clipped.
            var server = Random.Shared.Next(100, 4000).ToString(System.Globalization.CultureInfo.InvariantCulture);
            foreach (var a in new[] { "-a", "-n", server, "-s", "-screen 0 2560x1440x24", dotnet }) psi.ArgumentList.Add(a);
        }
        else psi = new ProcessStartInfo(dotnet);
        psi.ArgumentList.Add(AppDll);
        foreach (var a in args) psi.ArgumentList.Add(a);
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
            if (value == null) psi.Environment.Remove(name);
            else psi.Environment[name] = value;
        psi.RedirectStandardOutput = true;
        psi.RedirectStandardError = true;
        psi.UseShellExecute = false;
        using var p = Process.Start(psi) ?? throw new InvalidOperationException($"Could not start {psi.FileName}");
        var output = p.StandardOutput.ReadToEndAsync();
        var errors = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(timeout ?? TimeSpan.FromMinutes(2)))
        {
            p.Kill(entireProcessTree: true);
            throw new TimeoutException($"The App did not finish: {string.Join(' ', psi.ArgumentList)}");
        }
        p.WaitForExit();
        return new Result(p.ExitCode, output.Result, errors.Result);
    }
}
