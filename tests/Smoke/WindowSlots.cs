namespace Lanestrike.Smoke;

/// <summary>
/// How many windowed Apps run at once. Software GL is CPU-heavy, so about half the cores, each
/// App's renderer given the share of threads that leaves. A freed slot goes to the costliest run
/// waiting, so the long runs start early and do not end the suite alone.
/// </summary>
public static class WindowSlots
{
    public static readonly int Count = Math.Max(1, Environment.ProcessorCount / 2);

    /// <summary>Render threads per App (Mesa's llvmpipe), unless the environment sets them.</summary>
    public static readonly string RenderThreads = Environment.GetEnvironmentVariable("LP_NUM_THREADS") is { Length: > 0 } set
        ? set
        : Math.Max(1, Environment.ProcessorCount / Count).ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static readonly object Gate = new();
    private static readonly List<(double Cost, TaskCompletionSource Turn)> Waiting = new();
    private static int free = Count;

    /// <summary>Waits for a slot; disposing the result frees it.</summary>
    public static IDisposable Take(double cost)
    {
        TaskCompletionSource turn;
        lock (Gate)
        {
            if (free > 0)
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

    private static void Release()
    {
        TaskCompletionSource next;
        lock (Gate)
        {
            if (Waiting.Count == 0)
            {
                free++;
                return;
            }
            var costliest = Waiting.MaxBy(w => w.Cost);
            Waiting.Remove(costliest);
            next = costliest.Turn;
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
