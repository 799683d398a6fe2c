namespace Lanestrike.Level;

/// <summary>The kind of environment effect a skill object starts.</summary>
public enum EnvirmentEffectType
{
    None = 0,
    时间特效 = 1,
    相机特效 = 2,
    场景特效 = 3,
}
