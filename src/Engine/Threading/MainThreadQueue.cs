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

    public override void PointerEvents()
    {
        Action? next;
        lock (queue)
            if (!queue.TryDequeue(out next)) return;
        next();
    }
}
