namespace Lanestrike.Engine.Bridge;

/// <summary>
/// The closed list of messages a receiver type accepts, each bound to one handler. Built once per
/// type; lookups are by exact name.
/// </summary>
public sealed class MessageTable<T> where T : class
{
    private readonly Dictionary<string, Action<T, string>> handlers = new(StringComparer.Ordinal);

    public MessageTable<T> On(string method, Action<T, string> handler)
    {
        handlers.Add(method, handler);
        return this;
    }

    public bool Declares(string method) => handlers.ContainsKey(method);

    /// <summary>Calls the handler of <paramref name="method"/> on <paramref name="receiver"/>; false when none is declared.</summary>
    public bool Deliver(T receiver, string method, string text)
    {
        if (!handlers.TryGetValue(method, out var handler)) return false;
        handler(receiver, text);
        return true;
    }
}
