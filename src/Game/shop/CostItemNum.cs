using Lanestrike.Core;

namespace Lanestrike.Shop;

/// <summary>An item and an amount set in the editor: a price, or one line of a chest's contents.</summary>
public sealed class CostItemNum
{
    public ItemIdEnum itemType;
    public int num;

    public CostItemNum() { }

    public CostItemNum(ItemIdEnum itemType, int num)
    {
        this.itemType = itemType;
        this.num = num;
    }
}
