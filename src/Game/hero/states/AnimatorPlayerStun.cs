/*
 * Holds the hero in Stun and calls RemoveSpecialAttack once curSpecialStateContinueTm reaches
 * zero; this state only reads that time and does not count it down itself.
 */
using Lanestrike.Engine.Animation;

namespace Lanestrike.Hero.States;

/// <summary>Stunned until the hold's time runs out.</summary>
public sealed class AnimatorPlayerStun : StateMachineBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is { } p) p.stateType = PlayerStateType.Stun;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is { stateType: PlayerStateType.Stun, curSpecialStateContinueTm: <= 0f } p) p.RemoveSpecialAttack();
    }
}
