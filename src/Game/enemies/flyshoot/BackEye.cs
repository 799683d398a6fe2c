using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.FlyShoot;

/// <summary>The eye backing away against its facing at a share of the scroll speed, trying to attack.</summary>
public class BackEye : StateMachineBehaviour
{
    public Enemy? target;
    public float backSpeed = 1f;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
        => target = EnemyOfAnimator.Find(target, animator);

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        var e = target;
        if (e == null || e.curStateType != Enemy.StateType.Back) return;
        e.moveSpeed = -(ScrollerRules.ScrollSpeed * backSpeed);
        e.DoMove(e.moveSpeed);
        e.SetAttack();
    }
}
