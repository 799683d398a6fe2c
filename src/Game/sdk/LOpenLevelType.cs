namespace Lanestrike.Sdk;

/// <summary>How a granted level unlock counts its levels.</summary>
public enum LOpenLevelType
{
    解锁到指定关卡 = 0,
    解锁后面关卡 = 1,
    开启全关卡 = 2,
}
