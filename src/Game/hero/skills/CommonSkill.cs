using Lanestrike.Hero.Pets;

namespace Lanestrike.Hero.Skills;

/// <summary>A role's skill: optional pre and end parts around the middle part, which speaks for the whole skill.</summary>
public sealed class CommonSkill
{
    public bool isHavePre;
    public NormalSkill? PreSkill;
    public NormalSkill? MidSkill;
    public bool isHaveEnd;
    public NormalSkill? EndSkill;
    public bool isSetPetSkillWhenStart;
    public PetType petType;
    public PetDir petDir;
    public int petSkillIndex;
    public bool isPetQStart;
}
