/*
 * After a hurt, sends its enemy back to FindTarget only if isGround is true at that moment.
 */
using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.FlyShoot;

public class HurtAfter : HurtNormalEnemy
{
    public override void AfterHurt(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target is { isGround: true }) target.ChangeState(Enemy.StateType.FindTarget);
    }
}
