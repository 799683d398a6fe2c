/*
 * Handles a block in two phases. Entry adds a force against the facing, the first part of the clip
 * applies it through DoForceMove, and after the clip has played AfterDefense chooses death, the
 * back-off or, for a boss, the pattern change.
 */
using System.Numerics;
using Lanestrike.Engine.Animation;

namespace Lanestrike.Enemies.States;

/// <summary>A block: the enemy is pushed back against its facing (never into a wall), then chooses again.</summary>
public class DefenseNormalEnemy : StateMachineBehaviour
{
    private const float PushSpeed = 20f;
    /// <summary>
    /// A share of the clip, not seconds: in a clip of 2 s the push lasts 0.3 s.
    /// </summary>
    private const float PushTime = 0.15f;

    public Enemy? target;
    public bool isMoveOnce;
    public Vector3 force;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator);
        if (target == null) return;
        if (EnemyOfAnimator.BossPatternCheck(target) || target.curStateType == Enemy.StateType.HpChange) return;
        isMoveOnce = false;
        // Facing right gives z -20, facing left +20.
        force = new Vector3(0, 0, target.IsLookRight ? -PushSpeed : PushSpeed);
        target.AddForce(force);
        StateEnter(animator, info, layer);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        if (target.curStateType != Enemy.StateType.Defense) return;
        if (info.NormalizedTime <= PushTime && !isMoveOnce)
        {
            if (!target.isCollideWall) target.DoForceMove();
            else isMoveOnce = true;
            return;
        }
        if (EnemyOfAnimator.Played(info)) AfterDefense(animator, info, layer);
    }

    public virtual void StateEnter(Animator animator, AnimatorStateInfo info, int layer) { }

    public virtual void AfterDefense(Animator animator, AnimatorStateInfo info, int layer)
    {
        // When the check returns true the boss is already in HpChange; choosing again would
        // override that.
        if (target == null || EnemyOfAnimator.BossPatternCheck(target)) return;
        if (target.curHp <= 0) target.ChangeState(Enemy.StateType.Dead);
        else target.SetBack();
    }
}
