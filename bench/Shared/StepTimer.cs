using System.Diagnostics;

namespace Lanestrike.Bench;

/// <summary>
/// Times single world steps after a warm-up: the wall time of each measured step and the bytes the
/// main thread allocated during it, reported as mean, median, 99th percentile and bytes per step.
/// </summary>
public sealed class StepTimer
{
    private readonly int warmup;
    private readonly double[] times;
    private readonly Stopwatch clock = new();
    private long allocated;

    public StepTimer(int warmup, int frames)
    {
        this.warmup = warmup;
        times = new double[frames];
    }

    /// <summary>Warm-up and measured steps together: the loop runs frames 0 to this, exclusive.</summary>
    public int TotalFrames => warmup + times.Length;

    /// <summary>Whether frame <paramref name="frame"/> is past the warm-up.</summary>
    public bool IsMeasured(int frame) => frame >= warmup;

    /// <summary>Runs one step; frames past the warm-up are recorded.</summary>
    public void Step(int frame, Action step)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        clock.Restart();
        step();
        clock.Stop();
        if (!IsMeasured(frame)) return;
        times[frame - warmup] = clock.Elapsed.TotalMicroseconds;
        allocated += GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>Mean wall time of the measured steps, in microseconds.</summary>
    public double Mean => times.Average();

    public void Report()
    {
        var sorted = (double[])times.Clone();
        Array.Sort(sorted);
        int n = sorted.Length;
        Console.WriteLine($"mean per frame: {sorted.Average():0.0} µs");
        Console.WriteLine($"median per frame: {sorted[n / 2]:0.0} µs");
        Console.WriteLine($"99th percentile: {sorted[(int)(n * 0.99)]:0.0} µs");
        Console.WriteLine($"allocated per frame: {allocated / (double)n / 1024:0.00} KB");
    }
}
