using System.Runtime.InteropServices;
using Raylib_cs;

namespace Lanestrike.Bench;

/// <summary>
/// Counts the samples that pass the depth test while the 3D cameras draw (a GL occlusion query), so
/// samples shaded per screen sample tells how much of a frame is shaded more than once. Counting waits
/// for the GPU, so only frames that are not timed are counted.
/// </summary>
internal static class ShadedSamples
{
    private const string Library = "libGL.so.1";
    private const uint SamplesPassed = 0x8914, QueryResult = 0x8866, Always = 0x0207, LessOrEqual = 0x0203;
    private static uint query;
    private static long total;

    [DllImport(Library, EntryPoint = "glGenQueries")] private static extern void GenQueries(int n, out uint id);
    [DllImport(Library, EntryPoint = "glBeginQuery")] private static extern void BeginQuery(uint target, uint id);
    [DllImport(Library, EntryPoint = "glEndQuery")] private static extern void EndQuery(uint target);
    [DllImport(Library, EntryPoint = "glGetQueryObjectuiv")] private static extern void GetQueryObject(uint id, uint name, out uint value);
    [DllImport(Library, EntryPoint = "glDepthFunc")] private static extern void DepthFunc(uint func);

    public static bool Counting { get; set; }

    /// <summary>While counting, every rasterised sample passes, so the count is all the samples drawn, hidden or not.</summary>
    public static bool EveryFragment { get; set; }

    public static void BeginCamera()
    {
        if (!Counting) return;
        if (query == 0) GenQueries(1, out query);
        Rlgl.DrawRenderBatchActive();
        if (EveryFragment) DepthFunc(Always);
        BeginQuery(SamplesPassed, query);
    }

    public static void EndCamera()
    {
        if (!Counting) return;
        Rlgl.DrawRenderBatchActive();
        EndQuery(SamplesPassed);
        if (EveryFragment) DepthFunc(LessOrEqual);
        GetQueryObject(query, QueryResult, out var passed);
        total += passed;
    }

    /// <summary>The samples counted since the last take.</summary>
    public static long Take()
    {
        long n = total;
        total = 0;
        return n;
    }
}
