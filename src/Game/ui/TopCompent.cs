using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Level;
using Lanestrike.Shop;

namespace Lanestrike.Ui;

/// <summary>
/// The bar across the top of the menu screens: diamonds, gold coins and stamina (current over
/// maximum, or the time to the next point once stamina is used up), with the ways to the shop and
/// to the stamina pop-up. It redraws a count only when the count changed.
/// </summary>
public class TopCompent : Behaviour
{
    public Text? diamondTX;
    public Text? coinsTX;
    public Text? enargyTX;
    public Transform? Tips;
    public SceneObject? btnShop;
    public SceneObject? btnDiamond;
    public SceneObject? btnGold;
    public SceneObject? btnEnergy;
    public SceneObject? btnGift;

    public int diamondNum = -1;
    public int coinsNum = -1;
    public int enargynum = -1;
    public float updateCD = 1f;
    public float updateTm;

    /// <summary>How long the ceiling notice stays up, in real time.</summary>
    public const float TipsSeconds = 2f;

    /// <summary>Page name of the screen under the bar, used in its page logs.</summary>
    public string nowType = "";

    private static int Stamina => EnargyManager.self?.CurEnargy ?? 0;

    protected override void Start()
    {
        showTopData();
        if (Stamina <= 0) ShowTimer();
        if (Version.mInstance.IsApply) SceneObject.SetActive(false);
        foreach (var button in new[] { btnShop, btnDiamond, btnGold, btnEnergy, btnGift })
            if (button != null) EventTriggerListener.Get(button).SetEventHandle(Ui.EnumTouchEventType.OnClick, OnClick);
        updateTm = World.Time.Time + updateCD;
    }

    protected override void Update()
    {
        if (Stamina > 0 || World.Time.Time < updateTm) return;
        updateTm += updateCD;
        ShowTimer();
    }

    /// <summary>Refreshes the three counts that changed since they were last shown.</summary>
    public void showTopData()
    {
        int diamonds = Payment.Instance.GetItem(ItemIdEnum.ZuanShi)?.Count ?? 0;
        if (diamonds != diamondNum)
        {
            diamondNum = diamonds;
            if (diamondTX != null) diamondTX.Content = diamonds.ToString();
        }
        int coins = Payment.Instance.GetItem(ItemIdEnum.JinBi)?.Count ?? 0;
        if (coins != coinsNum)
        {
            coinsNum = coins;
            if (coinsTX != null) coinsTX.Content = coins.ToString();
        }
        int stamina = Stamina;
        if (stamina <= 0 || stamina == enargynum) return;
        enargynum = stamina;
        if (enargyTX != null) enargyTX.Content = string.Format("{0}/{1}", stamina, EnargyManager.self?.MAX_NUM ?? 0);
    }

    private void ShowTimer()
    {
        enargynum = -1;
        if (enargyTX != null) enargyTX.Content = EnargyManager.self?.getSubTime() ?? "";
    }

    private void OnClick(SceneObject listener, object? args, object[] parameters)
    {
        if (listener == btnShop) OpenShop(0, true);
        else if (listener == btnDiamond) OpenShop(1, true);
        else if (listener == btnGold) OpenShop(0, true);
        else if (listener == btnEnergy) OnClickEnergy(true);
        else if (listener == btnGift) OpenShop(2, false);
    }

    private void OpenShop(int page, bool logAndSound)
    {
        if (logAndSound)
        {
            Logment.Instance.SetPageLog(false, nowType, "商城按钮", UIManager.mInstance.beforePanelName);
            SoundManager.self?.SetEffectAC(SoundManager.self.shop);
        }
        UIManager.mInstance.OpenUI(EnumUIType.PanelShop);
        UIManager.mInstance.GetUI<PanelShop>(EnumUIType.PanelShop)?.OnClickMenu(page);
    }

    /// <summary>The stamina button without its sound, for binding in the template.</summary>
    public void BtnEnargy() => OnClickEnergy(false);

    private void OnClickEnergy(bool withSound)
    {
        if (Stamina > EnargyManager.Ceiling - 1)
        {
            if (Tips != null)
            {
                Tips.SceneObject.SetActive(true);
                Tool.SetCoroutine(this, () => Tips.SceneObject.SetActive(false), TipsSeconds, true);
            }
            return;
        }
        if (withSound) SoundManager.self?.SetEffectAC(SoundManager.self.exit);
        UIManager.mInstance.OpenUI(EnumUIType.PanelTanChu);
        UIManager.mInstance.GetUI<PanelTanChu>(EnumUIType.PanelTanChu)?.Init(3);
    }
}
