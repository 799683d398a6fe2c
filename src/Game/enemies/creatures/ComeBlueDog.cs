using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.Creatures;

/// <summary>The blue dog comes in on its own lane and starts prowling.</summary>
public sealed class ComeBlueDog : ComeNormalEnemy
{
    public override void StateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target?.Transform.SetPositionX(target.trackX);
        base.StateEnter(animator, info, layer);
    }

    public override void AfterCome(Animator animator, AnimatorStateInfo info, int layer) => target?.ChangeState(Enemy.StateType.SneakWalk);
}
