namespace Lanestrike.Sdk;

/// <summary>One reward line of an SDK answer: an item and a count, and what to do with them.</summary>
public sealed class LRewardItem
{
    public int itemId;
    public int count;
    public LRewardType type;

    /// <summary>The kind a line's flag names: 1 add, 2 upgrade, 3 unlock levels; anything else counts as add.</summary>
    public static LRewardType TypeOfFlag(int flag) => flag switch
    {
        3 => LRewardType.解锁关卡,
        2 => LRewardType.升级物品,
        _ => LRewardType.添加物品,
    };
}
