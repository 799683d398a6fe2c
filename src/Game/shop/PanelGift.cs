/*
 * Runs one gift page from opening to close. OnEnable takes the pause and the back action; Init
 * picks the page from kind and, for kind 0, the claimable form when index is 1. OnClickReceive
 * grants that form and ends in OnClickClose, which the close buttons and the back action also
 * reach and which releases the pause. The flags granted and closing are set once and not cleared
 * here, so one instance grants and closes at most once.
 */
using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Hud;
using Lanestrike.Level;
using Lanestrike.Menus.Heroes;
using Lanestrike.Ui;

namespace Lanestrike.Shop;

/// <summary>
/// The gift pop-up, one page per kind: kind 0 is the new-player gift of the opening level (opened
/// from a menu it shows the gift and whether it was received), kind 9 the pet-trial offer of a
/// swallowed hero. It holds the game paused while it shows; the gift is
/// granted once, however often its button is pressed before the page is gone.
/// </summary>
public class PanelGift : Behaviour
{
    public const float CloseDelay = 0.5f;
    public const string PageName = "礼包界面";
    public const string StarterPendingText = "完成新手关卡即可领取";
    public const string StarterReceivedText = "新手礼包已领取";
    public const string StarterMissedText = "新手礼包已失效";
    public const string StarterReceivedKey = "StarterGiftReceived";

    /// <summary>The page of the swallowing boss's pet trial.</summary>
    public const int PetTrialKind = 9;

    public SceneObject?[] gObjGift = [];
    public SceneObject?[] gObjTan = [];
    public SceneObject?[] btnReceive = [];
    public SceneObject?[] btnClose = [];
    public Text?[] textButton = [];
    public SceneObject?[] objTextPass = [];
    public int kind;
    public int index;
    public Action? action;
    public TeachStep? reward;

    private bool granted;
    private bool closing;

    protected override void Start()
    {
        for (int i = 0; i < btnClose.Length; i++)
            if (btnClose[i] != null) EventTriggerListener.Get(btnClose[i]!).SetEventHandle(EnumTouchEventType.OnClick, (_, _, _) => OnClickClose());
        for (int i = 0; i < btnReceive.Length; i++)
        {
            // A for variable is shared by the lambdas of all its rounds; without this copy each
            // button would pass the array length as its number.
            int button = i;
            if (btnReceive[i] != null) EventTriggerListener.Get(btnReceive[i]!).SetEventHandle(EnumTouchEventType.OnClick, (_, _, _) => OnClickReceive(button));
        }
    }

    protected override void OnEnable()
    {
        if (PetScreenOpen) SelectManager.self!.ClosePet();
        UIManager.mInstance.AddBackAction(this, OnClickClose);
        UIManager.mInstance.HoldPause(this);
        // Received wins over missed: the stored flag is checked first, then isPassStartCG. With
        // neither set, or without a DataManager, the gift reads as pending.
        if (At(objTextPass, 0)?.GetComponent<Text>() is { } status)
            status.Content = World.Prefs.GetInt(StarterReceivedKey, 0) == 1 ? StarterReceivedText
                : DataManager.Instance is { isPassStartCG: true } ? StarterMissedText : StarterPendingText;
    }

    protected override void OnDisable()
    {
        if (PetScreenOpen) SelectManager.self!.ShowPet();
        UIManager.mInstance.RemoveBackAction(this, OnClickClose);
    }

    /// <summary>
    /// Callers dereference self right after this, so the alive check must stay part of it.
    /// </summary>
    private static bool PetScreenOpen => SelectManager.self.IsAlive() && UIManager.mInstance.IsOpen(EnumUIType.PanelSelectPet);

    public void Init(int kind, object[]? @params) => Init(kind, null, null, null, @params);

    public void Init(int kind, Action? action, Action<bool>? callback0, Action<bool>? callback1, object[]? @params)
    {
        this.kind = kind;
        this.action = action;
        CloseAllPage();
        At(gObjGift, kind)?.SetActive(true);
        // The first parameter counts only if it is an int; null, an empty array or another type
        // gives 0, the form that grants nothing.
        index = @params is { Length: > 0 } && @params[0] is int first ? first : 0;
        if (kind != 0 || index != 1) return;
        foreach (var page in gObjTan) page?.SetActive(false);
        At(gObjTan, 0)?.SetActive(true);
        var data = DataManager.Instance;
        // Runs on the first claimable opening only: the flag is set and saved here, so showing the
        // page again does not restart the lesson.
        if (data is { isPassStartCG: false })
        {
            data.SetStartTeach(reward);
            data.isPassStartCG = true;
            data.selectChapterI = 0;
            data.SetSaveData();
        }
        At(btnReceive, 0)?.SetActive(true);
        if (At(textButton, 0) is { } label) label.Content = "领 取";
        At(btnClose, 6)?.SetActive(false);
        for (int i = 0; i < objTextPass.Length; i++) objTextPass[i]?.SetActive(i == index);
    }

    /// <summary>Receive button <paramref name="i"/>: only button 0 of the new-player page grants, and only once.</summary>
    public void OnClickReceive(int i)
    {
        // closing is tested too because the page stays up for CloseDelay after a close, and a
        // press in that time must not grant.
        if (i == 0 && kind == 0 && !granted && !closing)
        {
            if (index == 0) DebugUtil.Error("礼包参数错误");
            else if (index == 1)
            {
                // Set before the items are added, so a repeated call finds the gift taken.
                granted = true;
                Payment.Instance.AddItem(ItemIdEnum.JinBi, 500);
                Payment.Instance.AddItem(ItemIdEnum.ZuanShi, 25);
                Payment.Instance.AddItem(ItemIdEnum.XingZhiChen, 5);
                World.Prefs.SetInt(StarterReceivedKey, 1);
                DataManager.Instance?.SetEndTeach();
                if (LevelManger.Instance != null) LevelManger.Instance.isGameOver = true;
                OnClickClose();
            }
        }
        Logment.Instance.SetPageLog(false, PageName, "购买按钮", UIManager.mInstance.beforePanelName);
    }

    /// <summary>Closes once: the pause goes, then the page closes (at once for the trial, after a moment for the gift) and the caller's action runs.</summary>
    public void OnClickClose()
    {
        if (closing) return;
        closing = true;
        Logment.Instance.SetPageLog(false, PageName, "返回按钮", UIManager.mInstance.beforePanelName);
        SoundManager.self?.SetEffectAC(SoundManager.self.exit);
        UIManager.mInstance.ReleasePause(this);
        // Kinds above 5, such as the trial's 9, close here; kind 0 closes through AfterClose 0.5 s
        // later. The action and the refresh below do not wait for that delay.
        if (kind > 5) UIManager.mInstance.CloseUI(EnumUIType.PanelGift);
        else if (kind == 0) Tool.SetCoroutine(this, AfterClose, CloseDelay, true);
        action?.Invoke();
        RefreshOpenScreens();
    }

    private void AfterClose()
    {
        if (index != 1)
        {
            UIManager.mInstance.CloseUI(EnumUIType.PanelGift);
            return;
        }
        // The claimable form is not closed here: it is shrunk to nothing with its pages hidden,
        // and LevelExit takes over, given this panel and GamePanel.
        Transform.LocalScale = Vector3.Zero;
        CloseAllPage();
        LevelExit.Start(EnumUIType.PanelGift, EnumUIType.GamePanel);
    }

    public void CloseAllPage()
    {
        foreach (var page in gObjGift) page?.SetActive(false);
    }

    private static void RefreshOpenScreens()
    {
        // A reward or the caller's action can change what these screens show; a screen for which
        // GetUI returns null is skipped.
        var ui = UIManager.mInstance;
        ui.GetUI<PanelSelectZorvane>(EnumUIType.PanelSelectZorvane)?.UpdateDisplay();
        ui.GetUI<PanelWeapon>(EnumUIType.PanelWeapon)?.UpdateDisplay();
        ui.GetUI<PanelSkill>(EnumUIType.PanelSkill_New)?.UpdateShow();
        ui.GetUI<PanelHoly>(EnumUIType.PanelHoly)?.UpdateDisPlay();
    }

    private static T? At<T>(T?[] items, int i) where T : class => i >= 0 && i < items.Length ? items[i] : null;
}
