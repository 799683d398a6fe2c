namespace Lanestrike.Hero.Pets;

/// <summary>The skill pet's states.</summary>
public enum PetSkillType
{
    Idle = 0,
    Skill = 1,
    SpecialSkill = 2,
    BackFly = 3,
    Come = 4,
}
