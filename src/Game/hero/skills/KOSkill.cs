using Lanestrike.Hero.Pets;

namespace Lanestrike.Hero.Skills;

/// <summary>A finishing skill of the hero.</summary>
public sealed class KOSkill
{
    public NormalSkill? normalSkill;
    public bool isSetPetSkillWhenStart;
    public PetDir petDir;
    public int petSkillIndex;
    public bool isPetQStart;
}
