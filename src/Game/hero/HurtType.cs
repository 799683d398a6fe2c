namespace Lanestrike.Hero;

/// <summary>How a hit throws its victim.</summary>
public enum HurtType
{
    None = -1,
    NormalHurt = 0,
    FlyHurt = 1,
    RotHurt = 2,
    InFlyHurt = 3,
    FatalCatchedHurt = 4,
    SkillCatchedHurt = 5,
}
