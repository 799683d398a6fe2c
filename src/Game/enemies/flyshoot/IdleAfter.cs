using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.FlyShoot;

/// <summary>The timed flyer hovering: it drifts at a share of the scroll speed against its facing and tries to attack every frame.</summary>
public class IdleAfter : StateMachineBehaviour
{
    public AfterShootEnemy? target;
    public float speed = 1f;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator) as AfterShootEnemy;
        if (target?.target is { } hero) ScrollerRules.FaceZ(target, hero.Transform.Position.Z, 0f);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        var e = target;
        if (e == null || e.curStateType != Enemy.StateType.Idle) return;
        e.moveSpeed = -(ScrollerRules.ScrollSpeed * speed);
        e.DoMove(e.moveSpeed);
        e.SetAttack();
    }
}
