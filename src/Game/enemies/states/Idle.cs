/*
 * Holds an enemy still for a short countdown, then sends it back into action through AfterIdle.
 * Entry diverts a boss with a pending pattern change to HpChange before the countdown is set.
 * During updates ice comes first, then death, then the timer.
 */
using Lanestrike.Bosses;
using Lanestrike.Engine.Animation;
using Lanestrike.Hero;

namespace Lanestrike.Enemies.States;

/// <summary>A short pause between actions; also where the ice debuff holds a frozen enemy.</summary>
public class Idle : StateMachineBehaviour
{
    /// <summary>
    /// Seconds of pause. With updates 0.2 seconds apart, idleCd goes from 0.3 to 0.1 to -0.1, so
    /// the second update ends it.
    /// </summary>
    public const float PauseTime = 0.3f;

    public Enemy? target;
    public float idleCd = 1f;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator);
        if (target == null) return;
        if (target.roleBaseType == RoleBaseType.Boss && target is Boss boss
            && (boss.isChangePattern || target.curStateType == Enemy.StateType.HpChange))
        {
            target.ChangeState(Enemy.StateType.HpChange);
            // The request is used up here, so the next entry to Idle does not start the same
            // change again.
            boss.isChangePattern = false;
            return;
        }
        idleCd = PauseTime;
        StateEnter(animator, info, layer);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        if (target.curStateType != Enemy.StateType.Idle) return;
        // Returning here freezes the countdown and also puts off the health check, so an enemy
        // without health goes to Dead only after the ice is gone.
        if (target.IsIced)
        {
            target.DoForceMove();
            return;
        }
        if (target.curHp <= 0)
        {
            target.ChangeState(Enemy.StateType.Dead);
            return;
        }
        idleCd -= target.World.Time.DeltaTime;
        if (idleCd <= 0) AfterIdle(animator, info, layer);
    }

    public virtual void StateEnter(Animator animator, AnimatorStateInfo info, int layer) { }

    public virtual void AfterIdle(Animator animator, AnimatorStateInfo info, int layer)
    {
        var e = target!;
        if (e.isIgnoreCd)
        {
            e.ChangeState(Enemy.StateType.MoveToAttack);
            return;
        }
        var hero = Player.Instance;
        // Picks the side the hero stands on; with no hero the mode falls to Left.
        e.moveMode = hero != null && e.Transform.Position.Z < hero.Transform.Position.Z ? Enemy.MoveMode.Right : Enemy.MoveMode.Left;
        e.ChangeState(Enemy.StateType.Move);
    }
}
