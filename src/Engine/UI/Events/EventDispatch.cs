using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.UI.Events;

/// <summary>Delivers UI events to the handler components of an object, or of its nearest ancestor that has one.</summary>
public static class EventDispatch
{
    /// <summary>Calls every active, enabled handler of the kind on the object; true when there was one.</summary>
    public static bool Execute<T>(SceneObject? target, Action<T> call) where T : class, IEventHandler
    {
        if (target == null || target.IsDestroyed || !target.ActiveInHierarchy) return false;
        bool any = false;
        foreach (var c in target.Components.ToArray())
        {
            if (c is not T handler || !Takes(c)) continue;
            any = true;
            if (c is Behaviour b) target.World.Invoke(b, _ => call(handler));
            else call(handler);
        }
        return any;
    }

    /// <summary>The object itself or its nearest ancestor with an active, enabled handler of the kind.</summary>
    public static SceneObject? FindHandler<T>(SceneObject? start) where T : class, IEventHandler
    {
        for (var t = start?.Transform; t != null; t = t.Parent)
        {
            var o = t.SceneObject;
            if (o.IsDestroyed || !o.ActiveInHierarchy) continue;
            foreach (var c in o.Components)
                if (c is T && Takes(c)) return o;
        }
        return null;
    }

    /// <summary>Sends to the nearest object that handles the kind; returns that object.</summary>
    public static SceneObject? ExecuteHierarchy<T>(SceneObject? start, Action<T> call) where T : class, IEventHandler
    {
        var target = FindHandler<T>(start);
        if (target != null) Execute(target, call);
        return target;
    }

    private static bool Takes(Component c) => !c.IsDestroyed && (c is not Behaviour b || b.IsActiveAndEnabled);
}
