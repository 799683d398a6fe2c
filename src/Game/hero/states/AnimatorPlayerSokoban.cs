/*
 * Switches the hero between the ready and push animations as isRun changes, and hands over to
 * ClimbWall when the box needs climbing. The sword is hidden for the whole state and shown again
 * on exit. When isNoSokoban is set the box is released and the hero returns to Move.
 */
using Lanestrike.Engine.Animation;

namespace Lanestrike.Hero.States;

/// <summary>Pushing a box: ready while standing, moving while running, a climb when the box can only be climbed.</summary>
public sealed class AnimatorPlayerSokoban : StateMachineBehaviour
{
    public const string ReadyState = "SokobanReady";
    public const string MoveState = "SokobanMove";

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is { isSwordShow: true } p) p.SetShowSword(false);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is not { } p || p.stateType != PlayerStateType.Sokoban) return;
        if (p.isSwordShow) p.SetShowSword(false);
        var box = p.SokobanBox;
        if (info.IsName(ReadyState) && p.isRun)
        {
            if (box is { isNeedClimb: true }) p.SetAnimation(PlayerStateType.ClimbWall);
            else p.PlayAnimation(MoveState);
        }
        else if (info.IsName(MoveState))
        {
            // A climb out of a push also needs the box top within reach: with the hero at height 2
            // and ClimbHight 1.5, a top at 3.5 is climbed and one at 3.6 is pushed on. The length
            // test guards the index.
            if (!p.isRun) p.PlayAnimation(ReadyState);
            else if (box is { isNeedClimb: true } && p.ClimbWallPropertys.Length > 0
                     && box.TheHighPointPos - p.Transform.Position.Y <= p.ClimbWallPropertys[0].ClimbHight)
                p.SetAnimation(PlayerStateType.ClimbWall);
        }
        // The state type is read again because a climb requested above may have changed it, and a
        // climb must not be overridden by Move.
        if (p.stateType == PlayerStateType.Sokoban && p.isNoSokoban)
        {
            p.SetRemoveSokobanBox();
            p.SetAnimation(PlayerStateType.Move);
        }
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is { isSwordShow: false } p) p.SetShowSword(true);
    }
}
