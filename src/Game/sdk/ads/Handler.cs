using Lanestrike.Engine;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Threading;

namespace Lanestrike.Sdk.Ads;

/// <summary>
/// The advert module's way onto the main thread: actions queued from any thread run one per frame,
/// in order, on the engine's main-thread queue. The persistent "Handler__TESSALIB" object is made
/// on the main thread at the module's start; timer threads only ever queue.
/// </summary>
public sealed class Handler : Behaviour
{
    public const string ObjectName = "Handler__TESSALIB";

    private static readonly object Gate = new();
    private static Handler? _instance;
    private static MainThreadQueue? queue;

    static Handler() => World.RegisterStaticReset(typeof(Handler), () =>
    {
        lock (Gate) (_instance, queue) = (null, null);
    });

    /// <summary>Made on first use; call it on the main thread.</summary>
    public static Handler Instance
    {
        get
        {
            lock (Gate)
            {
                if (_instance.IsAlive()) return _instance!;
                var holder = new SceneObject(ObjectName);
                holder.DontDestroyOnLoad();
                _instance = holder.AddComponent<Handler>();
                queue = World.Current.GetSystem<MainThreadQueue>();
                return _instance;
            }
        }
    }

    /// <summary>The queue the timers post to, found once on the main thread.</summary>
    internal static MainThreadQueue Queue
    {
        get
        {
            lock (Gate)
                if (queue != null) return queue;
            _ = Instance;
            lock (Gate) return queue!;
        }
    }

    /// <summary>Queues an action for a later frame; safe from any thread once the handler exists.</summary>
    public void ExecuteOnMainThread(Action action) => Queue.Post(action);

    /// <summary>A write held back by the one-second gap reaches the file on a later frame.</summary>
    protected override void Update() => DataHelper.SavePending();

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) DataHelper.SaveNow();
    }

    protected override void OnApplicationQuit() => DataHelper.SaveNow();

    public void init()
    {
    }
}

/// <summary>One-shot timers whose actions run on the main thread.</summary>
public static class GHandler
{
    /// <summary>Starts a timer on the main thread; it can be stopped before it fires.</summary>
    public static WorkerTimer WaitForMillSeconds(long timeDelay, Action action)
        => WorkerTimer.After(timeDelay / 1000.0, action, Handler.Queue);
}
