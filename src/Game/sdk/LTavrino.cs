using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Bridge;
using Lanestrike.Engine.Logging;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Sdk;

/// <summary>
/// The one component through which the game talks to the publisher's SDK: it starts the SDK,
/// receives the package data with the server parameters, and offers the channel and user ids,
/// pages, mail count, redeem codes, clipboard, installed-app tests, the cloud archive and channel
/// logins. Every call goes through the bridge; answers come back as messages to this object.
/// </summary>
public sealed partial class LTavrino : Behaviour, IMessageReceiver
{
    private static LTavrino? _instance;
    private static bool isInitialize;
    private static bool isAlreadyInited;
    private static Action? onInit;

    public int appId;
    public string chanelId = "";
    public PlevikInf? mInf;
    public LLogSender logSender = null!;

    private Action<int>? mailCountListener;
    private Action<string>? clipboardHandler;
    private Action<bool, string>? archiveHandler;
    private Action<string>? archiveDownloadHandler;
    private Action<string>? rankHandler;

    static LTavrino() => World.RegisterStaticReset(typeof(LTavrino), () =>
    {
        _instance = null;
        isInitialize = false;
        isAlreadyInited = false;
        onInit = null;
        OnChannelLoginListener = null;
        ResetEvents();
        ResetPackageData();
    });

    /// <summary>The facade, found in the loaded scenes on first use, or made on a persistent "SDKLinkUI" of its own.</summary>
    public static LTavrino Instance
    {
        get
        {
            if (_instance.IsAlive()) return _instance!;
            _instance = World.Current.FindObjectOfType<LTavrino>();
            if (_instance == null)
            {
                var host = new SceneObject(ITav.CALLBACK_NAME);
                host.DontDestroyOnLoad();
                _instance = host.AddComponent<LTavrino>();
            }
            return _instance;
        }
    }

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

    private static ITav Tav => PlevikControl.getTav();

    public string UID => Tav.getUID();

    public string NickName => Tav.GetNickName();

    public string getChannelID() => Tav.getChannelID();

    protected override void Awake()
    {
        if (isInitialize && _instance.IsAlive() && _instance != this) return;
        isInitialize = true;
        SceneObject.DontDestroyOnLoad();
        _instance = this;
        LBaseData.appId = appId;
        LItemManager.Instance.LoadConfig();
        Log.Info("当前Plevik平台为: CN");
        logSender = new LLogSender(PlevikControl.getLog());
        logSender.Initialize();
    }

    /// <summary>Starts the SDK, registers the game through <see cref="OnInit"/> and asks for the package data.</summary>
    protected override void Start()
    {
        if (_instance != this) return;
        Log.Info("initAPI appId: " + appId);
        Tav.doInitTav();
        chanelId = LChannelID.Current;
        Log.Info("Init End");
        onInit?.Invoke();
        isAlreadyInited = true;
        PlevikManager.Instance?.Initialize();
        if (LChannelID.IsVistrel) LBaseData.gameChannel = LGameChannel.Vistrel;
        else if (LChannelID.IsUlmdra) LBaseData.gameChannel = LGameChannel.Ulmdra;
        else if (LChannelID.IsTelquin) LBaseData.gameChannel = LGameChannel.Telquin;
        else if (LChannelID.IsDrevkin) LBaseData.gameChannel = LGameChannel.Drevkin;
        LRank.Initialize();
        Tav.getPackageListData(null);
        if (appId == 307) Tav.doInit(0, account => Log.Info(account != null ? "登录成功" : "登录失败"));
    }

    public void RegisterSDKInf(PlevikInf inf)
    {
        Log.Info("RegisterSDKInf");
        mInf = inf;
        if (logSender != null) logSender.mInf = inf;
    }

    public void OpenKefu() => Tav.OpenKefu();

    public void ShowMailDialog(string linkType)
    {
        SetParamJson();
        Tav.ShowMailDialog(linkType);
    }

    /// <summary>Keeps the listener and calls it with the unread-mail count; each refresh from the SDK calls it again.</summary>
    public void SetMailCountListener(Action<int> listener)
    {
        mailCountListener = listener;
        listener(Tav.GetUnReadMailNum());
    }

    public void GetNeverReadMailNum() => mailCountListener?.Invoke(Tav.GetUnReadMailNum());

    public void GetAdPage()
    {
        SetParamJson();
        Tav.GetAdPage();
    }

    /// <summary>Opens the activity page; when there is none and asked to, tells the player why.</summary>
    public bool ShowActivityPage(bool autoAlertTip)
    {
        SetParamJson();
        bool shown = Tav.ShowActivityPage();
        if (!shown && autoAlertTip && mInf != null) mInf.ShowAlertTip(IsHaveInternet ? "活动暂未开启，敬请期待" : "数据异常，请检查你的网络");
        return shown;
    }

    public void GetClipboardContent(Action<string> handler)
    {
        clipboardHandler = handler;
        Tav.GetClipboardContent(null);
    }

    public bool IsPackageInstalled(string packageName) => Tav.IsPackageInstalled(packageName);

    public void OpenApp(string packageName) => Tav.OpenApp(packageName);

    public void GameArchive(string data, Action<bool, string> handler)
    {
        archiveHandler = handler;
        Tav.GameArchive(data, null);
    }

    public void getGameArchive(string archiveType, Action<string> handler)
    {
        archiveDownloadHandler = handler;
        Tav.getGameArchive(archiveType, null);
    }

    /// <summary>Asks for the rank list; without network only the tip.</summary>
    public void GetGameRank(Action<string> handler)
    {
        if (!IsHaveInternet)
        {
            mInf?.ShowAlertTip("网络异常");
            return;
        }
        rankHandler = handler;
        Tav.GetGameRank(null);
    }

    public void submitRankScore(int score)
    {
        if (!IsHaveInternet) return;
        var data = new System.Text.Json.Nodes.JsonObject
        {
            ["score"] = score,
            ["startTime"] = "0",
            ["nickname"] = NickName,
            ["distance"] = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture),
        };
        var text = Engine.Data.Json.Write(data);
        Log.Info("uploadScore: score " + score);
        Tav.submitRankScore(text);
    }

    /// <summary>Notices of one kind; the handler gets the answer and the notices read from it (none for a refusal).</summary>
    public void getGameNotice(bool isSystemNotice, Action<string, List<LGameNoticeItem>> handler)
    {
        var receiver = Tav.createCallback("getGameNotice", text =>
        {
            var list = new List<LGameNoticeItem>();
            var json = Engine.Data.Json.ParseObject(text);
            if (json != null && SdkAnswer.Status(json, "1") == 1 && json["data"] is System.Text.Json.Nodes.JsonArray items)
                foreach (var item in items)
                    if (LGameNoticeItem.parse(item as System.Text.Json.Nodes.JsonObject) is { } notice) list.Add(notice);
            handler(text, list);
        });
        if (Tav.getGameNoticeData(isSystemNotice ? 1 : 2, receiver.SceneObject.Name, ITav.METHOD_CALLBACK)) return;
        SceneObject.Destroy(receiver.SceneObject);
        handler("", new List<LGameNoticeItem>());
    }

    public void jumpUserprivacyPage() => Tav.jumpUserprivacyPage();

    public void jumpUserServerPage() => Tav.jumpUserServerPage();

    /// <summary>Pushes the player's score, level and items to the SDK before one of its pages opens.</summary>
    private void SetParamJson()
        => Tav.SetParamJson(LRank.highestScore, mInf?.GetGameLevel(true) ?? 0, mInf?.getPackageData() ?? "");
}
