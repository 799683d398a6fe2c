using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI.Widgets;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Sdk;

/// <summary>The game-box channel's redeem panel: paste, confirm, and a link to the channel's app.</summary>
public sealed class PanelCodeQeltro : Behaviour
{
    public const string packageName = "com.qeltro.gamebox";
    public const string url = "https://lanestrike.example/qeltro-box";

    public InputField? cdkeyInput;
    public SceneObject? exit;
    public SceneObject? sure;
    public SceneObject? paste;
    public SceneObject? apkBtn;
    public PanelMain? panelMain;
    public List<itemGet> itemGetNews = new();

    private Action? backAction;

    protected override void Awake()
    {
        Bind(exit, Hide);
        Bind(sure, OnClickSure);
        Bind(paste, OnClickPaste);
        Bind(apkBtn, OnClickApk);
    }

    private static void Bind(SceneObject? button, Action action)
    {
        if (button != null) EventTriggerListener.Get(button).SetEventHandle(EnumTouchEventType.OnClick, (_, _, _) => action());
    }

    protected override void OnEnable()
    {
        cdkeyInput?.Clear();
        backAction ??= Hide;
        UIManager.mInstance.AddBackAction(backAction);
    }

    protected override void OnDisable()
    {
        if (backAction != null) UIManager.mInstance.RemoveBackAction(backAction);
    }

    private void Hide() => SceneObject.SetActive(false);

    public void OnClickSure()
    {
        var text = cdkeyInput?.Text ?? "";
        itemGetNews.Clear();
        LTavrino.Instance.GetCDKeyData(text, OnCodeResult);
        Hide();
    }

    /// <summary>Shows the added items; energy stones were delivered by the SDK and are not added here.</summary>
    public void OnCodeResult(bool ok, string data)
    {
        if (!ok)
        {
            panelMain?.ShowMessage(PanelCode.Invalid);
            return;
        }
        itemGetNews = RedeemAnswer.AddedItems(data);
        UiRequests.ShowGetNew(itemGetNews.ToArray());
    }

    public void OnClickPaste() => LTavrino.Instance.GetClipboardContent(text =>
    {
        if (cdkeyInput != null) cdkeyInput.Text = text;
    });

    public void OnClickApk()
    {
        Logment.Instance.SetPageLog(false, "Qeltro兑换码界面", "链接按钮", UIManager.mInstance.beforePanelName);
        if (LTavrino.Instance.IsPackageInstalled(packageName))
        {
            LTavrino.Instance.OpenApp(packageName);
            return;
        }
        UIManager.mInstance.OpenUI(EnumUIType.PanelTanChu);
        UIManager.mInstance.GetUI<PanelTanChu>(EnumUIType.PanelTanChu)?.InitBuy(6, 0, () => World.Services.OpenUrl(url), null);
    }
}
