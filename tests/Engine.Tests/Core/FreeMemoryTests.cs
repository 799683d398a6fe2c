/*
 * Compares the heap's committed size at a busy moment with its size after memory is given back.
 */
using System.Runtime.CompilerServices;
using Lanestrike.Engine.Platform;

namespace Lanestrike.Engine.Tests.Core;

public class FreeMemoryTests
{
    [Fact]
    public void GivingMemoryBackReturnsTheSpaceOfTheBusiestMomentWhichAPlainCollectionKeeps()
    {
        long held = CommittedAtABusyMoment();
        FreeMemory.GiveBack();
        long after = GC.GetGCMemoryInfo(GCKind.Any).TotalCommittedBytes;
        // Asks for 56 of the 64 MiB, leaving 8 MiB of slack for whatever else the process holds.
        Assert.True(held - after > 56L * 1024 * 1024, $"committed {held / 1048576} MiB → {after / 1048576} MiB");
    }

    /// <summary>64 MiB in use, and the committed size of a collection made while it still is.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static long CommittedAtABusyMoment()
    {
        var busiest = new List<byte[]>();
        for (int i = 0; i < 256; i++) busiest.Add(new byte[256 * 1024]);
        GC.Collect();
        long held = GC.GetGCMemoryInfo(GCKind.Any).TotalCommittedBytes;
        // Keeps the arrays reachable until the size is read; without it the collection could free
        // them early.
        GC.KeepAlive(busiest);
        return held;
    }
}
