using Lanestrike.Core;

namespace Lanestrike.Sdk;

/// <summary>Adds SDK-granted items to the item store; energy stones go through the wallet, which registers each stone.</summary>
public static class SdkGrant
{
    public static bool IsEnergyStone(int itemId) => itemId >= DataManager.StoneStar && itemId <= DataManager.StoneEnd;

    public static void AddToStore(int itemId, int count)
    {
        if (IsEnergyStone(itemId)) Payment.Instance.AddItem((ItemIdEnum)itemId, count);
        else LItemManager.Instance.DealChangeItem(itemId, count, null);
    }
}
