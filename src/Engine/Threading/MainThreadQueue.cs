using Lanestrike.Engine.Systems;

namespace Lanestrike.Engine.Threading;

/// <summary>
/// Actions handed to the main thread from any thread. At the start of each frame, right after input
/// is read and before pointer events, the first queued action is taken under the lock and run on the
/// main thread: one action per frame, in the order queued, so a burst is spread over as many frames.
/// Every world has one from the start (<c>world.GetSystem&lt;MainThreadQueue&gt;()</c>), so worker
/// threads only ever find it.
/// </summary>
public sealed class MainThreadQueue : EngineSystem
{
    private readonly Queue<Action> queue = new();
    private readonly List<(double Due, Action Fire)> timed = new();

    /// <summary>Before every other system of the first phase.</summary>
    public override int Order => int.MinValue;

    public int Count
    {
        get
        {
            lock (queue) return queue.Count;
        }
    }

    /// <summary>Queues an action; safe from any thread.</summary>
    public void Post(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        lock (queue) queue.Enqueue(action);
    }

    /// <summary>
    /// Runs <paramref name="fire"/> at the start of the first frame after <paramref name="seconds"/> of the
    /// world's real time, ahead of that frame's queued action; the world's clock, not the wall's, decides.
    /// </summary>
    internal void FireAfterSteppedTime(double seconds, Action fire)
    {
        lock (queue) timed.Add((World.Time.RealTimeSinceStartup + seconds, fire));
    }

    public override void PointerEvents()
    {
        FireDue();
        Action? next;
        lock (queue)
            if (!queue.TryDequeue(out next)) return;
        next();
    }

    private void FireDue()
    {
        List<(double Due, Action Fire)>? due = null;
        lock (queue)
        {
            double now = World.Time.RealTimeSinceStartup;
            // One pass that captures nothing: this runs every frame.
            for (int i = 0; i < timed.Count;)
                if (timed[i].Due <= now) { (due ??= new()).Add(timed[i]); timed.RemoveAt(i); }
                else i++;
            if (due == null) return;
        }
        // Soonest first; timers due at the same moment in the order they were set.
        foreach (var t in due.OrderBy(t => t.Due)) t.Fire();
    }
}
