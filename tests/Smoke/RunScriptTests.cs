using System.Diagnostics;

namespace Lanestrike.Smoke;

/// <summary>run.sh's font install on a machine whose package lists are empty, with a stand-in apt-get.</summary>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
public sealed class RunScriptTests
{
    private static string RunScript()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "run.sh")) && File.Exists(Path.Combine(dir.FullName, "Lanestrike.slnx")))
                return Path.Combine(dir.FullName, "run.sh");
        throw new FileNotFoundException("run.sh not found above the test folder");
    }

    /// <summary>
    /// Runs run.sh's install_font for a package that is not installed, with an apt-get that logs each
    /// call and installs only once "apt-get update" ran (or never); gives the logged calls.
    /// </summary>
    private static string[] InstallFont(bool updateHelps)
    {
        var folder = Directory.CreateTempSubdirectory("lanestrike-runsh-").FullName;
        try
        {
            var log = Path.Combine(folder, "apt.log");
            var bin = Path.Combine(folder, "bin");
            Directory.CreateDirectory(bin);
            void Tool(string name, string body)
            {
                var path = Path.Combine(bin, name);
                File.WriteAllText(path, "#!/bin/sh\n" + body + "\n");
                File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            }
            Tool("apt-get", $"""
                echo "$*" >> '{log}'
                case "$1" in
                  update) touch '{folder}/updated'; exit 0 ;;
                  install) {(updateHelps ? $"[ -f '{folder}/updated' ]" : "exit 1")} ;;
                esac
                """);
            Tool("dpkg-query", "exit 1");
            Tool("sudo", "\"$@\"");
            var function = $"eval \"$(sed -n '/^install_font()/,/^}}/p' '{RunScript()}')\"; lists_refreshed=no; "
                + $"install_font fonts-a '{folder}/a.ttf' 'font a'; install_font fonts-b '{folder}/b.ttf' 'font b'";
            var psi = new ProcessStartInfo("bash", new[] { "-euo", "pipefail", "-c", function })
            {
                RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false,
            };
            psi.Environment["PATH"] = bin + ":" + Environment.GetEnvironmentVariable("PATH");
            using var p = Process.Start(psi)!;
            p.StandardOutput.ReadToEnd();
            p.StandardError.ReadToEnd();
            p.WaitForExit();
            Assert.Equal(0, p.ExitCode);
            return File.ReadAllLines(log);
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    [Fact]
    public void AFailedFontInstallRefreshesThePackageListsOnceAndTriesAgain()
    {
        Assert.Equal(new[] { "install -y fonts-a", "update", "install -y fonts-a", "install -y fonts-b" }, InstallFont(updateHelps: true));
        // Lists that stay without the package: one refresh in all, and the script goes on to the game.
        Assert.Equal(new[] { "install -y fonts-a", "update", "install -y fonts-a", "install -y fonts-b" }, InstallFont(updateHelps: false));
    }
}
