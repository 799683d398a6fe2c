/*
 * Runs a flyer's Idle state as exits checked in order: an ice debuff holds it here, no health
 * leads to Dead, and a finished countdown leads to ToFormation, FindTarget or Move. The countdown
 * stands still under ice, so after the thaw the pause goes on from where it stopped.
 */
using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;
using Lanestrike.Hero;

namespace Lanestrike.Enemies.Kinds;

/// <summary>A flyer's pause: frozen, it drops out of the ring's movement; afterwards a ring member leaves the ring for the ground.</summary>
public class IdleFlyEnemy : StateMachineBehaviour
{
    public FlyEnemy? target;
    public float idleCd = 1f;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator) as FlyEnemy;
        // Replaces the field's initial 1, so each pause lasts 0.3 seconds.
        idleCd = 0.3f;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        var e = target;
        if (e.curStateType != Enemy.StateType.Idle) return;
        // Tested before health, so a flyer with no health left stays in Idle until the ice debuff
        // is gone.
        if (e.curEnemyDeBuff.ContainsKey(AttackBuff.AttackIce))
        {
            if (!e.isGravity) e.isGravity = true;
            if (e.isFormation)
            {
                e.isFormationMove = e.isAttackPre = false;
                e.ReturnPool();
            }
            e.DoForceMove();
            return;
        }
        if (e.curHp <= 0)
        {
            e.ChangeState(Enemy.StateType.Dead);
            return;
        }
        idleCd -= e.World.Time.DeltaTime;
        if (idleCd > 0) return;
        if (e.isWantToJoin) e.ChangeState(Enemy.StateType.ToFormation);
        else if (e.isFormation)
        {
            // The ring is left and gravity restored before the state changes, so FindTarget starts
            // with a grounded flyer's flags and a full take-off timer.
            e.ReturnPool();
            e.curTimeToFly = FlyEnemy.TakeOffTm;
            e.isFormation = false;
            e.isFindTarget = true;
            e.isGravity = true;
            e.ChangeState(Enemy.StateType.FindTarget);
        }
        else e.ChangeState(Enemy.StateType.Move);
    }
}
