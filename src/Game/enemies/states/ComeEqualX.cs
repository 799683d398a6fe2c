using Lanestrike.Engine.Animation;

namespace Lanestrike.Enemies.States;

/// <summary>The come animation played on the enemy's own lane, so it is settled at entry.</summary>
public class ComeEqualX : ComeNormalEnemy
{
    public override void StateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target?.Transform.SetPositionX(target.trackX);
        base.StateEnter(animator, info, layer);
    }
}
