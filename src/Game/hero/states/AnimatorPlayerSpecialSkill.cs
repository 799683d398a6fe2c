/*
 * Runs the special timeline with gravity off, applying its hit-stop and speed curve and moving the
 * hero each frame. Movement has two phases: constant speed while constSpeedLeft lasts, then
 * DoForceMove. No update here ends the state, so exit is where the timeline is switched off and
 * gravity and animator speed are restored.
 */
using Lanestrike.Engine.Animation;
using Lanestrike.Hero.Skills;

namespace Lanestrike.Hero.States;

/// <summary>The kick special: runs the hero's special timeline; its steps send the hero on, so the state has no end of its own.</summary>
public sealed class AnimatorPlayerSpecialSkill : StateMachineBehaviour
{
    /// <summary>
    /// Length of the constant-speed phase; zero or less, as by default, skips it.
    /// </summary>
    public float ConstSpeedMoveTime = -1f;
    public bool beInterrupt;
    public NormalSkill? curSkill;

    private float constSpeedLeft;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is not { } p) return;
        p.stateType = PlayerStateType.SpecialSkill;
        curSkill = p.specialSkill;
        // A fresh kick restarts the timeline from its first step.
        curSkill?.SceneObject.SetActive(false);
        HeroStateSteps.Activate(curSkill);
        p.isGravity = false;
        beInterrupt = false;
        // Counts down on a copy so that every kick gets the full phase.
        constSpeedLeft = ConstSpeedMoveTime;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is not { stateType: PlayerStateType.SpecialSkill } p) return;
        float t = info.NormalizedTime;
        beInterrupt = HeroStateSteps.HitStop(p, curSkill, t, beInterrupt);
        HeroStateSteps.Speed(animator, curSkill, t);
        if (curSkill != null && t > curSkill.gravityAnimatime) p.isGravity = true;
        // The time is tested before it is reduced, so 0.25 at 0.1 per frame gives three
        // constant-speed frames (0.25, 0.15, 0.05) before the forced move.
        if (constSpeedLeft > 0f)
        {
            p.ConstSpeedMove();
            constSpeedLeft -= animator.World.Time.DeltaTime;
        }
        else p.DoForceMove();
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (curSkill != null && curSkill.SceneObject.ActiveSelf) curSkill.SceneObject.SetActive(false);
        if (Player.Instance is { } p) p.isGravity = true;
        animator.Speed = 1f;
    }
}
