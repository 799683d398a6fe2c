/*
 * On entry turns the hero toward adsorptionTF, if set, and starts the pull, then waits for one
 * full pass of the clip before handing over to WakeUp with movement allowed again.
 */
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;

namespace Lanestrike.Hero.States;

/// <summary>Pulled toward a point: the hero faces it, slides there in a second, then gets up and may move again.</summary>
public sealed class AnimatorPlayerAdsorption : StateMachineBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is not { } p) return;
        p.stateType = PlayerStateType.Adsorption;
        if (p.adsorptionTF is { } point)
        {
            // Only Z decides the facing: a hero at Z 5 with the point at Z 3 turns 180 degrees,
            // while a point level with him counts as ahead.
            p.Transform.EulerAngles = point.Position.Z >= p.Transform.Position.Z ? System.Numerics.Vector3.Zero : new System.Numerics.Vector3(0f, 180f, 0f);
            p.SetPlayerAdsorptionMove();
        }
        p.adsorptionEffect?.SetActive(true);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is not { stateType: PlayerStateType.Adsorption } p) return;
        if (!info.IsName("Adsorption") || info.NormalizedTime < 1f) return;
        p.SetAnimation(PlayerStateType.WakeUp);
        p.SetMove(true);
    }
}
