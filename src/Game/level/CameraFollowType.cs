namespace Lanestrike.Level;

/// <summary>How the level camera follows its target.</summary>
public enum CameraFollowType
{
    None = 0,
    SkillFollow = 1,
    NormalFollw = 2,
    LockScreen = 3,
}
