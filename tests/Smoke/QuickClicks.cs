using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Lanestrike.Smoke;

/// <summary>
/// Clicks sent to a virtual display through the X test extension, each press followed at once by
/// its release: shorter than any frame, as a quick finger on a touchpad gives them.
/// </summary>
public static class QuickClicks
{
    private const string X11 = "libX11.so.6";
    private const string XTest = "libXtst.so.6";

    [DllImport(X11)] private static extern IntPtr XOpenDisplay(string name);
    [DllImport(X11)] private static extern int XCloseDisplay(IntPtr display);
    [DllImport(X11)] private static extern int XFlush(IntPtr display);
    [DllImport(X11)] private static extern IntPtr XDefaultRootWindow(IntPtr display);
    [DllImport(X11)] private static extern int XQueryTree(IntPtr display, IntPtr window, out IntPtr root, out IntPtr parent, out IntPtr children, out uint count);
    [DllImport(X11)] private static extern int XGetGeometry(IntPtr display, IntPtr drawable, out IntPtr root, out int x, out int y, out uint width, out uint height, out uint border, out uint depth);
    [DllImport(X11)] private static extern int XFree(IntPtr data);
    [DllImport(XTest)] private static extern int XTestFakeMotionEvent(IntPtr display, int screen, int x, int y, ulong delay);
    [DllImport(XTest)] private static extern int XTestFakeButtonEvent(IntPtr display, uint button, bool pressed, ulong delay);

    /// <summary>
    /// Moves the pointer to (x, y), pixels from the top-left of the App's window of the given size,
    /// and clicks there every <paramref name="every"/> until the App ends.
    /// </summary>
    public static void ClickUntilExit(string display, Process app, (int Width, int Height) window, int x, int y, TimeSpan every)
    {
        var d = IntPtr.Zero;
        while (!app.HasExited && (d = XOpenDisplay(display)) == IntPtr.Zero) Thread.Sleep(100);
        if (d == IntPtr.Zero) return;
        try
        {
            while (!app.WaitForExit(every))
            {
                if (WindowOrigin(d, window) is not var (left, top)) continue;
                XTestFakeMotionEvent(d, 0, left + x, top + y, 0);
                XFlush(d);
                Thread.Sleep(50);
                XTestFakeButtonEvent(d, 1, true, 0);
                XTestFakeButtonEvent(d, 1, false, 0);
                XFlush(d);
            }
        }
        finally
        {
            XCloseDisplay(d);
        }
    }

    /// <summary>Where the top-level window of that size sits on the screen (the window places itself), or null before it is up.</summary>
    private static (int X, int Y)? WindowOrigin(IntPtr d, (int Width, int Height) size)
    {
        if (XQueryTree(d, XDefaultRootWindow(d), out _, out _, out var children, out uint count) == 0) return null;
        try
        {
            for (int i = 0; i < count; i++)
            {
                var w = Marshal.ReadIntPtr(children, i * IntPtr.Size);
                if (XGetGeometry(d, w, out _, out int x, out int y, out uint width, out uint height, out _, out _) != 0 && width == size.Width && height == size.Height)
                    return (x, y);
            }
            return null;
        }
        finally
        {
            if (children != IntPtr.Zero) XFree(children);
        }
    }
}
