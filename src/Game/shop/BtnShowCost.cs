using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;

namespace Lanestrike.Shop;

/// <summary>The cost label of an upgrade button: the coin price, or the diamond price when the row asks diamonds.</summary>
public class BtnShowCost : Behaviour
{
    public SceneObject? objCoin;
    public SceneObject? objDiamond;
    public Text? textCost;

    /// <summary>Shows the price of the next level of a hero row.</summary>
    public void RefreshCost(Hero_Data row)
    {
        bool diamonds = row.costDaimond > 0;
        objCoin?.SetActive(!diamonds);
        objDiamond?.SetActive(diamonds);
        if (textCost != null) textCost.Content = diamonds ? row.costDaimond.ToString() : row.costCoin < 1 ? "免费" : row.costCoin.ToString();
    }
}
