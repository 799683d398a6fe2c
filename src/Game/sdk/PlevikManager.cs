using Lanestrike.Engine;
using Lanestrike.Engine.Logging;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Sdk;

/// <summary>The SDK manager on the persistent object "SDKManager": it holds the channel's hooks.</summary>
public sealed class PlevikManager : Behaviour
{
    public const string ObjectName = "SDKManager";

    private static PlevikManager? instance;

    public PlevikInstance? sdkInstance = new();
    public string scriptDefineSymbol = "";
    public bool lowDevice;

    static PlevikManager() => World.RegisterStaticReset(typeof(PlevikManager), () => instance = null);

    /// <summary>The kept manager, else the one on "SDKManager"; nothing when there is no such object.</summary>
    public static PlevikManager? Instance
    {
        get
        {
            if (instance.IsAlive()) return instance;
            instance = World.Current.Find(ObjectName)?.GetComponent<PlevikManager>();
            return instance;
        }
    }

    protected override void Awake()
    {
        SceneObject.DontDestroyOnLoad();
        instance = this;
    }

    public void Initialize()
    {
        Log.Info("scriptDefineSymbol===" + scriptDefineSymbol);
        sdkInstance ??= new PlevikInstance();
        LBaseData.gameChannel = LGameChannel.Default;
    }

    public string GetChannelSymbol(LGameChannel type) => "";
}
