/*
 * Calls OverDefense on entering the pulled state when the target is a DefenseEnemy, and does
 * nothing otherwise.
 */
using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.Kinds;

/// <summary>A pull always drops the shield.</summary>
public class AdsorptionDefenseEnemy : AdsorptionNormalEnemy
{
    public override void StateEnter(Animator animator, AnimatorStateInfo info, int layer) => (target as DefenseEnemy)?.OverDefense();
}
