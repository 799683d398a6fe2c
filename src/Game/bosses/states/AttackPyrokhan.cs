using Lanestrike.Enemies;
using Lanestrike.Enemies.States;
using Lanestrike.Engine.Animation;

namespace Lanestrike.Bosses.States;

/// <summary>An attack of the flying boss: in the air it flies on afterwards.</summary>
public class AttackPyrokhan : AttackNormalEnemy
{
    /// <summary>
    /// The airborne blow blends into flight before its clip ends; it is over as the blend starts,
    /// or the state would still ask for the attack and the blow would start again.
    /// </summary>
    public override bool HasPlayed(Animator animator, AnimatorStateInfo info, int layer)
        => base.HasPlayed(animator, info, layer)
           || (target is { isGravity: false } && animator.GetNextAnimatorStateInfo(layer).IsName("Fly"));

    public override void AfterAttack()
    {
        var e = target!;
        if (e.isGravity || e.isIgnoreCd) base.AfterAttack();
        else e.ChangeState(Enemy.StateType.Fly);
    }
}
