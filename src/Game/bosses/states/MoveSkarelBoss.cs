using Lanestrike.Enemies;
using Lanestrike.Enemies.States;
using Lanestrike.Engine.Animation;

namespace Lanestrike.Bosses.States;

/// <summary>The ground walk; a take-off asked for goes up from here.</summary>
public class MoveSkarelBoss : MoveNormalEnemy
{
    public SkarelBoss? skarel;

    public override void StateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        maxAnimatorSpeed = 1f;
        skarel ??= target as SkarelBoss;
        if (skarel is { isCanSetFly: true }) skarel.ChangeState(Enemy.StateType.Jump);
    }
}
