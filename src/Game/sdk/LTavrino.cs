using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Sdk;

/// <summary>
/// The facade through which the game talks to the publisher's SDK. The desktop has no SDK: it
/// counts as initialised at once, reports no pages and no mail, and answers the build's defaults.
/// </summary>
public sealed class LTavrino : Behaviour
{
    private const string HostName = "LTavrino";
    private static LTavrino? _instance;
    private static bool isAlreadyInited;
    private static Action? onInit;

    public string chanelId = "";
    public string testUidOnPC = "***";
    public PlevikInf? mInf;
    public LLogSender logSender = null!;

    static LTavrino() => World.RegisterStaticReset(typeof(LTavrino), () =>
    {
        _instance = null;
        isAlreadyInited = false;
        onInit = null;
        OnChannelLoginListener = null;
    });

    /// <summary>The facade, found on first use or made on a persistent object of its own.</summary>
    public static LTavrino Instance
    {
        get
        {
            if (_instance.IsAlive()) return _instance!;
            _instance = World.Current.FindObjectOfType<LTavrino>();
            if (_instance == null)
            {
                var host = new SceneObject(HostName);
                host.DontDestroyOnLoad();
                _instance = host.AddComponent<LTavrino>();
            }
            return _instance;
        }
    }

    /// <summary>Raised when a channel-account login ends; handlers are added and never removed.</summary>
    public static Action<bool>? OnChannelLoginListener;

    /// <summary>A handler runs when the SDK has initialised, at once when it already has.</summary>
    public static event Action OnInit
    {
        add
        {
            onInit += value;
            if (isAlreadyInited) value();
        }
        remove => onInit -= value;
    }

    public static bool IsHaveInternet => World.Current.Services.IsNetworkReachable;

    /// <summary>The channel's music-on default; the desktop build has music on.</summary>
    public static bool IsOpenMusic() => true;

    public string UID => testUidOnPC;

    protected override void Awake()
    {
        _instance = this;
        SceneObject.DontDestroyOnLoad();
        logSender = new LLogSender(PlevikControl.getLog());
        logSender.Initialize();
        LItemManager.Instance.LoadConfig();
        isAlreadyInited = true;
        onInit?.Invoke();
    }

    public void RegisterSDKInf(PlevikInf inf)
    {
        mInf = inf;
        logSender.mInf = inf;
    }

    public void OpenKefu() => World.Log.Info("SDK page: customer service is not offered on the desktop");

    public void ShowMailDialog(string linkType) => World.Log.Info("SDK page: mail (" + linkType + ") is not offered on the desktop");

    public void GetAdPage() => World.Log.Info("SDK page: promotion is not offered on the desktop");

    /// <summary>Opens the activity page; the desktop has none.</summary>
    public bool ShowActivityPage(bool autoAlertTip) => false;

    /// <summary>Stores the listener and calls it with the unread-mail count (none on the desktop).</summary>
    public void SetMailCountListener(Action<int> listener) => listener(0);
}
