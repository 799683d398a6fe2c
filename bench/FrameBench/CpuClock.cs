using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Lanestrike.Bench;

/// <summary>CPU time used so far: by the whole process (every thread, the GL driver's included) and by the calling thread.</summary>
internal static class CpuClock
{
    private const int ThreadCpuTime = 3;

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out TimeSpec time);

    private static readonly Process Self = Process.GetCurrentProcess();

    public static double ProcessMilliseconds()
    {
        Self.Refresh();
        return Self.TotalProcessorTime.TotalMilliseconds;
    }

    public static double ThreadMilliseconds()
        => ClockGetTime(ThreadCpuTime, out var t) == 0 ? t.Seconds * 1e3 + t.Nanoseconds / 1e6 : 0;
}
