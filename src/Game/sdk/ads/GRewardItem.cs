/*
 * Splits a reward text on underscores into number fields, then derives the reward kind from typeId
 * and, for typeId 3 alone, from itemId as well.
 */
using System.Globalization;

namespace Lanestrike.Sdk.Ads;

/// <summary>One server reward as the second front reads it: "typeId_itemId_count", each part 0 when it does not parse.</summary>
public sealed class GRewardItem
{
    public int itemId;
    public int count;
    public int typeId;
    public GRewardType type;

    public static GRewardItem Parse(string line)
    {
        var parts = line.Split('_');
        int Part(int i) => i < parts.Length && int.TryParse(parts[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0;
        var item = new GRewardItem { typeId = Part(0), itemId = Part(1), count = Part(2) };
        // "3_-1_0" gives 开启全关卡; a bare "3" leaves itemId at 0 and so gives 解锁后面关卡, not 类型未知.
        item.type = item.typeId switch
        {
            1 => GRewardType.添加物品,
            2 => GRewardType.升级物品,
            3 => item.itemId switch
            {
                -1 => GRewardType.开启全关卡,
                0 => GRewardType.解锁后面关卡,
                1 => GRewardType.解锁到指定关卡,
                _ => GRewardType.添加物品,
            },
            _ => GRewardType.类型未知,
        };
        return item;
    }
}
