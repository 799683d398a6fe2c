/*
 * Raises the current hero's level against three costs and opens the unlock confirmation for a hero
 * to be bought. FindShortage makes the decision for RoleLevelUp: null means the level is granted
 * and paid for, while a result supplies the kind and amount for the shortage pop-up. The pop-up's
 * retry enters RoleLevelUp again, so prices and holdings are read afresh. Both outcomes end in a
 * save and a new power calculation.
 */
using Lanestrike.Core;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Menus.Heroes;

public partial class PanelSelectZorvane
{
    public const int ShortageCoins = 2;
    public const int ShortageDiamonds = 3;
    public const int ShortageCrystals = 4;

    /// <summary>
    /// One level-up of the current hero. Coins, diamonds and hero crystals must all be held
    /// before anything is granted; a shortage opens the shortage pop-up while
    /// <paramref name="i"/> pop-ups are still allowed, with a retry that allows one less.
    /// </summary>
    public void RoleLevelUp(int i)
    {
        var d = Data;
        var hero = Hero;
        var row = RoleRow(d.curPlayerI, hero.level);
        // The limit is read from the row of the hero's present level. At the limit, or without a
        // row, nothing is spent, saved or recalculated.
        if (row == null || hero.level >= row.levelLimit) return;

        var shortage = FindShortage(row);
        if (shortage == null)
        {
            // The row was fetched before this, so the payments below still use the old level's
            // costs, while the redraw sees the new level.
            hero.level++;
            var pay = Payment.Instance;
            var forItem = (ItemIdEnum)d.GetPlayerItemId(d.curPlayerI);
            pay.UseItem(ItemIdEnum.JinBi, row.costCoin, forItem);
            pay.UseItem(ItemIdEnum.ZuanShi, row.costDaimond, forItem);
            pay.UseItem(ItemIdEnum.ZorvShuiJing, row.costCrystal, forItem);
            UIStart.WaitTips(Transform, 0);
            UpdateDisplay();
            if (isUpdate && panelZorvaneUpdate != null)
            {
                panelZorvaneUpdate.UpdateDisplay();
                Tool.SetCoroutine(this, () =>
                {
                    // Asked again because the upgrade view may have been left during the 1.5
                    // seconds.
                    if (isUpdate) panelZorvaneUpdate.SwitchPower();
                }, 1.5f, false);
            }
            // In this stage of the guide, reaching level 3 ends the running step; the next one,
            // teachBack, starts 0.2 seconds later.
            if (d.savePassChapterI == 2 && hero.level >= 3)
            {
                d.SetEndTeach();
                Tool.SetCoroutine(this, () => d.SetStartTeach(teachBack), 0.2f, false);
            }
        }
        else if (i != 0)
        {
            // At a price of 800 with 650 held, the pop-up asks for 150.
            var (kind, price, item) = shortage.Value;
            int missing = price - Count(item);
            PanelCalls.Open<PanelTanChu>(EnumUIType.PanelTanChu, pop => pop.InitBuy(kind, missing, () => RoleLevelUp(i - 1), null));
        }
        d.SetSaveData();
        d.GetPower();
    }

    /// <summary>
    /// Reports the first shortage in the order coins, diamonds, crystals, so a second one surfaces
    /// only on a later attempt. Holding exactly the cost is no shortage.
    /// </summary>
    private static (int Kind, int Price, ItemIdEnum Item)? FindShortage(Hero_Data row)
    {
        if (Count(ItemIdEnum.JinBi) < row.costCoin) return (ShortageCoins, row.costCoin, ItemIdEnum.JinBi);
        if (Count(ItemIdEnum.ZuanShi) < row.costDaimond) return (ShortageDiamonds, row.costDaimond, ItemIdEnum.ZuanShi);
        if (Count(ItemIdEnum.ZorvShuiJing) < row.costCrystal) return (ShortageCrystals, row.costCrystal, ItemIdEnum.ZorvShuiJing);
        return null;
    }

    /// <summary>
    /// An item without an inventory entry counts as 0 held.
    /// </summary>
    private static int Count(ItemIdEnum item) => Payment.Instance.GetItem(item)?.Count ?? 0;

    /// <summary>Buys the current hero through the unlock confirmation, which redraws this screen after a purchase.</summary>
    public void OnclickBuy()
    {
        OpenUnlock(false);
        Logment.Instance.SetPageLog(false, "角色界面", "购买按钮", UIManager.mInstance.beforePanelName);
    }

    private void OpenUnlock(bool display)
        => PanelCalls.Open<PanelIsBuy>(EnumUIType.PanelIsBuy, dialog => dialog.SetBuy(1, Data.curPlayerI, UpdateDisplay, display, PanelType.PanelSelectZorvane));
}
