using Lanestrike.Engine;
using Lanestrike.Engine.Bridge;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Sdk.Ads;

/// <summary>
/// The receiver "__dynamic_event__" the network reports to: each of its six messages becomes one
/// module event carrying the decoded record and the position the unit was last shown at.
/// </summary>
public sealed class LoadEvents : Behaviour, IMessageReceiver
{
    public const string ObjectName = "__dynamic_event__";

    public static event Action<bool, EventData>? LoadResultEvent;
    public static event Action<int, EventData>? ShowEvent;
    public static event Action<int, EventData>? CloseEvent;
    public static event Action<bool, int, EventData>? PlayResultEvent;

    static LoadEvents() => World.RegisterStaticReset(typeof(LoadEvents), () =>
    {
        (LoadResultEvent, ShowEvent, CloseEvent, PlayResultEvent) = (null, null, null, null);
    });

    private static readonly MessageTable<LoadEvents> Messages = new MessageTable<LoadEvents>()
        .On("onLoadSuccess", (_, t) => RaiseLoad(true, t))
        .On("onLoadFail", (_, t) => RaiseLoad(false, t))
        .On("onStartShow", (_, t) => RaisePositioned(ShowEvent, t))
        .On("onClose", (_, t) => RaisePositioned(CloseEvent, t))
        .On("onPlaySuccess", (_, t) => RaisePlay(true, t))
        .On("onPlayFail", (_, t) => RaisePlay(false, t));

    public bool ReceiveMessage(string method, string text) => Messages.Deliver(this, method, text);

    /// <summary>Makes the persistent receiver object.</summary>
    public static LoadEvents Create()
    {
        var holder = new SceneObject(ObjectName);
        holder.DontDestroyOnLoad();
        return holder.AddComponent<LoadEvents>();
    }

    // An event nobody listens to is dropped before its report is decoded.
    private static void RaiseLoad(bool ok, string text) => LoadResultEvent?.Invoke(ok, EventData.parse(text));

    private static void RaisePositioned(Action<int, EventData>? e, string text)
    {
        if (e == null) return;
        var record = EventData.parse(text);
        e(__InternalHelper.getPos(record.channel, record.unit), record);
    }

    private static void RaisePlay(bool ok, string text)
    {
        if (PlayResultEvent == null) return;
        var record = EventData.parse(text);
        PlayResultEvent(ok, __InternalHelper.getPos(record.channel, record.unit), record);
    }
}
