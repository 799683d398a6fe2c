/*
 * Moves an enemy away from the hero at a middling speed until the distance exceeds escapeR. Entry
 * sets isEscape and the speed; each update turns at walls, moves, and then tests the distance,
 * leaving for Fear while isFear holds and for Move otherwise.
 */
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;

namespace Lanestrike.Enemies.States;

/// <summary>Flees the hero, turning at walls, until far enough; then back to its fear or the fight.</summary>
public class EscapeNormalEnemy : StateMachineBehaviour
{
    public Enemy? target;
    public float escapeR = 4f;
    public float checkWallTm;
    public bool isMoveForward;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator);
        if (target == null) return;
        target.isEscape = true;
        // The mean of both speeds: run 6 and walk 2 give 4.
        target.moveSpeed = (target.runSpeed + target.walkSpeed) / 2f;
        checkWallTm = 0f;
        if (isMoveForward) EnemyFacing.LookAwayFromTarget(target);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        var e = target;
        if (e.curStateType != Enemy.StateType.Escape) return;
        float now = e.World.Time.Time;
        if (e.isCollideWall && now > checkWallTm)
        {
            // Allows one turn per half second; an enemy still touching the wall would otherwise
            // flip on every update.
            checkWallTm = now + 0.5f;
            e.Rotate(e.Transform.Forward.Z > 0f ? -MathX.Forward : MathX.Forward);
        }
        // Without isMoveForward the enemy was not turned at entry, so it backs away with a
        // negative speed.
        e.DoMove(isMoveForward ? e.moveSpeed : -e.moveSpeed);
        if (MathF.Abs(e.DistanceToPlayer) <= escapeR) return;
        e.isEscape = false;
        e.ChangeState(e.isFear ? Enemy.StateType.Fear : Enemy.StateType.Move);
    }
}
