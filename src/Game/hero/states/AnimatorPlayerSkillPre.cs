using Lanestrike.Engine.Animation;

namespace Lanestrike.Hero.States;

/// <summary>The simpler skill states: the pre part leads into the plain skill state, the end part back to Move.</summary>
public sealed class AnimatorPlayerSkillPre : StateMachineBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is { } p) p.stateType = PlayerStateType.Skill;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is not { } p || info.NormalizedTime <= 1f) return;
        string n = "Skill" + p.CurSkill;
        if (info.IsName(n + "Pre")) p.PlayAnimation(n);
        else if (info.IsName(n + "End")) p.SetAnimation(PlayerStateType.Move);
    }
}
