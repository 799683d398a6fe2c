/*
 * Moves the hero between three animations while a black hole holds him: WindIdle and WindRun
 * follow isRun, and WindMiddle pins him to the centre. The hold's remaining time is checked first,
 * so running out ends it in any of the three. Before the centre is reached, an attractSpeedRate of
 * zero ends it as well.
 */
using System.Numerics;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Objects;
using Lanestrike.Level;

namespace Lanestrike.Hero.States;

/// <summary>Pulled into a black hole: drawn in while idle or running, held at its centre once there.</summary>
public sealed class AnimatorPlayerWindAttract : StateMachineBehaviour
{
    public const float CentreReach = 0.5f;

    public Transform? MiddleCenterTF;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is not { } p) return;
        p.stateType = PlayerStateType.WindAttract;
        MiddleCenterTF = p.curSpecialAttack?.specialObj?.GetComponent<BlackHole>()?.MiddleCenterTF;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is not { stateType: PlayerStateType.WindAttract } p) return;
        if (p.curSpecialStateContinueTm <= 0f)
        {
            p.RemoveSpecialAttack();
            return;
        }
        var hole = p.curSpecialAttack?.specialObj?.GetComponent<BlackHole>();
        // Falls back from the marked centre to the hole itself, then to the hero's own position;
        // that last case gives distance zero, so he goes to WindMiddle at once.
        var centre = MiddleCenterTF?.Position ?? hole?.Transform.Position ?? p.Transform.Position;
        if (info.IsName("WindIdle"))
        {
            // Idle compares only Z with CentreReach, while running compares the full distance with
            // the hole's radius.
            if (MathF.Abs(centre.Z - p.Transform.Position.Z) <= CentreReach) p.PlayAnimation("WindMiddle");
            else if (p.attractSpeedRate == 0f) p.RemoveSpecialAttack();
            else if (p.isRun) p.PlayAnimation("WindRun");
        }
        else if (info.IsName("WindRun"))
        {
            if (Vector3.Distance(centre, p.Transform.Position) <= (hole?.holeRadius ?? CentreReach)) p.PlayAnimation("WindMiddle");
            else if (p.attractSpeedRate == 0f) p.RemoveSpecialAttack();
            else if (!p.isRun) p.PlayAnimation("WindIdle");
        }
        else if (info.IsName("WindMiddle"))
        {
            CameraManager.Instance?.SetStopCamera(true);
            // With no marked centre there is nothing to pin him to, so he stays where he is until
            // the time runs out.
            if (MiddleCenterTF == null) return;
            p.Transform.Position = MiddleCenterTF.Position;
            p.Transform.EulerAngles = MiddleCenterTF.EulerAngles;
        }
    }
}
