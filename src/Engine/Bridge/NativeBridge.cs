using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Systems;

namespace Lanestrike.Engine.Bridge;

/// <summary>
/// Static calls to named classes and text messages back to named scene objects. A call runs at
/// once on the class registered under its name. A message is queued and delivered on the main
/// thread between frames, at the start of the next frame: to every receiver component of the
/// first active object of that name, in the order sent. A handler that throws is reported and the
/// delivery goes on with the next handler and message. Messages sent while messages are being
/// delivered wait for the frame after.
/// </summary>
public sealed partial class NativeBridge : EngineSystem
{
    private readonly Dictionary<string, IBridgeClass> classes = new(StringComparer.Ordinal);
    private readonly Queue<(string Target, string Method, string Text)> messages = new();

    /// <summary>Right after the main-thread queue, before pointer routing.</summary>
    public override int Order => int.MinValue + 1;

    /// <summary>Messages waiting for delivery.</summary>
    public int Pending
    {
        get
        {
            lock (messages) return messages.Count;
        }
    }

    /// <summary>Puts <paramref name="target"/> behind <paramref name="className"/>; a later registration replaces it.</summary>
    public void Register(string className, IBridgeClass target) => classes[className] = target;

    public bool IsRegistered(string className) => classes.ContainsKey(className);

    /// <summary>Calls a static method; null (and a warning) when the class or method is unknown.</summary>
    public object? CallStatic(string className, string method, params object?[] args)
    {
        if (!classes.TryGetValue(className, out var target))
        {
            World.Log.Warning($"Bridge: no class {className} for {method}");
            return null;
        }
        var result = target.Call(method, args);
        if (!ReferenceEquals(result, BridgeCall.NotFound)) return result;
        World.Log.Warning($"Bridge: {className} has no method {method}");
        return null;
    }

    /// <summary>A static call whose answer is read as <typeparamref name="T"/>; <paramref name="fallback"/> when it is of another kind.</summary>
    public T CallStaticOr<T>(string className, string method, T fallback, params object?[] args)
        => CallStatic(className, method, args) is T t ? t : fallback;

    /// <summary>Queues a message; safe from any thread.</summary>
    public void SendMessage(string objectName, string method, string text)
    {
        lock (messages) messages.Enqueue((objectName, method, text ?? ""));
    }

    public override void PointerEvents()
    {
        (string Target, string Method, string Text)[] batch;
        lock (messages)
        {
            if (messages.Count == 0) return;
            batch = messages.ToArray();
            messages.Clear();
        }
        foreach (var m in batch) Deliver(m.Target, m.Method, m.Text);
    }

    private void Deliver(string objectName, string method, string text)
    {
        var target = World.Find(objectName);
        if (target == null)
        {
            World.Log.Warning($"Bridge: no object {objectName} for {method}");
            return;
        }
        bool taken = false;
        foreach (var receiver in target.GetComponents<IMessageReceiver>())
        {
            if (receiver is Component { IsDestroyed: true }) continue;
            // Each handler under its own guard: one that fails must not drop the messages behind it.
            try
            {
                taken |= receiver.ReceiveMessage(method, text);
            }
            catch (Exception e)
            {
                taken = true;
                World.ReportException(e, receiver as Component);
            }
        }
        if (!taken) World.Log.Warning($"Bridge: {objectName} declares no message {method}");
    }
}
