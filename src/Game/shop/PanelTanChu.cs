/*
 * Answers a missing resource with a dialog that can lead to the shop, exchange items, buy stamina
 * or play a video, while holding a game pause. Init selects a page; InitBuy also fills the
 * shortage page and stores what its main button will do in action and endAction. OnClickBuy then
 * runs action, closes the panel if that has not happened yet, and runs endAction. Closing goes
 * through ClosePanel, whose closed flag lets these routes overlap without releasing the pause
 * twice.
 */
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Shop;

/// <summary>
/// The one pop-up that answers a shortage: page 1 the sweep of the preparation panel, page 3 the
/// energy page, page 4 the shortage dialog of a currency or material. While it exists it holds
/// one pause of the game's time scale, released exactly once however it goes.
/// </summary>
public class PanelTanChu : Behaviour
{
    public const int EnergyPrice = 100;
    public const int EnergyGrant = 20;
    public const string DailyLimitTip = "本日次数已用完";

    public SceneObject?[] gObjPopUp = [];
    public SceneObject? btnBack;
    public SceneObject? btnBuyEnergy;
    public Text? textEnergyTime;
    public SceneObject? objAdd;
    public SceneObject? obj_videoTiliBtn;
    public Text? textTitle;
    public Text? textContent;
    public Text? textVideoTips;
    public SceneObject? obj_videoBtn;
    public SceneObject? btnBuyCoin;
    public Text? textBtnBuy;
    public int pageKind;
    /// <summary>
    /// Set by InitBuy and read again on the later taps: it selects the shop tab in OnClickBuy and
    /// the video with its limit in OnClickToWatchVideo.
    /// </summary>
    public int buyKind;
    /// <summary>
    /// Run by OnClickBuy before the panel closes; null means the button has no step of its own. It
    /// may close the panel itself.
    /// </summary>
    public Action? action;
    /// <summary>
    /// Run by OnClickBuy after the panel has closed, so the caller resumes once this pop-up's pause
    /// is released.
    /// </summary>
    public Action? endAction;

    /// <summary>
    /// Makes ClosePanel take effect once, and tells OnClickBuy whether the action already closed
    /// the panel.
    /// </summary>
    private bool closed;

    protected override void OnEnable()
    {
        UIManager.mInstance.AddBackAction(this, OnClickBack);
        obj_videoTiliBtn?.SetActive(DataManager.Instance?.HasAd(VideoWatchPos.LackofTili) == true);
    }

    protected override void Start()
    {
        foreach (var button in new[] { btnBuyEnergy, btnBack, btnBuyCoin })
            if (button != null) EventTriggerListener.Get(button).SetEventHandle(EnumTouchEventType.OnClick, OnClick);
        if (textEnergyTime != null) textEnergyTime.Content = EnargyManager.self?.getSubTime() ?? "";
        UIManager.mInstance.HoldPause(this);
    }

    protected override void Update()
    {
        var stamina = EnargyManager.self;
        if (stamina == null) return;
        if (textEnergyTime != null) textEnergyTime.Content = stamina.getSubTime();
        // The add marker shows only while stamina is below its maximum.
        objAdd?.SetActive(stamina.CurEnargy < stamina.MAX_NUM);
    }

    private void OnClick(SceneObject listener, object? args, object[] parameters)
    {
        if (listener == btnBuyEnergy) OnClickBuyEnergy();
        else if (listener == btnBack) OnClickBack();
        else if (listener == btnBuyCoin) OnClickBuy();
    }

    /// <summary>Shows page <paramref name="pageKind"/> (1-based) and hides the others.</summary>
    public void Init(int pageKind)
    {
        this.pageKind = pageKind;
        for (int i = 0; i < gObjPopUp.Length; i++) gObjPopUp[i]?.SetActive(i == pageKind - 1);
        // Default label. InitBuy calls Init first, so a label from the shortage kind can still
        // replace it.
        if (textBtnBuy != null) textBtnBuy.Content = "购买";
    }

    /// <summary>Shows the shortage dialog for a buy kind with the missing amount and the caller's continuation.</summary>
    public void InitBuy(int buyKind, int num, Action? action, object[]? @params)
    {
        Init(4);
        this.buyKind = buyKind;
        // The same panel can be refilled, as OnClickBuyEnergy does, so the continuation, video
        // line and video button of an earlier dialog are cleared first.
        endAction = null;
        if (textVideoTips != null) textVideoTips.Content = "";
        obj_videoBtn?.SetActive(false);
        var shortage = ShortageKind.Of(buyKind);
        if (shortage == null)
        {
            DebugUtil.Error("Shortage kind " + buyKind + " has no dialog");
            return;
        }
        SetTexts(shortage.Title, shortage.Body(num), shortage.Button);
        this.action = shortage.ShopTab is int tab ? () => CloseAndOpenShop(tab) : null;
        // Only the kinds listed here use the caller's action or params. Kind 4 has no step before
        // closing, whereas kinds 6 and 9 keep the shop step set above and run the caller's action
        // after it.
        switch (buyKind)
        {
            case 4:
                endAction = action;
                this.action = null;
                break;
            case 5:
                InitFragmentExchange(num, @params);
                break;
            case 6:
                endAction = action;
                break;
            case 9 when action != null:
                endAction = action;
                break;
        }
        var video = shortage.Video;
        if (video != null && DataManager.Instance?.HasAd(video.Value.Position) == true)
        {
            if (textVideoTips != null) textVideoTips.Content = video.Value.Line;
            obj_videoBtn?.SetActive(true);
        }
    }

    private void InitFragmentExchange(int num, object[]? @params)
    {
        if (@params is not { Length: > 0 } || @params[0] is not TempUse record)
        {
            DebugUtil.Error("参数错误");
            return;
        }
        var fragment = record.itemIdEnum;
        // A missing item entry counts as zero. The exchange is one for one: with num = 5 and 3
        // crystals held, the dialog only explains the shortage and its button just closes it.
        if ((Payment.Instance.GetItem(ItemIdEnum.ZorvShuiJing)?.Count ?? 0) < num)
        {
            SetTexts(null, "碎片不足,碎片可在关卡中获得,也可直接购买此宠物", "确认");
            action = null;
            return;
        }
        SetTexts(null, string.Format("碎片不足，是否花费<color='orange'>{0}</color>辉甲水晶兑换<color='orange'>{1}</color>{2}？", num, num, GetName(fragment)), null);
        action = () =>
        {
            // Fragments are added only if the crystals were really taken. The panel closes either
            // way, and OnClickBuy sees that through closed.
            if (Payment.Instance.UseItem(ItemIdEnum.ZorvShuiJing, num, fragment)) Payment.Instance.AddItem(fragment, num);
            DataManager.Instance?.SetSaveData();
            ClosePanel();
        };
    }

    /// <summary>
    /// A null text leaves the current one in place, which lets InitFragmentExchange replace the
    /// body and keep the title.
    /// </summary>
    private void SetTexts(string? title, string? body, string? button)
    {
        if (title != null && textTitle != null) textTitle.Content = title;
        if (body != null && textContent != null) textContent.Content = body;
        if (button != null && textBtnBuy != null) textBtnBuy.Content = button;
    }

    /// <summary>The name of a pet fragment item.</summary>
    public static string GetName(ItemIdEnum fragment) => (int)fragment switch
    {
        28 => "电子萨洛维碎片",
        29 => "圣兽泽库隆碎片",
        30 => "厄兹洛坦碎片",
        54 => "十字星堰沃恩碎片",
        _ => "",
    };

    /// <summary>The energy page's buy: 20 stamina for 100 diamonds, or the diamond dialog when they are short.</summary>
    public void OnClickBuyEnergy()
    {
        int diamonds = Payment.Instance.GetItem(ItemIdEnum.ZuanShi)?.Count ?? 0;
        // With 70 diamonds the dialog reports 30 missing and nothing is spent.
        if (diamonds < EnergyPrice)
        {
            InitBuy(3, EnergyPrice - diamonds, OnClickBuyEnergy, null);
            return;
        }
        if (!Payment.Instance.UseItem(ItemIdEnum.ZuanShi, EnergyPrice, ItemIdEnum.TiLi)) return;
        EnargyManager.self?.AddEnargy(EnergyGrant);
        DataManager.Instance?.SetSaveData();
        // Passes true where the shop's buy effect, which waits on game time, passes false; this
        // pop-up itself holds a pause on that time.
        Tool.SetCoroutine(this, OnClickBack, 0.2f, true);
    }

    /// <summary>The energy page's video.</summary>
    public void OnclickToTiliVideo()
    {
        var data = DataManager.Instance;
        data?.OnVideoGiftPackgeClick((int)VideoWatchPos.LackOfDiamondVideo, data.WatchVideoGetAward);
    }

    /// <summary>The dialog's video, refused with a toast once the day's limit is reached.</summary>
    public void OnClickToWatchVideo()
    {
        var data = DataManager.Instance;
        if (data == null) return;
        (VideoWatchPos pos, int used, int limit)? video = buyKind switch
        {
            3 or 4 => (VideoWatchPos.LackOfDiamondVideo, data.curDiamondVideoShowCnt, data.diamondVideoCntConfig),
            1 => (VideoWatchPos.LackofXinZhiChen, data.curXinZhiChenVideoShowCnt, data.XinzhiChenVideoCntConfig),
            2 => (VideoWatchPos.LackOfCoinVideo, data.curCoinVideoShowCnt, data.coinVideoCntConfig),
            7 => (VideoWatchPos.LackofKejiShi, data.curKejiShiVideoShowCnt, data.KejiShiVideoCntConfig),
            9 => (VideoWatchPos.LackofJiJIn, data.curJieJinVideoShowCnt, data.JieJinVideoCntConfig),
            10 => (VideoWatchPos.LackofKejiJiYin, 0, int.MaxValue),
            _ => null,
        };
        // Kinds without a video, such as 5 and 6, end here.
        if (video == null) return;
        // The count must stay below the limit: 3 used of 3 is refused. Kind 10 compares 0 with
        // int.MaxValue and so is not limited here.
        if (video.Value.used >= video.Value.limit)
        {
            UiRequests.ShowWordTips(DailyLimitTip);
            return;
        }
        data.OnVideoGiftPackgeClick((int)video.Value.pos, data.WatchVideoGetAward);
    }

    /// <summary>The dialog's main button.</summary>
    public void OnClickBuy()
    {
        // These two kinds bypass action and endAction. ClosePanel gives up this panel's pause, so
        // the shop takes one of its own to keep the game stopped while it is open.
        if (buyKind is 2 or 3)
        {
            CloseAndOpenShop(buyKind == 2 ? 0 : 1);
            UIManager.mInstance.GetUI<PanelShop>(EnumUIType.PanelShop)?.SetTime(true);
            return;
        }
        // Both are read before anything runs, so a step that refills the fields cannot change what
        // follows this tap.
        var run = action;
        var then = endAction;
        run?.Invoke();
        if (!closed) ClosePanel();
        then?.Invoke();
    }

    /// <summary>
    /// The shop must be opened before GetUI can hand it over for the tab choice.
    /// </summary>
    private void CloseAndOpenShop(int tab)
    {
        ClosePanel();
        UIManager.mInstance.OpenUI(EnumUIType.PanelShop);
        UIManager.mInstance.GetUI<PanelShop>(EnumUIType.PanelShop)?.OnClickMenu(tab);
    }

    public void OnClickBack()
    {
        SoundManager.self?.SetEffectAC(SoundManager.self.exit);
        ClosePanel();
    }

    /// <summary>Releases the pop-up's pause and closes it; a second call does nothing.</summary>
    public void ClosePanel()
    {
        if (closed) return;
        closed = true;
        UIManager.mInstance.ReleasePause(this);
        UIManager.mInstance.CloseUI(EnumUIType.PanelTanChu);
    }
}
