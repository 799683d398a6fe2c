namespace Lanestrike.Sdk;

/// <summary>What one reward line of an SDK answer does.</summary>
public enum LRewardType
{
    添加物品 = 0,
    升级物品 = 1,
    解锁关卡 = 2,
}
