namespace Lanestrike.Engine.UI.Events;

internal static class ListenerCopy
{
    /// <summary>The listener bound to the copy of its target, when its target was copied; else the listener itself.</summary>
    public static TDelegate Retarget<TDelegate>(TDelegate listener, IReadOnlyDictionary<object, object> copies) where TDelegate : Delegate
        => listener.Target is { } target && copies.TryGetValue(target, out var copy)
            ? (TDelegate)Delegate.CreateDelegate(typeof(TDelegate), copy, listener.Method)
            : listener;
}
