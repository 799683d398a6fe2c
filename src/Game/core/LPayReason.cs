namespace Lanestrike.Core;

/// <summary>Why coins or diamonds were spent.</summary>
public enum LPayReason
{
    购买物品 = 1,
    升级物品 = 4,
}
