using Lanestrike.Engine.Bridge;
using Lanestrike.Engine.Logging;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Sdk.Ads;

/// <summary>
/// The second front's side of the object "SDKLinkUI": reward and take messages go on to the user
/// module's receiver, which grants nothing; the mail count to the front's callback; the rank
/// answers to their callbacks; a refused storage permission to its event or its flag.
/// </summary>
public sealed class SDKLinkUI : Behaviour, IMessageReceiver
{
    private static SDKLinkUI? instance;

    private static readonly MessageTable<SDKLinkUI> Messages = new MessageTable<SDKLinkUI>()
        .On("giveUserReward", (_, t) => DravaskSDK.UserReceiver?.giveUserReward(t))
        .On("AddItem", (_, t) => DravaskSDK.UserReceiver?.giveUserReward(t))
        .On("reduceUserItems", (_, t) => DravaskSDK.UserReceiver?.reduceUserItems(t))
        .On("getNeverReadMailNum", (_, _) => getNeverReadMailNum())
        .On("OnUploadRankScoreResultReceiver", (l, t) => l.OnUploadRankScoreResult?.Invoke(t))
        .On("OnGetRankDataResultReceiver", (l, t) => l.OnGetRankDataResult?.Invoke(t))
        .On("RefuseStoragePermission", (_, t) => RefuseStoragePermission(t));

    static SDKLinkUI() => Lanestrike.Engine.World.RegisterStaticReset(typeof(SDKLinkUI), () => instance = null);

    public Action<string>? OnUploadRankScoreResult;
    public Action<string>? OnGetRankDataResult;

    public static SDKLinkUI? Instance => instance.IsAlive() ? instance : instance = Lanestrike.Engine.World.Current.FindObjectOfType<SDKLinkUI>();

    public bool ReceiveMessage(string method, string text) => Messages.Deliver(this, method, text);

    protected override void Awake()
    {
        SceneObject.Name = ITav.CALLBACK_NAME;
        SceneObject.DontDestroyOnLoad();
        instance = this;
    }

    private static void getNeverReadMailNum()
    {
        if (DravaskSDK.Callback is { } callback) callback.OnMailCountChanged(DravaskSDK.NeverReadMailNum);
    }

    public static void RefuseStoragePermission(string s)
    {
        Log.Error("RefuseStoragePermission>>>> (" + (s?.Length ?? 0) + " chars)");
        if (DravaskSDK.OnRefuseStoragePermissionEvent is { } refused) refused();
        else DravaskSDK.isAlreadyRefuseStoragePermission = true;
    }
}
