using Lanestrike.Engine.Objects;
using Lanestrike.Level;
using Lanestrike.Menus.Heroes;
using Lanestrike.Ui;

namespace Lanestrike.Shop;

/// <summary>
/// The shop: three tabs (coins, diamonds, items) of goods cells. Opened for a shortage it may hold
/// one pause of the game, which it releases when it closes.
/// </summary>
public class PanelShop : Behaviour
{
    public SceneObject?[] btnMenu = new SceneObject?[3];
    public SceneObject?[] menuSelect = new SceneObject?[3];
    public SceneObject?[] SellKind = new SceneObject?[3];
    public SceneObject? btnClose;
    public Transform? tf_giftParent;
    public int currentIndex;
    public bool isNeedSetTime;

    protected override void Start()
    {
        for (int i = 0; i < btnMenu.Length; i++)
        {
            int index = i;
            if (btnMenu[i] != null) EventTriggerListener.Get(btnMenu[i]!).SetEventHandle(EnumTouchEventType.OnClick, (_, _, _) => OnClickMenu(index));
        }
        if (btnClose != null) EventTriggerListener.Get(btnClose).SetEventHandle(EnumTouchEventType.OnClick, (_, _, _) => OnClickClose());
    }

    protected override void OnEnable()
    {
        SoundManager.self?.SetStopSpeakAC();
        UIManager.mInstance.AddBackAction(this, OnClickClose);
    }

    /// <summary>The panel manager gives the shop's pause back with the panel; the flag follows it.</summary>
    protected override void OnDisable() => isNeedSetTime = false;

    /// <summary>Shows tab <paramref name="index"/> and refreshes every cell.</summary>
    public void OnClickMenu(int index)
    {
        currentIndex = index;
        for (int i = 0; i < 3; i++)
        {
            bool on = i == index;
            if (i < menuSelect.Length) menuSelect[i]?.SetActive(on);
            if (i < SellKind.Length) SellKind[i]?.SetActive(on);
        }
        UpdateDisplay();
    }

    public void UpdateDisplay()
    {
        if (currentIndex >= 0 && currentIndex < SellKind.Length) SellKind[currentIndex]?.SetActive(true);
        if (tf_giftParent == null) return;
        foreach (var cell in tf_giftParent.SceneObject.GetComponentsInChildren<ShopItem>(true)) cell.UpdateDisplay();
        OfferOnlyTabsWithGoods();
    }

    /// <summary>A tab whose goods are all hidden (its video cells, with no video to offer) is not offered: its button hides.</summary>
    private void OfferOnlyTabsWithGoods()
    {
        for (int i = 0; i < SellKind.Length && i < btnMenu.Length; i++) btnMenu[i]?.SetActive(HasGoods(i));
    }

    private bool HasGoods(int tab)
        => tab >= 0 && tab < SellKind.Length && SellKind[tab] is { } kind
           && kind.GetComponentsInChildren<ShopItem>(true).Any(cell => cell.SceneObject.ActiveSelf);

    /// <summary>Takes or releases the shop's one pause; a release without a hold does nothing.</summary>
    public void SetTime(bool pause)
    {
        if (pause == isNeedSetTime) return;
        isNeedSetTime = pause;
        if (pause) UIManager.mInstance.HoldPause(this);
        else UIManager.mInstance.ReleasePause(this);
    }

    public void OnClickClose()
    {
        SoundManager.self?.SetEffectAC(SoundManager.self.exit);
        UIManager.mInstance.CloseUI(EnumUIType.PanelShop);
        UIManager.mInstance.GetUI<PanelSelectZorvane>(EnumUIType.PanelSelectZorvane)?.UpdateDisplay();
    }

    protected override void OnDestroy()
    {
        if (isNeedSetTime) SetTime(false);
    }
}
