using System.Runtime.InteropServices;

namespace Lanestrike.Engine.Backend;

/// <summary>
/// Mouse button presses and releases as the X server sends them, one by one. raylib keeps only the
/// button's state at each poll, so a press and its release that both arrive between two polls
/// leave no trace there; this watcher sees the pair. Without X (or its input extension) it sees
/// nothing and the window plays on with raylib's states alone.
/// </summary>
internal sealed unsafe class RawButtons : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const string Xi = "libXi.so.6";
    private const int GenericEvent = 35;
    private const int RawButtonPress = 15;
    private const int RawButtonRelease = 16;
    private const int AllMasterDevices = 1;

    // Offsets in the 64-bit X structures: the event cookie's extension, event type and data, the raw event's button.
    private const int CookieExtension = 32, CookieEventType = 36, CookieData = 48, RawDetail = 56;

    [StructLayout(LayoutKind.Sequential)]
    private struct EventMask
    {
        public int DeviceId;
        public int MaskLength;
        public byte* Mask;
    }

    [DllImport(X11)] private static extern IntPtr XOpenDisplay(IntPtr name);
    [DllImport(X11)] private static extern int XCloseDisplay(IntPtr display);
    [DllImport(X11)] private static extern IntPtr XDefaultRootWindow(IntPtr display);
    [DllImport(X11)] private static extern int XQueryExtension(IntPtr display, string name, out int opcode, out int firstEvent, out int firstError);
    [DllImport(X11)] private static extern int XPending(IntPtr display);
    [DllImport(X11)] private static extern int XNextEvent(IntPtr display, byte* evt);
    [DllImport(X11)] private static extern int XGetEventData(IntPtr display, byte* cookie);
    [DllImport(X11)] private static extern void XFreeEventData(IntPtr display, byte* cookie);
    [DllImport(X11)] private static extern int XFlush(IntPtr display);
    [DllImport(Xi)] private static extern int XIQueryVersion(IntPtr display, ref int major, ref int minor);
    [DllImport(Xi)] private static extern int XISelectEvents(IntPtr display, IntPtr window, EventMask* masks, int count);

    private IntPtr display;
    private readonly int opcode;
    private readonly bool[] down = new bool[3];
    private readonly bool[] tapped = new bool[3];

    /// <summary>Listens on the display the window is on (DISPLAY); nothing when that cannot be done.</summary>
    public RawButtons()
    {
        try
        {
            display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero) return;
            int major = 2, minor = 2;
            if (XQueryExtension(display, "XInputExtension", out opcode, out _, out _) == 0 || XIQueryVersion(display, ref major, ref minor) != 0)
            {
                Dispose();
                return;
            }
            var bits = stackalloc byte[4];
            bits[RawButtonPress >> 3] |= (byte)(1 << (RawButtonPress & 7));
            bits[RawButtonRelease >> 3] |= (byte)(1 << (RawButtonRelease & 7));
            var mask = new EventMask { DeviceId = AllMasterDevices, MaskLength = 4, Mask = bits };
            XISelectEvents(display, XDefaultRootWindow(display), &mask, 1);
            XFlush(display);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            display = IntPtr.Zero;
        }
    }

    /// <summary>Reads what arrived since the last call; then <see cref="TappedSinceLastRead"/> tells which buttons went down and up again.</summary>
    public void Read()
    {
        Array.Clear(tapped);
        if (display == IntPtr.Zero) return;
        var evt = stackalloc byte[192];
        while (XPending(display) > 0)
        {
            XNextEvent(display, evt);
            if (*(int*)evt != GenericEvent || *(int*)(evt + CookieExtension) != opcode || XGetEventData(display, evt) == 0) continue;
            int type = *(int*)(evt + CookieEventType);
            var data = *(byte**)(evt + CookieData);
            if ((type == RawButtonPress || type == RawButtonRelease) && data != null && ButtonIndex(*(int*)(data + RawDetail)) is int b)
            {
                if (type == RawButtonPress) down[b] = true;
                else if (down[b])
                {
                    down[b] = false;
                    tapped[b] = true;
                }
            }
            XFreeEventData(display, evt);
        }
    }

    /// <summary>Whether the button went down and came up again among the events of the last read.</summary>
    public bool TappedSinceLastRead(int button) => tapped[button];

    /// <summary>X numbers the buttons left 1, middle 2, right 3; raylib left 0, right 1, middle 2. The wheel is no button here.</summary>
    private static int? ButtonIndex(int detail) => detail switch { 1 => 0, 2 => 2, 3 => 1, _ => null };

    public void Dispose()
    {
        if (display == IntPtr.Zero) return;
        XCloseDisplay(display);
        display = IntPtr.Zero;
    }
}
