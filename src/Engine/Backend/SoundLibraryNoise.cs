using System.Runtime.InteropServices;

namespace Lanestrike.Engine.Backend;

/// <summary>
/// Keeps the sound library's own error lines off the console. On a machine without a sound card
/// libasound prints some twenty lines while raylib looks for a device; the game says the same in
/// its one "running silent" line. Where libasound is absent there is nothing to quiet.
/// </summary>
public static unsafe class SoundLibraryNoise
{
    private static bool quieted;

    /// <summary>Sets libasound's error handler to one that prints nothing; true when libasound is loaded and quiet.</summary>
    public static bool Quiet()
    {
        if (quieted) return true;
        if (!OperatingSystem.IsLinux()) return false;
        // The library stays loaded: raylib opens the same one, and the handler must outlive this call.
        if (!NativeLibrary.TryLoad("libasound.so.2", out var library)) return false;
        if (!NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)) return false;
        var set = (delegate* unmanaged<delegate* unmanaged<nint, int, nint, int, nint, void>, int>)setHandler;
        quieted = set(&Ignore) == 0;
        return quieted;
    }

    /// <summary>The handler's C form takes a format's arguments after these; ignoring them is safe for the caller.</summary>
    [UnmanagedCallersOnly]
    private static void Ignore(nint file, int line, nint function, int error, nint format) { }
}
