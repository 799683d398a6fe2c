using System.Runtime.InteropServices;

namespace Lanestrike.Engine.Platform;

/// <summary>
/// Gives memory nothing uses any more back to the system, at a moment nobody watches (behind a
/// loading screen, once a level's objects are gone): a full compacting collection that also hands
/// back the managed heap's free space, and on glibc the C heap's free pages, where the GPU driver
/// and raylib keep their allocations. Without it both heaps keep the space of their busiest moment.
/// </summary>
public static unsafe class FreeMemory
{
    private static delegate* unmanaged<nuint, int> mallocTrim;
    private static bool lookedForTrim;

    public static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        var trim = MallocTrim();
        if (trim != null) trim(0);
    }

    private static delegate* unmanaged<nuint, int> MallocTrim()
    {
        if (lookedForTrim) return mallocTrim;
        lookedForTrim = true;
        // glibc only; other C libraries give their free pages back on their own or not at all.
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, "malloc_trim", out var export))
            mallocTrim = (delegate* unmanaged<nuint, int>)export;
        return mallocTrim;
    }
}
