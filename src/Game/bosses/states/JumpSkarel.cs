/*
 * Splits the jump on isCanSetFly: with a take-off pending the base jump logic is skipped and the
 * rise is watched until it slows, then flight begins; without one the base class handles
 * everything.
 */
using Lanestrike.Enemies;
using Lanestrike.Enemies.States;
using Lanestrike.Engine.Animation;

namespace Lanestrike.Bosses.States;

/// <summary>The take-off: at the top of the jump it flies; otherwise an ordinary jump.</summary>
public class JumpSkarel : JumpNormalEnemy
{
    public SkarelBoss? skarel;

    public override void StateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        skarel ??= target as SkarelBoss;
        if (skarel is not { isCanSetFly: true }) base.StateEnter(animator, info, layer);
    }

    public override void StateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        var s = skarel;
        if (s is not { isCanSetFly: true })
        {
            base.StateUpdate(animator, info, layer);
            return;
        }
        // With TopSpeed at 1, a rise of 1.4 waits and 0.9 starts the flight.
        if (s.curSpeedY > JumpPyrokhan.TopSpeed) return;
        s.isCanSetFly = false;
        s.curGroundDamage = 0;
        s.ChangeState(Enemy.StateType.Fly);
    }
}
