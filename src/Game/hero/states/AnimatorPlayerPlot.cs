using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;

namespace Lanestrike.Hero.States;

/// <summary>A scripted walk, run or roll: each frame the rest of the way times the frame time, snapping onto the goal within 0.1.</summary>
public sealed class AnimatorPlayerPlot : StateMachineBehaviour
{
    public const float SnapDistance = 0.1f;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is { } p) p.stateType = PlayerStateType.Plot;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is not { stateType: PlayerStateType.Plot } p) return;
        if (!(info.IsName(nameof(PlotMoveType.PlotRun)) || info.IsName(nameof(PlotMoveType.PlotWalk)) || info.IsName(nameof(PlotMoveType.PlotRollLoop)))) return;
        var position = p.Transform.Position;
        if (System.Numerics.Vector3.Distance(position, p.plotGoal) <= SnapDistance)
        {
            p.Transform.Position = p.plotGoal;
            p.Transform.SetPositionX(p.SpecialTypeOriPos.X);
            p.SetAnimation(PlayerStateType.Move);
            return;
        }
        p.ClimbTheWall(p.plotGoal - position);
    }
}
