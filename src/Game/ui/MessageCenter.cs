/*
 * Keeps a list of delegates for each message name and calls them in the order they were added. The
 * SendMessage overloads only build a Message where needed, and everything, Message.Send included,
 * ends in DoMessageDispatcher. Init must run before any other call, since it creates the
 * dictionary they use.
 */
namespace Lanestrike.Ui;

/// <summary>Dispatches messages by name to their listeners.</summary>
public sealed class MessageCenter : Singleton<MessageCenter>
{
    private Dictionary<string, List<MessageEvent>> dicMessageEvents = null!;

    public override void Init() => dicMessageEvents = new Dictionary<string, List<MessageEvent>>();

    public void AddListener(string messageName, MessageEvent messageEvent)
    {
        if (!dicMessageEvents.TryGetValue(messageName, out var list))
        {
            list = new List<MessageEvent>();
            dicMessageEvents[messageName] = list;
        }
        // Delegates are equal when target and method match, so adding the same handler twice still
        // calls it once per message.
        if (!list.Contains(messageEvent)) list.Add(messageEvent);
    }

    public void RemoveListener(string messageName, MessageEvent messageEvent)
    {
        if (!dicMessageEvents.TryGetValue(messageName, out var list) || !list.Remove(messageEvent)) return;
        // An emptied list takes its key with it, so names without listeners don't pile up.
        if (list.Count == 0) dicMessageEvents.Remove(messageName);
    }

    public void RemoveAllListener() => dicMessageEvents.Clear();

    public void SendMessage(Message message) => DoMessageDispatcher(message);

    public void SendMessage(string name, object? sender) => DoMessageDispatcher(new Message(name, sender));

    public void SendMessage(string name, object? sender, object? content) => DoMessageDispatcher(new Message(name, sender, content));

    public void SendMessage(string name, object? sender, object? content, object?[]? dicParams)
        => DoMessageDispatcher(new Message(name, sender, content, dicParams));

    /// <summary>Walks the live list by index, so listeners added during dispatch are called too.</summary>
    public void DoMessageDispatcher(Message? message)
    {
        // A null message or a name nobody listens to is ignored without an error.
        if (message == null || !dicMessageEvents.TryGetValue(message.Name, out var list)) return;
        for (int i = 0; i < list.Count; i++) list[i]?.Invoke(message);
    }
}
