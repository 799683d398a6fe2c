/*
 * Drives the run that MeleeBlewEnemy.SubUpdate starts when the blower's health is low. Each frame
 * it measures the gap to the hero along Z, corrects the facing, and then either blows up or runs
 * on. Without a hero it stands still.
 */
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.Creatures;

/// <summary>The blower's last run: straight at the hero, turning when he gets behind it, until it is close enough to blow.</summary>
public sealed class MoveToPlayerMeleeBlewEnemy : StateMachineBehaviour
{
    public MeleeBlewEnemy? target;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
        => target = EnemyOfAnimator.Find(target, animator) as MeleeBlewEnemy;

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        var e = target;
        if (e.curStateType != Enemy.StateType.MoveToPlayer || e.target == null) return;
        float gap = e.target.Transform.Position.Z - e.Transform.Position.Z;
        // Under 1 unit the facing is left alone, so the blower does not flip back and forth while
        // on top of the hero. At a gap of -2 while looking right, it turns.
        if (MathF.Abs(gap) >= 1f)
        {
            bool right = e.IsLookRight;
            if (right && gap < 0) e.Rotate(-MathX.Forward);
            else if (!right && gap > 0) e.Rotate(MathX.Forward);
        }
        if (MathF.Abs(gap) <= e.explosionRadius)
        {
            e.ChangeState(Enemy.StateType.Explosion);
            return;
        }
        e.moveSpeed = e.runSpeed;
        e.DoMove(e.moveSpeed);
    }
}
