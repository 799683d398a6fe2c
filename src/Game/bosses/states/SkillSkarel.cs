using Lanestrike.Enemies;
using Lanestrike.Enemies.States;

namespace Lanestrike.Bosses.States;

/// <summary>A skill of the plain flyer: in the air it flies on afterwards.</summary>
public class SkillSkarel : SkillNormalEnemy
{
    public override void AfterSkill()
    {
        var e = target!;
        if (e.isGravity) base.AfterSkill();
        else e.ChangeState(Enemy.StateType.Fly);
    }
}
