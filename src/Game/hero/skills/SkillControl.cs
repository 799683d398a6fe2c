using Lanestrike.Engine.Objects;

namespace Lanestrike.Hero.Skills;

/// <summary>
/// Ties an effect object to the skill that showed it: an open control is hidden by an interruption
/// and forgets the skill when its object goes off; a closed one registers when it goes off and is
/// shown again by the next interruption.
/// </summary>
public sealed class SkillControl : Behaviour, ISkillCtl
{
    public NormalSkill? skill;
    public bool open;

    public void Init(NormalSkill skill, bool open)
    {
        this.skill = skill;
        this.open = open;
        if (open) skill?.Register(this);
    }

    public void Interrupt() => SceneObject.SetActive(!open);

    protected override void OnDisable()
    {
        if (skill == null) return;
        if (open)
        {
            skill.Unregister(this);
            skill = null;
            open = false;
        }
        else
        {
            skill.Register(this);
        }
    }
}
