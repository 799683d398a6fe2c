using System.Numerics;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Hero.Skills;

namespace Lanestrike.Hero.States;

/// <summary>
/// A scripted climb onto a ledge. The scripted walk does not move it: its timeline's climb steps do,
/// rising for the first half of the state and stepping on for the rest at the speeds set here, and at
/// its end the hero stands on the goal in the lane he started in.
/// </summary>
public sealed class AnimatorPlayerPlotClimb : StateMachineBehaviour
{
    public const float RiseEnds = 0.5f;

    private NormalSkill? climbMove;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is not { } p) return;
        var way = p.plotGoal - p.Transform.Position;
        float rise = info.Length * RiseEnds, step = info.Length - rise;
        p.CurMoveClimbSpeed = new Vector3(0f, MathF.Max(0f, way.Y) / rise, MathF.Abs(way.Z) / step);
        p.isGravity = false;
        climbMove = p.PlotClimbTimeline(info);
        HeroStateSteps.Activate(climbMove);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is not { stateType: PlayerStateType.Plot } p || info.NormalizedTime < 1f) return;
        p.Transform.Position = p.plotGoal;
        p.Transform.SetPositionX(p.SpecialTypeOriPos.X);
        p.isGravity = true;
        p.SetAnimation(PlayerStateType.Move);
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is { } p) p.isGravity = true;
        climbMove?.SceneObject.SetActive(false);
        climbMove = null;
    }
}
