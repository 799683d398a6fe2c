using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.Kinds;

/// <summary>The flyer's dive: a ring member returns to the ring and the flock opens out.</summary>
public class SkillFlyEnemy : SkillNormalEnemy
{
    public override void AfterSkill()
    {
        if (target is not FlyEnemy f) return;
        if (f.isFormation)
        {
            f.ChangeState(Enemy.StateType.Formation);
            FlyEnemyManager.mInstance?.SetMoveAway();
        }
        else if (f.isGravity) base.AfterSkill();
        else f.ChangeState(Enemy.StateType.Fly);
    }
}
