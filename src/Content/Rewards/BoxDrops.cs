using Lanestrike.Core;

namespace Lanestrike.Content.Rewards;

/// <summary>What a treasure box can hold, by weight: mostly coins, sometimes diamonds, rarely crystals or star dust.</summary>
internal static class BoxDrops
{
    public static List<DropItem> Rows() =>
    [
        new DropItem { dropId = (int)ItemIdEnum.JinBi, dropNum = 1000, dropWeight = 5 },
        new DropItem { dropId = (int)ItemIdEnum.ZuanShi, dropNum = 20, dropWeight = 3 },
        new DropItem { dropId = (int)ItemIdEnum.ZorvShuiJing, dropNum = 2, dropWeight = 1 },
        new DropItem { dropId = (int)ItemIdEnum.XingZhiChen, dropNum = 5, dropWeight = 1 },
    ];
}
