/*
 * Drives the BackBottom state of a column's bottom member. Entry takes a negative speed, a time
 * budget and the side the hero is on; each update then spends the budget while moving, and
 * whichever end condition comes first leads to MoveBottom. If no enemy was found on entry, the
 * update runs the entry again and starts moving a frame later.
 */
using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.Kinds;

/// <summary>The column bottom backs away facing the hero, until its time is up, the hero passes it or a wall stops it.</summary>
public class BackBottomRemoteEnemy : StateMachineBehaviour
{
    public float backTime;
    public Enemy? target;
    public bool isUseRunSpeed;
    public bool isLeftOfPlayer;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator);
        if (target == null) return;
        // Facing stays on the hero, so the speed is negated to move away from it.
        target.moveSpeed = isUseRunSpeed ? -target.runSpeed : -target.walkSpeed;
        backTime = target.backTime;
        target.LookTarget();
        isLeftOfPlayer = target.DistanceToPlayer < 0;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        var e = target;
        if (e.curStateType != Enemy.StateType.BackBottom) return;
        bool ends = e.isCollideWall && e.isGround;
        if (!ends)
        {
            float d = e.DistanceToPlayer;
            // Compares the sign of the distance with the one at entry; starting at exactly 0
            // counts as passed at once, and the retreat ends on its first update.
            bool passed = isLeftOfPlayer ? d > 0 : d <= 0;
            if (!passed && backTime > 0)
            {
                backTime -= e.World.Time.DeltaTime;
                e.DoMove(e.moveSpeed);
                return;
            }
        }
        e.isRetreat = false;
        e.ChangeState(Enemy.StateType.MoveBottom);
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null) return;
        // Swaps Left and Right on leaving, so the mode no longer follows the backward walk; other
        // modes stay as they are.
        if (target.moveMode == Enemy.MoveMode.Left) target.moveMode = Enemy.MoveMode.Right;
        else if (target.moveMode == Enemy.MoveMode.Right) target.moveMode = Enemy.MoveMode.Left;
    }
}
