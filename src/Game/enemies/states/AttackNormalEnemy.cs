/*
 * Runs one attack from entry to the choice of what follows. OnStateEnter picks the NormalSkill at
 * CurAttack and switches its object on; OnStateUpdate drives the animator speed from that skill's
 * curve until HasPlayed is true, then adds the cooldown and calls AfterAttack, which picks the
 * next state. OnStateExit switches the skill object off. Subclasses change the course through the
 * virtual hooks.
 */
using Lanestrike.Core;
using Lanestrike.Bosses;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Hero;
using Lanestrike.Hero.Skills;

namespace Lanestrike.Enemies.States;

/// <summary>An attack: its timeline object plays while the clip runs; a played-through attack delays the skill by 2 s.</summary>
public class AttackNormalEnemy : StateMachineBehaviour
{
    public const float CooldownAfterAction = 2f;

    public Enemy? target;
    public NormalSkill? attack;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator);
        if (target == null) return;
        // BossPatternCheck has already changed the state when it returns true, so no attack may be
        // started on top of it.
        if (EnemyOfAnimator.BossPatternCheck(target) || target.curStateType == Enemy.StateType.HpChange) return;
        // An index past the end gives null: the clip still plays, but with no skill object and no
        // speed curve.
        attack = target.CurAttack < target.attacks.Length ? target.attacks[target.CurAttack] : null;
        attack?.SceneObject.SetActive(true);
        if (target.enemyType != EnemyType.VemDrosa) target.LookTarget();
        // Keeps where the target stood at entry; later movement of the target does not change this
        // point.
        if (target.target != null) target.attackPoint = target.target.Transform.Position;
        StateEnter(animator, info, layer);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        if (target.curStateType != Enemy.StateType.Attack) return;
        FlyShootMove(animator, info, layer);
        // The animator may be reporting another clip, whose progress must not count for this
        // attack. With CurAttack 2, only the state named by Numbered("Attack", 2) passes.
        if (!info.IsName(StateNames.Numbered("Attack", target.CurAttack))) return;
        if (attack != null) animator.Speed = attack.SkillAnimSpeed.Evaluate(info.NormalizedTime);
        if (!HasPlayed(animator, info, layer)) return;
        // The curve's last value would otherwise carry over into the next clip.
        animator.Speed = 1f;
        target.curSkillCD += CooldownAfterAction;
        AfterAttack();
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo info, int layer)
    {
        // Also reached when the attack is cut short, so the skill object does not stay on.
        if (attack != null && attack.SceneObject.ActiveSelf) attack.SceneObject.SetActive(false);
    }

    public virtual void StateEnter(Animator animator, AnimatorStateInfo info, int layer) { }

    /// <summary>Whether the attack is over: by default once its clip has played through.</summary>
    public virtual bool HasPlayed(Animator animator, AnimatorStateInfo info, int layer) => EnemyOfAnimator.Played(info);

    public virtual void FlyShootMove(Animator animator, AnimatorStateInfo info, int layer) { }

    /// <summary>Where the enemy goes once the attack has played through.</summary>
    public virtual void AfterAttack()
    {
        var e = target!;
        if (e.isIgnoreCd)
        {
            // More than 90 degrees from forward means the target is behind, so the enemy turns
            // only then.
            if (e.target != null && MathX.Angle(e.Transform.Forward, e.target.Transform.Position - e.Transform.Position) > 90f)
                e.LookTarget();
            e.ChoseNextAttack();
            e.curAttackCD = 0;
            e.ChangeState(Enemy.StateType.MoveToAttack);
            return;
        }
        // Comes after the isIgnoreCd case, so a boss in that mode attacks on and its pattern
        // change stays pending.
        if (e.roleBaseType == RoleBaseType.Boss && e is Boss { isChangePattern: true } boss)
        {
            e.ChangeState(Enemy.StateType.HpChange);
            boss.isChangePattern = false;
            return;
        }
        if (MathF.Abs(e.DistanceToPlayer) < e.mutexDistance)
        {
            e.backTime = e.backStateTime;
            e.ChangeState(Enemy.StateType.Back);
            return;
        }
        if (e.enemyType == EnemyType.VemDrosa) e.ChangeState(Enemy.StateType.Move);
        else e.SetBack();
    }
}
