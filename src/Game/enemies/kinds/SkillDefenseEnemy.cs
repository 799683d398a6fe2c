using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.Kinds;

/// <summary>The bearer's skill: a guarding bearer goes back behind its shield.</summary>
public class SkillDefenseEnemy : SkillNormalEnemy
{
    public override void AfterSkill()
    {
        if (target is DefenseEnemy { isDefenseState: true }) target.ChangeState(Enemy.StateType.DefenseState);
        else base.AfterSkill();
    }
}
