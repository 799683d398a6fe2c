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

    // The probe's connection stays open for the run: closing it before the window layer opened its
    // own made that crash now and then.
    private static nint probe;

    /// <summary>Null when a window can be opened, otherwise why not.</summary>
    public static unsafe string? WhyNoWindow()
    {
        if (probe != 0 || (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())) return null;
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display)) return $"No display to open a window on: DISPLAY is not set; {Hint}";
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11)) return $"No window can be opened: libX11 is not installed; {Hint}";
        // The window layer turns on Xlib's thread support, which must come before any other Xlib
        // call; this check is now the first, so it does so itself.
        var initThreads = (delegate* unmanaged<int>)NativeLibrary.GetExport(x11, "XInitThreads");
        initThreads();
        var open = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay");
        var name = System.Text.Encoding.UTF8.GetBytes(display + "\0");
        fixed (byte* p = name) probe = open(p);
        if (probe == 0) return $"No display to open a window on: the X display '{display}' cannot be reached; {Hint}";
        return null;
    }
}
