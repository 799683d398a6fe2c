/*
 * Sells one hero or pet for diamonds, with kind 2 meaning a pet and other kinds a hero. SetBuy
 * must run first: Prepare stores the target, fills the texts and wraps the caller's action so that
 * unlocking comes before it. BuyRole then looks up the price, charges through Payment, for heroes
 * by way of BuyRoleByDiamond, and ends in Unlocked, which runs the wrapped action and opens
 * PanelGetNew. If the diamonds fall short, nothing is unlocked and PanelTanChu opens with the
 * missing amount.
 */
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Ui;

namespace Lanestrike.Shop;

/// <summary>
/// The dialog that unlocks a hero or a pet for diamonds: asks first or buys at once, marks it
/// owned at level 1, runs the caller's continuation and shows it in the reward pop-up.
/// </summary>
public class PanelIsBuy : Behaviour
{
    public const string NotForSaleTip = "暂未开放购买";

    public SceneObject? btnBuy;
    public SceneObject? btnCancel;
    public SceneObject? btnCancel2;
    public SceneObject? btnBg;
    public Text? textTip;
    public Text? textBuy;
    public Image? imgHead;
    /// <summary>Hero portraits, one per hero index from 0.</summary>
    public Sprite?[] spZorvane = [];
    /// <summary>Pet portraits, one per pet index from 0.</summary>
    public Sprite?[] spPet = [];
    public Transform? diamondIma;
    public Transform? diamondBuy;
    public Text? diamondBuyText;
    public ItemIdEnum forItemId;
    public Action? action;
    public int kind;
    public int index;
    public PanelType panelType;

    /// <summary>
    /// Entry i belongs to hero i; Prepare reads from 1 up, so entry 0 only keeps the numbers
    /// aligned.
    /// </summary>
    private static readonly string[] HeroHeadlines = { "", "购买霄钺？", "购买茵格罗薇？", "购买擎岳？", "购买劳维琛？", "购买珀岱.烁焚？" };
    private static readonly string[] PetHeadlines = { "", "购买圣兽泽库隆？", "购买厄兹洛坦？", "购买铎维兹？" };

    protected override void OnEnable() => UIManager.mInstance.AddBackAction(this, OnclickCancel);

    protected override void Start()
    {
        if (btnBuy != null) EventTriggerListener.Get(btnBuy).SetEventHandle(EnumTouchEventType.OnClick, (_, _, _) => OnclickBuy());
        foreach (var cancel in new[] { btnCancel, btnCancel2, btnBg })
            if (cancel != null) EventTriggerListener.Get(cancel).SetEventHandle(EnumTouchEventType.OnClick, (_, _, _) => OnclickCancel());
    }

    public void SetBuy(int kind, int index, Action? action, PanelType pType) => Prepare(kind, index, action, pType);

    /// <summary>Prepares the dialog; with <paramref name="isDisplay"/> false it buys at once and never shows.</summary>
    public void SetBuy(int kind, int index, Action? action, bool isDisplay, PanelType pType)
    {
        Prepare(kind, index, action, pType);
        if (isDisplay) return;
        BuyRole();
        // Also runs when nothing was bought, so a shortage dialog opened by BuyRole is not left
        // with this one behind it.
        UIManager.mInstance.CloseUI(EnumUIType.PanelIsBuy);
    }

    private void Prepare(int kind, int index, Action? action, PanelType pType)
    {
        this.kind = kind;
        this.index = index;
        panelType = pType;
        var data = DataManager.Instance!;
        if (kind == 2)
        {
            forItemId = (ItemIdEnum)data.GetPetItemId(index);
            if (PetCostType(index) == 1) ShowPrice(Price(), "是否花费{0}");
            if (index >= 1 && index < PetHeadlines.Length && textBuy != null) textBuy.Content = PetHeadlines[index];
            SetHead(spPet, index);
            // Inside the lambda, action is the parameter, not the field being assigned; calling
            // the field there would make it invoke itself without end.
            this.action = () =>
            {
                UnlockPet(data, index);
                action?.Invoke();
            };
            return;
        }
        forItemId = (ItemIdEnum)data.GetPlayerItemId(index);
        int price = Price();
        // A price of 0 or less means not for sale, the same limit BuyRole applies before charging.
        if (price > 0) ShowPrice(price, "是否花费{0}");
        else NotForSale();
        if (index >= 1 && index < HeroHeadlines.Length)
        {
            if (textBuy != null) textBuy.Content = HeroHeadlines[index];
            SetHead(spZorvane, index);
        }
        else DebugUtil.Error("加新角色，这里需修改");
        this.action = () =>
        {
            UnlockHero(data, index);
            action?.Invoke();
        };
    }

    /// <summary>
    /// Uses the same arguments as the lookup in BuyRole, so the price shown and the price charged
    /// come from one source.
    /// </summary>
    private int Price() => Payment.Instance.GetPayConfigItem(forItemId, 1, DealPayReason.购买, false).priceInDiamond;

    /// <summary>
    /// Reads row 1 of the pet's configuration; a missing pet or row gives 0, which BuyRole treats
    /// like any type but 2 and charges in diamonds.
    /// </summary>
    private static int PetCostType(int pet)
        => ConfigData.Instance().petConfigData.TryGetValue(pet, out var rows) && rows.TryGetValue(1, out var row) ? row.buyCostType : 0;

    private void ShowPrice(int price, string tip)
    {
        if (textTip != null) textTip.Content = string.Format(tip, price);
        diamondIma?.SceneObject.SetActive(true);
        diamondBuy?.SceneObject.SetActive(true);
        if (diamondBuyText != null) diamondBuyText.Content = price.ToString();
    }

    private void SetHead(Sprite?[] portraits, int i)
    {
        if (imgHead != null && i >= 0 && i < portraits.Length) imgHead.Sprite = portraits[i];
    }

    /// <summary>A hero without a diamond price cannot be bought here; the player is told so.</summary>
    private void NotForSale()
    {
        DebugUtil.Error("需要添加相关逻辑！！！ item " + (int)forItemId + " has no diamond price");
        if (textTip != null) textTip.Content = NotForSaleTip;
        diamondIma?.SceneObject.SetActive(false);
        diamondBuy?.SceneObject.SetActive(false);
    }

    private static void UnlockHero(DataManager data, int index)
    {
        // index must be a valid slot of _savePlayers: it is used unchecked, and in a purchase the
        // diamonds are already spent by now.
        var hero = data._savePlayers[index];
        hero.isHave = true;
        hero.level = 1;
        // Starting stage by hero: 1 gets 2, 2 to 4 get 3, and the rest, such as 0 or 5, get 1.
        hero.stageI = index switch { 1 => 2, >= 2 and <= 4 => 3, _ => 1 };
        UIManager.mInstance.CloseUI(EnumUIType.PanelIsBuy);
        data.SetSaveData();
    }

    private static void UnlockPet(DataManager data, int index)
    {
        var pet = data._savePets[index];
        pet.isHave = true;
        pet.petLevel = 1;
        UIManager.mInstance.CloseUI(EnumUIType.PanelIsBuy);
        data.SetSaveData();
    }

    public void OnclickBuy()
    {
        BuyRole();
        // Only these pages are logged; another panelType gives null and skips the entry. The click
        // is logged whether or not the purchase went through.
        string? from = kind == 1
            ? panelType switch { PanelType.PanelWeapon => "武器界面", PanelType.PanelSkill => "技能界面", PanelType.PanelSelectZorvane => "角色界面", _ => null }
            : panelType == PanelType.PanelSelectPet ? "宠物选择界面" : null;
        if (from != null) Logment.Instance.SetPageLog(false, from, kind == 1 ? "角色立即购买" : "宠物立即购买", UIManager.mInstance.beforePanelName);
    }

    public void OnclickCancel() => UIManager.mInstance.CloseUI(EnumUIType.PanelIsBuy);

    /// <summary>Pays and unlocks, or opens the diamond shortage dialog with the missing amount.</summary>
    public void BuyRole()
    {
        var record = Payment.Instance.GetPayConfigItem(forItemId, 1, DealPayReason.购买, false);
        // Pets pay diamonds here unless their cost type is 2; those share the hero checks below.
        if (kind == 2 && PetCostType(index) != 2)
        {
            int cost = record.priceInDiamond;
            int diamonds = Diamonds();
            // Checked before paying so that the dialog can name the gap: with 120 held and a cost
            // of 300 it asks for 180.
            if (diamonds < cost)
            {
                OpenDiamondShortage(cost - diamonds, null);
                return;
            }
            if (!Payment.Instance.UseItem(ItemIdEnum.ZuanShi, cost, forItemId)) return;
            Unlocked(2);
            return;
        }
        if (record.priceInFragments is { Count: > 0 })
        {
            DebugUtil.Error("需添加碎片购买逻辑");
            return;
        }
        // Stops a zero price before BuyRoleByDiamond, where it could pass as a payment of nothing
        // and unlock the role.
        if (record.priceInDiamond <= 0)
        {
            DebugUtil.Error("需添加相关逻辑");
            UiRequests.ShowWordTips(NotForSaleTip);
            return;
        }
        BuyRoleByDiamond(record);
    }

    public void BuyRoleByDiamond(LPayItem payItem)
    {
        if (Payment.Instance.UseItem(ItemIdEnum.ZuanShi, payItem.priceInDiamond, forItemId))
        {
            Unlocked(kind);
            return;
        }
        // The retry reuses this payItem instead of looking the price up again, while the gap is
        // worked out afresh on each failure.
        OpenDiamondShortage(payItem.priceInDiamond - Diamonds(), () => BuyRoleByDiamond(payItem));
    }

    private void Unlocked(int showKind)
    {
        // Runs first so that ownership is saved and this dialog closed before the showcase opens;
        // the 1 below picks its tip and effect entry.
        action?.Invoke();
        UIManager.mInstance.OpenUI(EnumUIType.PanelGetNew);
        UIManager.mInstance.GetUI<PanelGetNew>(EnumUIType.PanelGetNew)?.Init(showKind, null, 1, index);
    }

    private static int Diamonds() => Payment.Instance.GetItem(ItemIdEnum.ZuanShi)?.Count ?? 0;

    private static void OpenDiamondShortage(int missing, Action? retry)
    {
        UIManager.mInstance.OpenUI(EnumUIType.PanelTanChu);
        UIManager.mInstance.GetUI<PanelTanChu>(EnumUIType.PanelTanChu)?.InitBuy(3, missing, retry, null);
    }
}
