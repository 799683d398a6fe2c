using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Menus.Heroes;

/// <summary>What the gear screens share about spending: counts held, the shortage and unlock pop-ups, the delayed power pop-up.</summary>
internal static class GearSpend
{
    public const float PowerPopupDelay = 0.8f;
    public const int ShortCoins = 2;
    public const int ShortDiamonds = 3;

    public static int Held(ItemIdEnum item) => Payment.Instance.GetItem(item)?.Count ?? 0;

    /// <summary>
    /// Pays a template price in coins or diamonds. Short of it, the shortage pop-up of that
    /// currency opens with the missing amount and <paramref name="retry"/>, while retries remain.
    /// </summary>
    public static bool PayPrice(CostItemNum price, int retries, Action retry, ItemIdEnum reason)
    {
        bool coins = price.itemType == ItemIdEnum.JinBi;
        var item = coins ? ItemIdEnum.JinBi : ItemIdEnum.ZuanShi;
        int missing = price.num - Held(item);
        if (missing <= 0) return Payment.Instance.UseItem(item, price.num, reason);
        if (retries > 0) OpenShortage(coins ? ShortCoins : ShortDiamonds, missing, retry);
        return false;
    }

    public static void OpenShortage(int kind, int amount, Action? followUp)
        => PanelCalls.Open<PanelTanChu>(EnumUIType.PanelTanChu, pop => pop.InitBuy(kind, amount, followUp, null));

    /// <summary>The unlock confirmation of a hero, buying at once.</summary>
    public static void OpenUnlock(int hero, PanelType caller)
        => PanelCalls.Open<PanelIsBuy>(EnumUIType.PanelIsBuy, dialog => dialog.SetBuy(1, hero, null, true, caller));

    /// <summary>The power pop-up from <paramref name="before"/>, in game time, while the owner lives.</summary>
    public static void PowerPopupLater(Behaviour owner, int before)
        => Tool.SetCoroutine(owner, () => UiRequests.ShowPowerChange(before), PowerPopupDelay, false);

    public static int PowerOf(int hero) => hero >= 0 && hero < DataManager.fighterPower.Length ? DataManager.fighterPower[hero] : 0;
}
