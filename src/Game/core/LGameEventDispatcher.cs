using Lanestrike.Engine;
using Lanestrike.Engine.Logging;

namespace Lanestrike.Core;

/// <summary>
/// Named events with listeners. Delivery runs on the raiser's thread before the raise returns;
/// listeners added or removed during a delivery take effect when it ends. The lock is re-entrant,
/// so listeners may register, unregister and raise events themselves.
/// </summary>
public static class LGameEventDispatcher
{
    private static readonly Dictionary<string, List<OnEvent>> events = new();
    private static readonly List<(string Tag, OnEvent Evt)> cacheadd = new();
    private static readonly List<(string Tag, OnEvent Evt)> cacheRemove = new();
    private static readonly object lockObj = new();
    private static bool isDispatching;

    static LGameEventDispatcher() => World.RegisterStaticReset(typeof(LGameEventDispatcher), Clear);

    public static bool IsDispatching
    {
        get { lock (lockObj) return isDispatching; }
    }

    public static void addListener(string tag, OnEvent evt)
    {
        lock (lockObj)
        {
            if (isDispatching)
            {
                cacheadd.Add((tag, evt));
                return;
            }
            Add(tag, evt);
        }
    }

    public static void removeListener(string tag, OnEvent evt)
    {
        lock (lockObj)
        {
            if (isDispatching)
            {
                cacheRemove.Add((tag, evt));
                return;
            }
            if (events.TryGetValue(tag, out var list)) list.Remove(evt);
        }
    }

    /// <summary>
    /// Delivers the event to the listeners of its tag in registration order. A listener that
    /// throws is logged and skipped: the others still hear the event and the deferred
    /// registrations are applied.
    /// </summary>
    public static void dispatcherEvent(object? sender, LGameEvent? evt)
    {
        if (evt == null) return;
        lock (lockObj)
        {
            isDispatching = true;
            try
            {
                if (events.TryGetValue(evt.TAG, out var list))
                {
                    int n = list.Count;
                    for (int i = 0; i < n; i++)
                    {
                        if (i >= list.Count) break;
                        var handler = list[i];
                        if (handler == null) continue;
                        try
                        {
                            handler(sender, evt);
                        }
                        catch (Exception e)
                        {
                            if (World.HasCurrent) Log.Error("Listener of \"" + evt.TAG + "\" failed: " + e.GetType().Name + ": " + e.Message);
                        }
                    }
                }
            }
            finally
            {
                foreach (var (tag, h) in cacheadd) Add(tag, h);
                cacheadd.Clear();
                foreach (var (tag, h) in cacheRemove)
                    if (events.TryGetValue(tag, out var l)) l.Remove(h);
                cacheRemove.Clear();
                isDispatching = false;
            }
        }
    }

    private static void Add(string tag, OnEvent evt)
    {
        if (!events.TryGetValue(tag, out var list)) events[tag] = list = new List<OnEvent>();
        if (!list.Contains(evt)) list.Add(evt);
    }

    private static void Clear()
    {
        lock (lockObj)
        {
            events.Clear();
            cacheadd.Clear();
            cacheRemove.Clear();
            isDispatching = false;
        }
    }
}
