/*
 * Runs the bobs of a flying enemy, each started by isCanMove, which the enemy's own stay clock or
 * FlyManager sets. Entering the state measures the height against targetY to choose the direction,
 * so coming back from Attack at the bottom leads to a bob up.
 */
using Lanestrike.Engine;
using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.FlyShoot;

/// <summary>The flyer's hover and bob: when it may move it bobs down or up for its lift time; at the bottom it attacks.</summary>
public class FlyFly : StateMachineBehaviour
{
    public const float Near = 0.2f;

    public FlyShootEnemy? target;
    public float speedY;
    public float ySpeed = 1f;
    public bool isUp;
    public float curLiftTime;
    public bool isCountLiftTime;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator) as FlyShootEnemy;
        if (target == null) return;
        isCountLiftTime = false;
        target.isGravity = false;
        isUp = AtTop(target);
    }

    private static bool AtTop(FlyShootEnemy e) => MathF.Abs(e.Transform.Position.Y - e.targetY) <= Near;

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        var e = target;
        if (e == null || e.curStateType != Enemy.StateType.Fly) return;
        // It turns only once the hero is more than the margin away.
        ScrollerRules.FaceZ(e, ScrollerRules.HeroZ(e), MathF.BitIncrement(Near));
        if (e.isCanMove)
        {
            speedY = isUp ? -ySpeed : ySpeed;
            e.DomoveY(speedY);
            if (!isCountLiftTime)
            {
                isCountLiftTime = true;
                curLiftTime = 0f;
            }
        }
        if (!isCountLiftTime) return;
        curLiftTime += World.Current.Time.DeltaTime;
        if (curLiftTime < e.liftTime) return;
        isCountLiftTime = false;
        // isUp still holds the side the bob started from, which picks the coming hover time; the
        // measurement below replaces it.
        bool wentDown = isUp;
        e.isCanMove = false;
        e.curStayTargetTime = wentDown ? FlyManager.BottomStay : e.stayTargetTime;
        isUp = AtTop(e);
        // With ySpeed 1 and a lift time of 1 the enemy ends about 1 below targetY, beyond Near, so
        // it attacks; back within 0.2 it stays in Fly.
        if (!isUp) e.ChangeState(Enemy.StateType.Attack);
    }
}
