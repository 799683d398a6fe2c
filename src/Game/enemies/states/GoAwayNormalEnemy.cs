/*
 * Sets an enemy walking away from the hero on entry, then watches three endings on the updates
 * that follow: a wall, enough distance, or time. When one is met, the enemy turns back to its
 * target and goes to Provoke. An update that still has no enemy runs the entry step again instead.
 */
using Lanestrike.Engine.Animation;
using Lanestrike.Hero;
using Lanestrike.Ui;

namespace Lanestrike.Enemies.States;

/// <summary>Walks off while the hero is bitten, for about two seconds at most, then taunts.</summary>
public class GoAwayNormalEnemy : StateMachineBehaviour
{
    public Enemy? target;
    public float checkWallTm;
    public float awayDis = 5f;
    public float checkAnimatorTime;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator);
        if (target == null) return;
        target.moveSpeed = target.walkSpeed;
        checkWallTm = 0f;
        if (Player.Instance is { } hero) EnemyFacing.LookAwayFrom(target, hero.Transform);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        var e = target;
        if (e.curStateType != Enemy.StateType.GoAway) return;
        float now = e.World.Time.Time;
        checkAnimatorTime += e.World.Time.DeltaTime;
        e.DoMove(e.moveSpeed);
        // DistanceToPlayer is signed, so its size is compared: with awayDis at 5, both 5.5 and
        // -5.5 end the walk, while 5 exactly does not.
        bool ended = (e.isCollideWall && now > checkWallTm) || MathF.Abs(e.DistanceToPlayer) > awayDis || checkAnimatorTime > 2f;
        if (!ended) return;
        DebugUtil.Debug(e.DistanceToPlayer);
        checkAnimatorTime = 0f;
        checkWallTm = now + 0.5f;
        e.LookTarget();
        e.ChangeState(Enemy.StateType.Provoke);
    }
}
