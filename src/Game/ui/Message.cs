/*
 * Carries one event from a sender to the listeners registered under its name. The payload lives in
 * a dictionary that is created on the first write, and every constructor that fills it goes
 * through the indexer. Send hands the message itself to MessageCenter, so all listeners receive
 * the same mutable object.
 */
using System.Collections;

namespace Lanestrike.Ui;

/// <summary>A named message with a sender, a content and a key/value payload.</summary>
public sealed class Message : IEnumerable<KeyValuePair<string, object?>>
{
    private Dictionary<string, object?>? dicDatas;

    public Message(string name, object? sender) : this(name, sender, null) { }

    public Message(string name, object? sender, object? content)
    {
        Name = name;
        Sender = sender;
        Content = content;
    }

    /// <summary>Copies the entries of every map among the parameters; a later key overwrites an earlier one.</summary>
    public Message(string name, object? sender, object? content, object?[]? _dicParams) : this(name, sender, content)
    {
        if (_dicParams == null) return;
        foreach (var p in _dicParams)
            if (p is IDictionary<string, object?> map)
                foreach (var (k, v) in map) this[k] = v;
    }

    /// <summary>
    /// Gives the copy a dictionary of its own, so later writes to one message don't show in the
    /// other; the values themselves are shared references.
    /// </summary>
    public Message(Message message) : this(message.Name, message.Sender, message.Content)
    {
        foreach (var (k, v) in message) this[k] = v;
    }

    public string Name { get; set; }
    public object? Sender { get; set; }
    public object? Content { get; set; }

    public object? this[string key]
    {
        // Null means either a missing key or a stored null; enumerate the message to tell them
        // apart.
        get => dicDatas != null && dicDatas.TryGetValue(key, out var v) ? v : null;
        set
        {
            dicDatas ??= new Dictionary<string, object?>();
            dicDatas[key] = value;
        }
    }

    /// <summary>
    /// Together with the enumerator this allows collection initialiser syntax; unlike a
    /// dictionary's Add, a repeated key overwrites instead of throwing.
    /// </summary>
    public void Add(string key, object? value) => this[key] = value;

    public void Remove(string key) => dicDatas?.Remove(key);

    public void Send() => MessageCenter.mInstance.DoMessageDispatcher(this);

    public IEnumerator<KeyValuePair<string, object?>> GetEnumerator()
        => (dicDatas ?? Enumerable.Empty<KeyValuePair<string, object?>>()).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
