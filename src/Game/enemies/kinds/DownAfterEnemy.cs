/*
 * Runs the burrower's Down state. Entry marks it born and moves it to its target's lane, and each
 * update slides it forward until the clip has played and DownWalk takes over. A missing enemy is
 * looked up again on the next update.
 */
using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;
using Lanestrike.Level;

namespace Lanestrike.Enemies.Kinds;

/// <summary>Going down: into the hero's lane, facing it, sliding along while the clip plays, then travelling under the road.</summary>
public class DownAfterEnemy : StateMachineBehaviour
{
    public AfterEnemy? target;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator) as AfterEnemy;
        if (target == null) return;
        target.isBorned = true;
        if (target.target != null)
        {
            var at = target.Transform.Position;
            // The controller is disabled around the direct position write and enabled again before
            // the slide, which moves through DoMove.
            target.SetCharacterController(false);
            target.Transform.Position = at with { X = target.TargetLaneX() };
            target.SetCharacterController(true);
        }
        target.LookTarget();
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        if (target.curStateType != Enemy.StateType.Down) return;
        // The speed is read from the camera manager every frame; without one it is 0 and the
        // burrower goes down on the spot.
        target.moveSpeed = CameraManager.Instance?.flyShootSpeed ?? 0f;
        target.DoMove(target.moveSpeed);
        if (EnemyOfAnimator.Played(info)) target.ChangeState(Enemy.StateType.DownWalk);
    }
}
