/*
 * Runs the normalSkill of curKOSkill for as long as its scene object stays active. Entry starts
 * the skill and passes its radius to each dynamic building. Updates then apply hit stop and
 * animator speed, until the object going inactive sends the hero to Move.
 */
using Lanestrike.Engine.Animation;
using Lanestrike.Hero.Skills;
using Lanestrike.Level;

namespace Lanestrike.Hero.States;

/// <summary>The finishing skill: plays the current finishing timeline and returns to Move.</summary>
public sealed class AnimatorPlayerFatalSkill : StateMachineBehaviour
{
    public bool beInterrupt;
    public NormalSkill? FatalSkill;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is not { } p) return;
        p.stateType = PlayerStateType.FatalSkill;
        FatalSkill = p.curKOSkill?.normalSkill;
        HeroStateSteps.Activate(FatalSkill);
        beInterrupt = false;
        // A broken building leaves the list, so the walk goes over a copy.
        if (FatalSkill != null)
            foreach (var building in p.dynamicBuildings.ToArray()) building.DestoryBuilding(FatalSkill.skillRadius);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is not { } p || !info.IsName("FatalSkill")) return;
        float t = info.NormalizedTime;
        // The flag is fed back in each frame, so HitStop can tell what it returned last time.
        beInterrupt = HeroStateSteps.HitStop(p, FatalSkill, t, beInterrupt);
        HeroStateSteps.Speed(animator, FatalSkill, t);
        if (FatalSkill == null || FatalSkill.SceneObject.ActiveSelf) return;
        p.SetAnimation(PlayerStateType.Move);
        if (LevelManger.Instance is { } level) level.isCurUseFatalSkill = false;
    }

    /// <summary>
    /// The speed set during updates belongs to the whole animator and would otherwise carry into
    /// the next state.
    /// </summary>
    public override void OnStateExit(Animator animator, AnimatorStateInfo info, int layer) => animator.Speed = 1f;
}
