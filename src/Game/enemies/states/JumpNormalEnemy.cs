using Lanestrike.Engine.Animation;

namespace Lanestrike.Enemies.States;

/// <summary>A jump forward: the enemy leaps, and re-engages when it lands or when the clip ends.</summary>
public class JumpNormalEnemy : StateMachineBehaviour
{
    public Enemy? target;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator);
        target?.DoJump();
        StateEnter(animator, info, layer);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        if (target.curStateType != Enemy.StateType.Jump) return;
        target.DoMove(target.jumpSpeedZ);
        StateUpdate(animator, info, layer);
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo info, int layer) => target?.jumpEffect?.SetActive(false);

    /// <summary>Default: the jump effect shows.</summary>
    public virtual void StateEnter(Animator animator, AnimatorStateInfo info, int layer) => target?.jumpEffect?.SetActive(true);

    /// <summary>Default: on landing while falling, or when the clip has played through, the re-engage choice.</summary>
    public virtual void StateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        var e = target!;
        if ((e.isGround && e.curSpeedY < 0f) || EnemyOfAnimator.Played(info)) EnemyReengage.Choose(e);
    }
}
