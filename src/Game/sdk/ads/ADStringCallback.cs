/*
 * Carries one network answer back to a C# handler: newInstance puts a receiver on a persistent
 * scene object, the message "OnResult" reaches it through the message table, and the object is
 * then destroyed unless destroyAfterAnswer is off.
 */
using System.Globalization;
using Lanestrike.Engine.Bridge;
using Lanestrike.Engine.Logging;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Sdk.Ads;

/// <summary>A one-answer receiver: the network sends "OnResult" with a text to its object, which then goes away.</summary>
public sealed class ADStringCallback : Behaviour, IMessageReceiver
{
    private static readonly MessageTable<ADStringCallback> Messages = new MessageTable<ADStringCallback>().On("OnResult", (c, t) => c.OnResult(t));

    private Action<string>? callback;
    public bool destroyAfterAnswer = true;

    public static ADStringCallback newInstance(string tag, Action<string> callback)
    {
        var holder = new SceneObject(tag + "_Result_Callback_" + DateTime.Now.Ticks.ToString(CultureInfo.InvariantCulture));
        holder.DontDestroyOnLoad();
        var c = holder.AddComponent<ADStringCallback>();
        c.callback = callback;
        return c;
    }

    public bool ReceiveMessage(string method, string text) => Messages.Deliver(this, method, text);

    private void OnResult(string text)
    {
        // The field is emptied before the call, so a second "OnResult", even one sent from inside
        // the handler, finds nothing to run.
        var answer = callback;
        callback = null;
        answer?.Invoke(text);
        Log.Info("ADStringCallback OnResult: " + AdLogMask.Config(text));
        if (destroyAfterAnswer) SceneObject.Destroy(SceneObject);
    }
}
