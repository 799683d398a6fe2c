namespace Lanestrike.Engine.UI.Events;

/// <summary>A list of listeners a widget calls with a value (a slider's new value).</summary>
public sealed class UIEvent<T>
{
    private readonly List<Action<T>> listeners = new();

    public int ListenerCount => listeners.Count;

    public void AddListener(Action<T> listener) => listeners.Add(listener);

    public void RemoveListener(Action<T> listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    /// <summary>
    /// The listeners for a copied widget: one bound to an object of the copied tree calls that
    /// object's copy, so a copied cell's click reaches the copy and not its template.
    /// </summary>
    internal UIEvent<T> CopyFor(IReadOnlyDictionary<object, object> copies)
    {
        var copy = new UIEvent<T>();
        foreach (var l in listeners) copy.listeners.Add(ListenerCopy.Retarget(l, copies));
        return copy;
    }

    public void Invoke(T value)
    {
        foreach (var l in listeners.ToArray()) l(value);
    }
}
