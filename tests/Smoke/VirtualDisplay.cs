using System.Diagnostics;

namespace Lanestrike.Smoke;

/// <summary>
/// One Xvfb server for one App run. The server picks a free display number itself and writes it
/// back (-displayfd), so runs started together never race for a number.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    /// <summary>The DISPLAY value for clients, such as ":3".</summary>
    public string Name { get; }

    private VirtualDisplay(Process server, string name)
    {
        this.server = server;
        Name = name;
    }

    /// <summary>A screen larger than any window a test asks for (--size), so none is clipped.</summary>
    public static VirtualDisplay Start()
    {
        var psi = new ProcessStartInfo("Xvfb") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { "-displayfd", "1", "-screen", "0", "2560x1440x24", "-nolisten", "tcp" }) psi.ArgumentList.Add(a);
        var server = Process.Start(psi) ?? throw new InvalidOperationException("Could not start Xvfb");
        var errors = server.StandardError.ReadToEndAsync();
        var number = server.StandardOutput.ReadLineAsync();
        if (!number.Wait(TimeSpan.FromSeconds(30)) || string.IsNullOrWhiteSpace(number.Result))
        {
            if (!server.HasExited) server.Kill();
            server.WaitForExit();
            throw new InvalidOperationException("Xvfb did not report a display: " + errors.Result);
        }
        return new VirtualDisplay(server, ":" + number.Result.Trim());
    }

    public void Dispose()
    {
        if (!server.HasExited) server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
