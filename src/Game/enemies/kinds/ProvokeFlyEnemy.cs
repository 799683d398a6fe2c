/*
 * Picks the state after the provoke by priority: a wish to join comes first, then ring membership,
 * and gravity decides between Move and Fly only for the rest.
 */
using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.Kinds;

/// <summary>The flyer's</summary>
public class ProvokeFlyEnemy : ProvokeNormalEnemy
{
    public override void AfterProvoke(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target is not FlyEnemy f) return;
        if (f.isWantToJoin) f.ChangeState(Enemy.StateType.ToFormation);
        else if (f.isFormation) f.ChangeState(Enemy.StateType.Formation);
        else f.ChangeState(f.isGravity ? Enemy.StateType.Move : Enemy.StateType.Fly);
    }
}
