/*
 * Moves an enemy sideways along X to its trackX. Entry works out how long the walk should take,
 * updates count that time while moving, and when it is used up the enemy is marked as on its track
 * and AfterMove picks the next state. The enemy's isMoveToTrack flag is set for the walk and
 * cleared on arrival.
 */
using System.Numerics;
using Lanestrike.Engine.Animation;
using Lanestrike.Hero;

namespace Lanestrike.Enemies.States;

/// <summary>The walk across to the enemy's lane; arrival is by time, not by position.</summary>
public class MoveToTrackNormalEnemy : StateMachineBehaviour
{
    public Enemy? target;
    public float totalTm;
    public float costTm;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator);
        if (target == null) return;
        target.isMoveToTrack = true;
        float dx = target.trackX - target.Transform.Position.X;
        target.Rotate(new Vector3(dx, 0, 0));
        target.moveSpeed = target.runSpeed;
        // From X -1 to trackX 3 at speed 2 the walk takes 2 seconds. A speed of zero gives 0, so
        // the first update counts as arrival and nothing is divided by zero.
        totalTm = target.moveSpeed > 0 ? MathF.Abs(dx) / target.moveSpeed : 0f;
        animator.SetFloat("Forward", 1f);
        costTm = 0f;
        StateEnter(animator, info, layer);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        if (target.curStateType != Enemy.StateType.MoveToTrack) return;
        // Position is not corrected here, so a speed that differs from the one used for totalTm
        // would end the walk off the track.
        if (costTm >= totalTm)
        {
            target.isMoveToTrack = false;
            target.LookTarget();
            target.isBorned = true;
            target.isOnTrack = true;
            if (target.roleBaseType != RoleBaseType.Boss) target.moveMode = Enemy.MoveMode.Stop;
            animator.SetFloat("Forward", 0f);
            AfterMove(animator, info, layer);
            return;
        }
        if (target.roleBaseType == RoleBaseType.Boss) target.playMoveAudio();
        costTm += target.World.Time.DeltaTime;
        target.moveSpeed = target.runSpeed;
        target.DoMove(target.moveSpeed);
        // VemDrosa does not wait for the time to run out: AfterMove is called right after its
        // walking step.
        if (target.enemyType == EnemyType.VemDrosa) AfterMove(animator, info, layer);
    }

    public virtual void StateEnter(Animator animator, AnimatorStateInfo info, int layer) { }

    public virtual void AfterMove(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null) return;
        if (target.isNeedProvoke)
        {
            // Cleared before the change so that the arrival taunt is given once.
            target.isNeedProvoke = false;
            target.ChangeState(Enemy.StateType.ComeProvoke);
        }
        else target.ChangeState(Enemy.StateType.Move);
    }
}
