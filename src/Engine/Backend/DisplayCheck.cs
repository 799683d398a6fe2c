using System.Runtime.InteropServices;

namespace Lanestrike.Engine.Backend;

/// <summary>
/// Whether a window can be opened at all. raylib's window layer talks to an X server on Linux and,
/// when it cannot reach one, goes on to touch OpenGL and crashes; asking the server first lets the
/// game stop with a reason instead.
/// </summary>
public static class DisplayCheck
{
    private const string Hint = "run it under an X server (or XWayland), or pass --headless";

    /// <summary>Null when a window can be opened, otherwise why not.</summary>
    public static string? WhyNoWindow() => WhyNoWindow(Environment.GetEnvironmentVariable("DISPLAY"));

    public static unsafe string? WhyNoWindow(string? display)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        if (string.IsNullOrEmpty(display)) return $"No display to open a window on: DISPLAY is not set; {Hint}";
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11)) return $"No window can be opened: libX11 is not installed; {Hint}";
        var open = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay");
        var close = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XCloseDisplay");
        var name = System.Text.Encoding.UTF8.GetBytes(display + "\0");
        nint connection;
        fixed (byte* p = name) connection = open(p);
        if (connection == 0) return $"No display to open a window on: the X display '{display}' cannot be reached; {Hint}";
        close(connection);
        return null;
    }
}
