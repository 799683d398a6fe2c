/*
 * Runs one attack of a combo from a timeline object. Entry picks the timeline for the hero's
 * attack index and switches it on, and each update applies its hit-stop and speed curve. The
 * timeline switching itself off is the signal to move on. The enemy block set on entry is cleared
 * on exit, whichever way the state is left.
 */
using Lanestrike.Core;
using Lanestrike.Engine.Animation;
using Lanestrike.Hero.Skills;
using Lanestrike.Level;

namespace Lanestrike.Hero.States;

/// <summary>One step of the ground combo: plays its timeline, then chains a queued skill, the next attack, or returns to Move.</summary>
public sealed class AnimatorPlayerNormalAttack : StateMachineBehaviour
{
    public bool beInterrupt;
    public NormalSkill? curAttack;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is not { } p) return;
        p.stateType = PlayerStateType.Attack;
        // An index past the end gives null, which counts as finished, so the attack then ends on
        // the first update that passes the guards.
        curAttack = p.CurAttack < p.attacks.Length ? p.attacks[p.CurAttack] : null;
        HeroStateSteps.Activate(curAttack);
        LevelManger.Instance?.SetEnemyBlock(true);
        beInterrupt = false;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is not { stateType: PlayerStateType.Attack, curSpecialType: SpecialType.None } p) return;
        if (p.isGround) p.CurSpeedZ = 0f;
        if (!info.IsName(StateNames.Numbered("Attack", p.CurAttack))) return;
        float t = info.NormalizedTime;
        float factor = p.isRollDrog ? p.AddSpeed : 1f;
        beInterrupt = HeroStateSteps.HitStop(p, curAttack, t, beInterrupt);
        HeroStateSteps.Speed(animator, curAttack, t, factor);
        if (!HeroStateSteps.Finished(curAttack)) return;
        // A queued skill wins over a queued attack; only with neither queued does the hero go back
        // to Move.
        if (p.willDoSkill)
        {
            animator.Speed = factor;
            p.SetSkill(p.CurSkill);
        }
        else if (p.willAttack)
        {
            p.nextAttack();
        }
        else
        {
            animator.Speed = factor;
            p.AfterJumpAttack = false;
            p.SetAnimation("StateI", PlayerStateType.Move);
        }
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo info, int layer)
    {
        animator.Speed = 1f;
        LevelManger.Instance?.SetEnemyBlock(false);
    }
}
