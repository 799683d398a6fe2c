using Lanestrike.Engine.Bridge;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Sdk;

/// <summary>
/// A one-call receiver: its object's unique name travels with the call, the SDK answers with the
/// message "OnResult", the handler runs once and the receiver removes itself.
/// </summary>
public sealed class Plevik_StringCallback : Behaviour, IMessageReceiver
{
    public const string METHOD = "OnResult";

    private static readonly MessageTable<Plevik_StringCallback> Messages = new MessageTable<Plevik_StringCallback>()
        .On(METHOD, (c, text) => c.OnResult(text));

    // Calls made within one tick would otherwise share a name and steal each other's answers.
    private static long made;

    public Action<string>? callback;
    public bool autoDestroy = true;

    /// <summary>A receiver named from the tag, the tick count and a run-wide counter.</summary>
    public static Plevik_StringCallback createCallback(string tag, Action<string>? handler)
    {
        var n = Interlocked.Increment(ref made);
        var host = new SceneObject(tag + "_Result_Callback_" + DateTime.Now.Ticks + "_" + n);
        var receiver = host.AddComponent<Plevik_StringCallback>();
        receiver.callback = text => handler?.Invoke(text);
        return receiver;
    }

    public bool ReceiveMessage(string method, string text) => Messages.Deliver(this, method, text);

    protected override void Awake() => SceneObject.DontDestroyOnLoad();

    /// <summary>Hands the answer on; then, on the facade's own object, drops only this receiver.</summary>
    public void OnResult(string text)
    {
        callback?.Invoke(text);
        if (!autoDestroy) return;
        if (SceneObject.Name.Contains(ITav.CALLBACK_NAME, StringComparison.Ordinal)) SceneObject.RemoveComponent(this);
        else SceneObject.Destroy(SceneObject);
    }
}
