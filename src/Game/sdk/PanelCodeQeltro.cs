/*
 * Sends a typed or pasted code to LTavrino, which delivers any rewards itself before calling
 * OnCodeResult; the app button opens the installed app, or else a pop-up whose callback opens the
 * link.
 */
using Lanestrike.Engine.Objects;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Sdk;

/// <summary>The game-box channel's redeem panel: paste, confirm, and a link to the channel's app.</summary>
public sealed class PanelCodeQeltro : RedeemPanel
{
    public const string packageName = "com.qeltro.gamebox";
    public const string url = "https://lanestrike.example/qeltro-box";

    public SceneObject? paste;
    public SceneObject? apkBtn;

    protected override void Awake()
    {
        base.Awake();
        Bind(paste, OnClickPaste);
        Bind(apkBtn, OnClickApk);
    }

    public override void OnClickSure()
    {
        var text = cdkeyInput?.Text ?? "";
        itemGetNews.Clear();
        // With no network OnCodeResult runs inside this call with false, so the list is cleared
        // before it and Hide comes after.
        LTavrino.Instance.GetCDKeyData(text, OnCodeResult);
        Hide();
    }

    /// <summary>
    /// The pasted text replaces whatever was typed. LTavrino keeps one clipboard handler, so a
    /// newer request displaces this one.
    /// </summary>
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
        // If GetUI gives null, the link is not offered.
        UIManager.mInstance.GetUI<PanelTanChu>(EnumUIType.PanelTanChu)?.InitBuy(6, 0, () => World.Services.OpenUrl(url), null);
    }
}
