/*
 * Shows one price on a shop button, in its coin, diamond or other-material group, along with the
 * verb. Both RefreshCost overloads hide the three groups first and then show at most one, so a
 * button can be refreshed repeatedly without an old price staying visible. Unset scene references
 * are skipped.
 */
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Ui;

namespace Lanestrike.Shop;

/// <summary>The price label of an upgrade or buy button: coin, diamond or other-material group, and the button's verb.</summary>
public class BtnShowCost : Behaviour
{
    public SceneObject? obj_coinCost;
    public SceneObject? obj_diamondCost;
    public SceneObject? obj_otherCost;
    public Text? txt_coinCost;
    public Text? txt_diamondCost;
    public Text? txt_otherCost;
    public Text? txt_target;

    /// <summary>Labels an upgrade button from a hero level row: crystals first, then diamonds, then coins.</summary>
    public void RefreshCost(Hero_Data data)
    {
        HideAll();
        // Only the first positive cost is shown: with 5 crystals and 200 coins the label reads 5
        // and the coins do not appear.
        if (data.costCrystal > 0)
        {
            SetTarget("进 阶");
            Show(obj_otherCost, txt_otherCost, data.costCrystal.ToString());
        }
        else if (data.costDaimond > 0)
        {
            SetTarget("升 级");
            Show(obj_diamondCost, txt_diamondCost, data.costDaimond.ToString());
        }
        else
        {
            SetTarget("升 级");
            // This branch also takes rows with no positive cost at all, which read as free.
            Show(obj_coinCost, txt_coinCost, data.costCoin > 0 ? data.costCoin.ToString() : "免费");
        }
    }

    /// <summary>Labels a buy button from a price record.</summary>
    public void RefreshCost(LPayItem payItem, string target, bool isKuanSong)
    {
        HideAll();
        // A non-empty target overrides the verb. Otherwise isBuy other than 1 gives the upgrade
        // verb, and isKuanSong chooses between claim and buy only when isBuy is 1.
        if (txt_target != null)
            txt_target.Content = !string.IsNullOrEmpty(target) ? target : payItem.isBuy != 1 ? "升 级" : isKuanSong ? "领 取" : "购 买";
        if (payItem.priceInFragments is { Count: > 0 })
        {
            DebugUtil.Error("这里需要添加碎片购买或升级的情况!!!");
            return;
        }
        // Diamonds win over coins when both are set. With isKuanSong the currency name is
        // appended, so 60 reads "60钻石" instead of "60"; a coin price of 0 or less reads as free,
        // without a suffix.
        if (payItem.priceInDiamond > 0)
            Show(obj_diamondCost, txt_diamondCost, payItem.priceInDiamond + (isKuanSong ? "钻石" : ""));
        else
            Show(obj_coinCost, txt_coinCost, payItem.priceInCoin <= 0 ? "免费" : payItem.priceInCoin + (isKuanSong ? "金币" : ""));
    }

    private void HideAll()
    {
        obj_coinCost?.SetActive(false);
        obj_diamondCost?.SetActive(false);
        obj_otherCost?.SetActive(false);
    }

    private void SetTarget(string verb)
    {
        if (txt_target != null) txt_target.Content = verb;
    }

    /// <summary>
    /// Group and text are checked separately, so a button with only one of them wired still updates
    /// that one.
    /// </summary>
    private static void Show(SceneObject? group, Text? text, string value)
    {
        group?.SetActive(true);
        if (text != null) text.Content = value;
    }
}
