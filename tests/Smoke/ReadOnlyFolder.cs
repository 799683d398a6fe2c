using System.Diagnostics;
using System.Runtime.Versioning;

namespace Lanestrike.Smoke;

/// <summary>
/// A folder nothing can write to, even when the tests run as root: read-only permissions stop other
/// users, and for root the immutable attribute (chattr +i) does what permissions cannot.
/// </summary>
[UnsupportedOSPlatform("windows")]
public static class ReadOnlyFolder
{
    private const UnixFileMode ReadOnly = UnixFileMode.UserRead | UnixFileMode.UserExecute | UnixFileMode.GroupRead
        | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;

    /// <summary>Locks the folder; null when it is locked, otherwise why it could not be.</summary>
    public static string? Lock(string path)
    {
        File.SetUnixFileMode(path, ReadOnly);
        if (!Writable(path)) return null;
        if (!Chattr("+i", path)) return "the folder stays writable for root and chattr +i is not available here";
        return Writable(path) ? "the folder stays writable even with chattr +i" : null;
    }

    public static void Unlock(string path)
    {
        if (!Directory.Exists(path)) return;
        Chattr("-i", path);
        File.SetUnixFileMode(path, ReadOnly | UnixFileMode.UserWrite);
    }

    private static bool Writable(string path)
    {
        try
        {
            var probe = Path.Combine(path, ".probe");
            File.WriteAllText(probe, "");
            File.Delete(probe);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static bool Chattr(string flag, string path)
    {
        try
        {
            var psi = new ProcessStartInfo("chattr") { UseShellExecute = false, RedirectStandardError = true };
            psi.ArgumentList.Add(flag);
            psi.ArgumentList.Add(path);
            using var p = Process.Start(psi);
            if (p == null) return false;
            p.StandardError.ReadToEnd();
            p.WaitForExit();
            return p.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}

/// <summary>A test that needs a read-only folder: skipped, with the reason, where none can be made.</summary>
public sealed class ReadOnlyFolderFactAttribute : FactAttribute
{
    public ReadOnlyFolderFactAttribute()
    {
        if (OperatingSystem.IsWindows())
        {
            Skip = "Read-only folders are made with Unix permissions";
            return;
        }
        var trial = Path.Combine(Path.GetTempPath(), "lanestrike-readonly-trial-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(trial);
        try
        {
            if (ReadOnlyFolder.Lock(trial) is { } why) Skip = $"No read-only folder can be made here: {why}";
        }
        finally
        {
            ReadOnlyFolder.Unlock(trial);
            Directory.Delete(trial);
        }
    }
}
