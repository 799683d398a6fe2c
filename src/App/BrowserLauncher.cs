using System.Diagnostics;

namespace Lanestrike.App;

/// <summary>
/// Hands the game's links to the system's browser: xdg-open with the link as its only argument,
/// never through a shell. With LANESTRIKE_NO_BROWSER=1 (the window tests) a link is only written down.
/// </summary>
internal static class BrowserLauncher
{
    public const string NoBrowserVariable = "LANESTRIKE_NO_BROWSER";

    /// <summary>Every link handed over in this run, in order.</summary>
    public static readonly List<string> Launched = new();

    public static void Launch(string link, Action<string> warn)
    {
        Launched.Add(link);
        if (Environment.GetEnvironmentVariable(NoBrowserVariable) == "1") return;
        try
        {
            var psi = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
            psi.ArgumentList.Add(link);
            Process.Start(psi)?.Dispose();
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            warn($"Could not open a browser for {link}: {e.Message}");
        }
    }
}
