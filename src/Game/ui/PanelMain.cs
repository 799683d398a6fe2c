/*
 * Runs the start screen, from its reveal to the panel the player leaves for. Each OnEnable fits
 * the title, reads the stored consent, adds the back action and starts Settle, which hides the
 * buttons and shows them again after a wait. OnClickStart goes on to hero selection only with
 * consent; the other click handlers open panels or call the platform services. Channel login
 * results arrive in a static handler that finds the screen through Instance, which Awake sets.
 */
using System.Collections;
using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Routines;
using Lanestrike.Engine.UI;
using Lanestrike.Level;
using Lanestrike.Sdk;
using Lanestrike.Shop;

namespace Lanestrike.Ui;

/// <summary>
/// The start screen: title, consent to the licence and privacy guide, and the ways on to hero
/// selection, settings, the login calendar and the publisher's pages. The consent is stored, so
/// the toggle always shows what the player chose last.
/// </summary>
public class PanelMain : Behaviour
{
    public const string PolicyTutKey = "isFirstPolicyTut";
    public const string ConsentKey = "agreeprivacypolicy";
    public const string ConsentMessage = "请阅读并勾选下方的游戏许可服务协议及隐私保护指引，即可进入游戏";
    public const string OfflineGiftText = "网络连接失败，联网可领取在线礼包，内含金币200个哦！";

    public static PanelMain? Instance;
    private static bool loginListenerAdded;

    public SceneObject? btnShowButton;
    public SceneObject?[] allButton = [];
    public float waitTime;
    public Text? mainmenu_ID;
    public bool isShowAdPage;
    public SceneObject? panelOnline;
    public PaneOnline? panelOnlines;
    public SceneObject? panelCode;
    public SceneObject? panelCodeQeltro;
    public SceneObject? mailTips;
    public SceneObject? btnDovrek;
    public SceneObject? btnPelgarno;
    public SceneObject? btnQeltro;
    public Transform? title;
    public Text? activityText;
    public SceneObject? activityRect;
    public SceneObject? legalObj;
    public SceneObject? policyTut;
    public SceneObject? exitAsk;
    public bool agreeprivacypolicy = true;


    /// <summary>
    /// Static fields outlive the panel object, so this callback has to clear them; a new static
    /// field here needs a line in it too.
    /// </summary>
    static PanelMain() => Lanestrike.Engine.World.RegisterStaticReset(typeof(PanelMain), () =>
    {
        Instance = null;
        loginListenerAdded = false;
    });

    /// <summary>
    /// Assigning stores the choice at once as 1 or 0. OnEnable writes the field directly instead,
    /// so merely showing the screen saves nothing.
    /// </summary>
    public bool AgreePrivetePolicy
    {
        get => agreeprivacypolicy;
        set
        {
            agreeprivacypolicy = value;
            LPlayerUtils.Save(ConsentKey, value ? 1 : 0);
        }
    }

    protected override void Awake()
    {
        Instance = this;
        if (mainmenu_ID != null) mainmenu_ID.Content = string.Format("用户编号:{0}", LTavrino.Instance.UID);
        LTavrino.Instance.SetMailCountListener(count =>
        {
            // The callback can run after this screen is gone, so the icon is checked at call time,
            // not when the listener is set.
            if (mailTips.IsAlive()) mailTips!.SetActive(count > 0);
        });
        isShowAdPage = false;
    }

    protected override void OnEnable()
    {
        var canvas = GetComponent<Canvas>();
        if (canvas != null)
        {
            canvas.OverrideSorting = true;
            canvas.SortingOrder = 2;
        }
        // After one successful move to hero selection the buttons come back without the delay.
        if (Version.mInstance.hadPassMain) waitTime = 0;
        int w = World.Platform.ScreenWidth, h = World.Platform.ScreenHeight;
        World.Log.Info("Screen.height " + h);
        World.Log.Info("Screen.width " + w);
        FitTitle(w, h);
        StartRoutine(Settle());
        // PanelHolds gives back a panel's actions when it is disabled, so this one has to be added
        // on every enable, not once in Awake.
        UIManager.mInstance.AddBackAction(this, OnBackKeyExit);
        var data = DataManager.Instance;
        if (data != null && data.isPassStartCG) data.selectChapterI = 0;
        SetShown(btnDovrek, false);
        SetShown(btnPelgarno, false);
        SetShown(btnQeltro, LChannelID.IsQeltro);
        GameManager.Instance?.ReloadSelectGround();
        int tut = LPlayerUtils.GetInt(PolicyTutKey, 0);
        // Until the toggle has been pressed once, consent counts as not given, whatever ConsentKey
        // holds. After that the stored value decides, and a missing one counts as agreed.
        agreeprivacypolicy = tut != 0 && LPlayerUtils.GetInt(ConsentKey, 1) == 1;
        RefreshLegalToogle();
    }

    /// <summary>The loading panel that led here closes once the screen is up.</summary>
    protected override void Start()
    {
        UIManager.mInstance.CloseUI(EnumUIType.PanelLoading);
        DataManager.Instance?.OpenScreenAdvertisement(1);
    }

    /// <summary>Scales the title to the screen shape; the rules are in the title's own units of 75.</summary>
    private void FitTitle(int w, int h)
    {
        // Besides a missing title, this keeps zero sizes out of the divisions below; the integer w
        // / h would throw on a zero height.
        if (title == null || w <= 0 || h <= 0) return;
        // Height relative to a 1280 by 720 shape: 1920 by 1080 gives 1, 1024 by 768 gives about
        // 1.33. With Match at 1 both axes scale by it, otherwise just Y.
        float a = h * 1280f / (w * 720f);
        var scale = SetMatch.instance != null && SetMatch.instance.Match == 1 ? new Vector3(75 * a, 75 * a, 1) : new Vector3(75, 75 * a, 1);
        // Integer division, so this takes screens at least twice as wide as high. At 2160 by 1080,
        // a is about 0.89 and the final X scale 1.125. The later rules overwrite the earlier ones,
        // so their order matters.
        if (w / h >= 2) scale = new Vector3(75 / a, 75, 1);
        if (w == 841 && h == 467) scale = new Vector3(76, 75, 1);
        if (w == 2009 && h == 1080) scale = new Vector3(78, 75, 1);
        title.LocalScale = new Vector3(scale.X / 75, scale.Y / 75, 1);
    }

    private IEnumerator Settle()
    {
        foreach (var b in allButton) SetShown(b, false);
        // The two waits add up, so the buttons stay hidden for twice waitTime.
        yield return new WaitForSeconds(waitTime);
        yield return new WaitForSeconds(waitTime);
        if (LTavrino.IsHaveInternet)
        {
            // Awake clears this flag but OnEnable does not, so hiding and showing the same panel
            // does not ask for the ad page again.
            if (!isShowAdPage)
            {
                isShowAdPage = true;
                LTavrino.Instance.GetAdPage();
            }
        }
        else if (DataManager.Instance is { isShowOnLine: false } data)
        {
            // The flag is kept in DataManager rather than here, so the offline gift is not offered
            // again on each return to this screen.
            data.isShowOnLine = true;
            if (panelOnlines?.txt_des != null) panelOnlines.txt_des.Content = OfflineGiftText;
            SetShown(panelOnline, true);
        }
        foreach (var b in allButton) SetShown(b, true);
    }

    public void OnClickStart()
    {
        Logment.Instance.SetPageLog(false, "开始界面", "开始游戏", UIManager.mInstance.beforePanelName);
        SoundManager.self?.SetEffectAC(SoundManager.self.start);
        if (!agreeprivacypolicy)
        {
            ShowMessage(ConsentMessage);
            return;
        }
        var data = DataManager.Instance;
        if (data != null && !data.isPassStartCG)
        {
            data.isPassStartCG = true;
            data.SetSaveData();
        }
        // hadPassMain is set only when the switch succeeds, so a refused one leaves the reveal
        // delay as it was.
        if (UIManager.mInstance.SwitchUI(EnumUIType.PanelMain, EnumUIType.PanelSelectZorvane)) Version.mInstance.hadPassMain = true;
    }

    public void OnClickExit()
    {
        SoundManager.self?.SetEffectAC(SoundManager.self.exit);
        SetShown(exitAsk, false);
        Payment.ExitGame();
    }

    /// <summary>The back key asks before quitting, as the pause screen's 退出 does; a second press takes the question away.</summary>
    public void OnBackKeyExit()
    {
        if (exitAsk == null)
        {
            // With no question to show, the back key quits straight away.
            OnClickExit();
            return;
        }
        SoundManager.self?.SetEffectAC(SoundManager.self.exit);
        exitAsk.SetActive(true);
        // Added after OnBackKeyExit, so it lies above it on the stack and the next back press
        // cancels instead of asking again.
        UIManager.mInstance.AddBackAction(this, OnClickExitCancel);
    }

    public void OnClickExitCancel()
    {
        SetShown(exitAsk, false);
        // Needed when a button cancels: an action left behind would use up a later back press.
        // Delegates to the same method on the same object compare equal, so this finds the one
        // added earlier.
        UIManager.mInstance.RemoveBackAction(this, OnClickExitCancel);
    }

    public void OnClickShowButton(bool isShow)
    {
        SoundManager.self?.SetEffectAC(SoundManager.self.exit);
        SetShown(btnShowButton, isShow);
    }

    public void OnClickSetting() => UIManager.mInstance.OpenUI(EnumUIType.PanelGameSetting);

    public void OnClickService() => LTavrino.Instance.OpenKefu();

    public void OnClickConvert() => SetShown(panelCode, true);

    public void OnClickEmail() => LTavrino.Instance.ShowMailDialog("normal");

    public void OnClickActivity()
    {
        if (LTavrino.Instance.ShowActivityPage(false)) return;
        ShowMessage(LTavrino.IsHaveInternet ? "活动暂未开启，敬请期待" : "数据异常，请检查你的网络");
    }

    public void OnClickLogin()
    {
        Logment.Instance.SetPageLog(false, "开始界面", "登录按钮", UIManager.mInstance.beforePanelName);
        // Checked before the camera changes, so a panel that cannot open does not leave the start
        // screen under the other camera.
        if (!UIManager.mInstance.CanOpen(EnumUIType.PanelSevenLogin)) return;
        Canvas3DManager.Instance?.ChangeCamera(1);
        UIManager.mInstance.SwitchUI(EnumUIType.PanelMain, EnumUIType.PanelSevenLogin);
    }

    public void OnClickConvertQeltro()
    {
        Logment.Instance.SetPageLog(false, "开始界面", "兑换Qeltro", UIManager.mInstance.beforePanelName);
        SetShown(panelCodeQeltro, true);
    }

    public void SetDovrekLoginFunc() => StartChannelLogin();

    public void SetPelgarnoLoginFunc() => StartChannelLogin();

    /// <summary>Starts a channel login; the result handler is added once per run, not once per press.</summary>
    private static void StartChannelLogin()
    {
        if (!loginListenerAdded)
        {
            loginListenerAdded = true;
            LTavrino.OnChannelLoginListener += OnChannelLogin;
        }
        PlevikManager.Instance?.sdkInstance?.Login();
    }

    /// <summary>
    /// Being static, the handler is tied to no single panel: it updates whichever screen Instance
    /// holds when the result comes, and still records the success when none is alive.
    /// </summary>
    private static void OnChannelLogin(bool success)
    {
        if (!success) return;
        if (DataManager.Instance != null) DataManager.Instance.loginChannelSuccess = true;
        if (Instance.IsAlive())
        {
            SetShown(Instance!.btnDovrek, false);
            SetShown(Instance.btnPelgarno, false);
        }
    }

    public void OnClickPolicyChange()
    {
        // The first press ends the tutorial state, and from then on OnEnable honours the stored
        // consent. Starting from no consent, that press stores 1 for both keys; a second press
        // stores consent 0 and shows the message.
        if (LPlayerUtils.GetInt(PolicyTutKey, 0) == 0) LPlayerUtils.Save(PolicyTutKey, 1);
        bool was = agreeprivacypolicy;
        AgreePrivetePolicy = !was;
        if (was) ShowMessage(ConsentMessage);
        RefreshLegalToogle();
    }

    /// <summary>The privacy link of the legal line opens the user-policy panel, whose links lead to both pages.</summary>
    public void OnClickPolicyDetail() => UIManager.mInstance.OpenUI(EnumUIType.PanelUserPolicy);

    public void OnClickUserServer() => UserJumpAPI.jumpUserServerPage();

    public void RefreshLegalToogle()
    {
        SetShown(legalObj, agreeprivacypolicy);
        SetShown(policyTut, LPlayerUtils.GetInt(PolicyTutKey, 0) != 1);
    }

    public void GetServerParam() { }

    public void SetJudgeDovrekChannel() { }

    public void SetJudgePelgarnoannel() { }

    /// <summary>Shows the screen's message box.</summary>
    public void ShowMessage(string text)
    {
        if (activityText != null) activityText.Content = text;
        SetShown(activityRect, true);
        // Lets the back key close the message before it reaches the exit question; HideMessage
        // takes the action off again.
        UIManager.mInstance.AddBackAction(this, HideMessage);
    }

    public void HideMessage()
    {
        SetShown(activityRect, false);
        UIManager.mInstance.RemoveBackAction(this, HideMessage);
    }

    /// <summary>
    /// Null or dead objects are skipped, so callers can pass scene references that were never
    /// assigned.
    /// </summary>
    private static void SetShown(SceneObject? o, bool on)
    {
        if (o.IsAlive()) o!.SetActive(on);
    }
}
