/*
 * Sets the WalkSpeed blend from whether the hero runs and stands on the ground, and records Idle
 * or Run in CurMoveState. Entry starts idle with gravity on and calls SetBlock(false) on the
 * level. Exit calls SetBlock(true), so the two calls form a pair.
 */
using Lanestrike.Engine.Animation;
using Lanestrike.Level;

namespace Lanestrike.Hero.States;

/// <summary>Standing and running on the ground: the walk blend follows the run and the ground.</summary>
public sealed class AnimatorPlayerMove : StateMachineBehaviour
{
    public string? RunAudio;
    public string? WalkAudio;
    public float startPlayTm = 1f;
    public float beginMoveTm;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        var p = Player.Instance;
        if (p == null) return;
        p.stateType = PlayerStateType.Move;
        p.isGravity = true;
        p.CurMoveState = MoveState.Idle;
        animator.SetFloat("WalkSpeed", 0f);
        LevelManger.Instance?.SetBlock(false);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        var p = Player.Instance;
        if (p == null) return;
        // While the Move clip still plays, another state may own the hero, and then the blend is
        // left alone.
        if (p.stateType != PlayerStateType.Move && info.IsName("Move")) return;
        if (p.isRun && p.isGround)
        {
            // The blend is written once, on the change into Run, and beginMoveTm keeps that
            // moment.
            if (p.CurMoveState == MoveState.Run) return;
            beginMoveTm = animator.World.Time.Time;
            animator.SetFloat("WalkSpeed", p.moveMode == PlayerMoveMode.RunMode ? 1f : -1f);
            p.CurMoveState = MoveState.Run;
        }
        else if (p.isGround)
        {
            animator.SetFloat("WalkSpeed", 0f);
            p.CurMoveState = MoveState.Idle;
        }
        else
        {
            // In the air the blend goes to 1, while CurMoveState keeps its last value.
            animator.SetFloat("WalkSpeed", 1f);
        }
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo info, int layer) => LevelManger.Instance?.SetBlock(true);
}
