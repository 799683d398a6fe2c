using Lanestrike.Engine.Animation;
using Lanestrike.Hero.Skills;

namespace Lanestrike.Hero.Riding;

/// <summary>What the four shots share: each writes its state and starts its timeline of the shooting set afresh.</summary>
public abstract class ShootState : StateMachineBehaviour
{
    public NormalSkill? skill;

    protected abstract PlayerStateType State { get; }

    protected abstract NormalSkill? TimelineOf(ShootSkills set);

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is not { } p) return;
        p.stateType = State;
        skill = TimelineOf(p.shootSkills);
        if (skill == null) return;
        // A shot fired while the last one's timeline still runs starts it over.
        skill.SceneObject.SetActive(false);
        skill.SceneObject.SetActive(true);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is { } p) Step(p, info.NormalizedTime);
    }

    protected abstract void Step(Player p, float t);
}
