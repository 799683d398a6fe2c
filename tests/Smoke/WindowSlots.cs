namespace Lanestrike.Smoke;

/// <summary>
/// How many windowed Apps run at once. Software GL is CPU-heavy and the frames of one App hardly
/// spread over threads, so as many Apps as cores, each App's renderer given the share of threads
/// that leaves (LANESTRIKE_WINDOW_SLOTS sets the count). The first slots wait a moment for the
/// runs the fixtures start together, and a freed slot goes to the costliest run waiting, so the
/// long runs start early and do not end the suite alone.
/// </summary>
public static class WindowSlots
{
    public static readonly int Count = int.TryParse(Environment.GetEnvironmentVariable("LANESTRIKE_WINDOW_SLOTS"), out var asked) && asked > 0
        ? asked
        : Math.Max(1, Environment.ProcessorCount);

    /// <summary>A shaded frame costs about as much CPU as so many that only step and make their draw calls.</summary>
    public const double ShadedFrameWeight = 5;

    /// <summary>Runs costing more than 2,000 shaded frames at 1280×720 are the long ones (a run shading only its shots hardly needs the renderer).</summary>
    private const double LongRun = ShadedFrameWeight * 2000 * 1280 * 720;

    /// <summary>
    /// Render threads for a run (Mesa's llvmpipe), unless the environment sets them. The long runs
    /// set the suite's end, so they get more: on a loaded machine that is more of its time.
    /// </summary>
    public static string RenderThreadsFor(double cost)
    {
        if (Environment.GetEnvironmentVariable("LP_NUM_THREADS") is { Length: > 0 } set) return set;
        int share = Math.Max(1, Environment.ProcessorCount / Count);
        int threads = cost >= LongRun ? Math.Min(Environment.ProcessorCount, Math.Max(share, 4)) : share;
        return threads.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>How long the first requests are gathered before any starts.</summary>
    private static readonly TimeSpan Gathering = TimeSpan.FromSeconds(2);

    private static readonly object Gate = new();
    private static readonly List<(double Cost, TaskCompletionSource Turn)> Waiting = new();
    private static int free = Count;
    private static Timer? gatherEnd;
    private static bool gathering;

    static WindowSlots()
    {
        // Every waiting run blocks a pool thread; without enough of them the runs queued behind reach
        // their slots only as fast as the pool grows.
        ThreadPool.GetMinThreads(out int workers, out int io);
        ThreadPool.SetMinThreads(Math.Max(workers, 256), io);
    }

    /// <summary>Waits for a slot; disposing the result frees it.</summary>
    public static IDisposable Take(double cost)
    {
        TaskCompletionSource turn;
        lock (Gate)
        {
            if (gatherEnd == null)
            {
                gathering = true;
                gatherEnd = new Timer(_ => HandOutFree(), null, Gathering, Timeout.InfiniteTimeSpan);
            }
            if (free > 0 && Waiting.Count == 0 && !gathering)
            {
                free--;
                return new Slot();
            }
            turn = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            Waiting.Add((cost, turn));
        }
        turn.Task.Wait();
        return new Slot();
    }

    /// <summary>The end of the gathering: the free slots go to the costliest runs waiting.</summary>
    private static void HandOutFree()
    {
        var turns = new List<TaskCompletionSource>();
        lock (Gate)
        {
            gathering = false;
            while (free > 0 && Waiting.Count > 0)
            {
                free--;
                turns.Add(TakeCostliest());
            }
        }
        foreach (var turn in turns) turn.SetResult();
    }

    private static TaskCompletionSource TakeCostliest()
    {
        var costliest = Waiting.MaxBy(w => w.Cost);
        Waiting.Remove(costliest);
        return costliest.Turn;
    }

    private static void Release()
    {
        TaskCompletionSource next;
        lock (Gate)
        {
            if (Waiting.Count == 0 || gathering)
            {
                free++;
                return;
            }
            next = TakeCostliest();
        }
        next.SetResult();
    }

    private sealed class Slot : IDisposable
    {
        private int released;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref released, 1) == 0) Release();
        }
    }
}
