namespace Lanestrike.Hero.Skills;

/// <summary>Something a skill hides when it is interrupted.</summary>
public interface ISkillCtl
{
    void Init(NormalSkill skill, bool open);

    void Interrupt();
}
