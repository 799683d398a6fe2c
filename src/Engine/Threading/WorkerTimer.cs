namespace Lanestrike.Engine.Threading;

/// <summary>
/// A one-shot timer that fires on a worker thread and does nothing there but queue its action on a
/// <see cref="MainThreadQueue"/>; the action itself always runs on the main thread, in a later frame.
/// Timers run in real time, unaffected by the time scale; in a world whose options put timers on
/// stepped time they count the world's real time instead and fire at a frame's start, no thread involved.
/// </summary>
public sealed class WorkerTimer
{
    // A timer nobody references could be collected before it fires; keep pending ones here.
    private static readonly HashSet<WorkerTimer> Pending = new();

    private readonly MainThreadQueue queue;
    private readonly Action action;
    private readonly Timer? timer;
    private bool done;

    private WorkerTimer(MainThreadQueue queue, Action action, TimeSpan delay)
    {
        this.queue = queue;
        this.action = action;
        lock (Pending) Pending.Add(this);
        if (queue.World?.Options.TimersOnSteppedTime == true)
        {
            queue.FireAfterSteppedTime(delay.TotalSeconds, Fire);
            return;
        }
        timer = new Timer(_ => Fire(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        timer.Change(delay, Timeout.InfiniteTimeSpan);
    }

    /// <summary>Queues <paramref name="action"/> on <paramref name="queue"/> after <paramref name="seconds"/> of real time.</summary>
    public static WorkerTimer After(double seconds, Action action, MainThreadQueue queue)
    {
        ArgumentNullException.ThrowIfNull(action);
        ArgumentNullException.ThrowIfNull(queue);
        var delay = double.IsNaN(seconds) || seconds <= 0 ? TimeSpan.Zero : TimeSpan.FromSeconds(seconds);
        return new WorkerTimer(queue, action, delay);
    }

    /// <summary>Queues on the current world's queue.</summary>
    public static WorkerTimer After(double seconds, Action action)
        => After(seconds, action, World.Current.GetSystem<MainThreadQueue>());

    /// <summary>The action has been queued.</summary>
    public bool HasFired { get; private set; }

    /// <summary>Cancels a timer that has not fired; an action already queued stays queued.</summary>
    public void Stop()
    {
        lock (Pending)
        {
            if (done) return;
            done = true;
            Pending.Remove(this);
        }
        timer?.Dispose();
    }

    private void Fire()
    {
        lock (Pending)
        {
            if (done) return;
            done = true;
            Pending.Remove(this);
            // Queued while the stop lock is held, so a Stop racing the firing either wins or finds it fired.
            // Marked fired first: whoever sees the action queued also sees it fired.
            HasFired = true;
            queue.Post(action);
        }
        timer?.Dispose();
    }
}
