namespace Lanestrike.Engine.UI.Events;

/// <summary>A list of listeners a widget calls (a button's click).</summary>
public sealed class UIEvent
{
    private readonly List<Action> listeners = new();

    public int ListenerCount => listeners.Count;

    public void AddListener(Action listener) => listeners.Add(listener);

    public void RemoveListener(Action listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    /// <summary>
    /// The listeners for a copied widget: one bound to an object of the copied tree calls that
    /// object's copy, so a copied cell's click reaches the copy and not its template.
    /// </summary>
    internal UIEvent CopyFor(IReadOnlyDictionary<object, object> copies)
    {
        var copy = new UIEvent();
        foreach (var l in listeners) copy.listeners.Add(ListenerCopy.Retarget(l, copies));
        return copy;
    }

    /// <summary>Calls the listeners in the order added; a listener added during the call waits for the next one.</summary>
    public void Invoke()
    {
        foreach (var l in listeners.ToArray()) l();
    }
}
