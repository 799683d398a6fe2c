/*
 * Makes the first drop of a life refuse hits by raising isDownState on entry and clearing it on
 * arrival, before the inherited change to Attack.
 */
using Lanestrike.Engine.Animation;

namespace Lanestrike.Enemies.FlyShoot;

/// <summary>The timed flyer's drop walk: untouchable until it reaches its point, then it attacks.</summary>
public class DownWalkAfter : FindTargetTuJi
{
    public AfterShootEnemy? afterShootEnemy;

    public override void StateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        afterShootEnemy = target as AfterShootEnemy;
        // isDropBegun stays set until InitData, so entering again in the same life raises no
        // protection.
        if (afterShootEnemy == null || afterShootEnemy.isDropBegun) return;
        afterShootEnemy.isDropBegun = true;
        afterShootEnemy.isDownState = true;
    }

    public override void ReachTarget(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (afterShootEnemy != null) afterShootEnemy.isDownState = false;
        base.ReachTarget(animator, info, layer);
    }
}
