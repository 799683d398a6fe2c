namespace Lanestrike.Smoke;

/// <summary>Whether the virtual display the window tests need is installed.</summary>
public static class Xvfb
{
    public static bool Available => OnPath("Xvfb");

    /// <summary>In CI a missing display is a failure, never a skip.</summary>
    public static bool InCi => string.Equals(Environment.GetEnvironmentVariable("CI"), "true", StringComparison.OrdinalIgnoreCase);

    private static bool OnPath(string program)
        => (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries)
            .Any(dir => File.Exists(Path.Combine(dir, program)));
}

/// <summary>A test that needs the window: skipped when Xvfb is absent, except in CI where it runs (and fails).</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public const string Missing = "Xvfb is not installed; install the xvfb package to run the window smoke tests";

    public WindowFactAttribute()
    {
        if (!Xvfb.Available && !Xvfb.InCi) Skip = Missing;
    }
}

