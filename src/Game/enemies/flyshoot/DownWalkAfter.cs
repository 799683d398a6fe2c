using Lanestrike.Engine.Animation;

namespace Lanestrike.Enemies.FlyShoot;

/// <summary>The timed flyer's drop walk: untouchable until it reaches its point, then it attacks.</summary>
public class DownWalkAfter : FindTargetTuJi
{
    public AfterShootEnemy? afterShootEnemy;

    /// <summary>The life (its end time) whose drop has begun: it drops in untouchable once, and seeks its point again open to hits.</summary>
    private float droppedLife = float.NaN;

    public override void StateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        afterShootEnemy = target as AfterShootEnemy;
        if (afterShootEnemy == null || afterShootEnemy.deadTime == droppedLife) return;
        droppedLife = afterShootEnemy.deadTime;
        afterShootEnemy.isDownState = true;
    }

    public override void ReachTarget(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (afterShootEnemy != null) afterShootEnemy.isDownState = false;
        base.ReachTarget(animator, info, layer);
    }
}
