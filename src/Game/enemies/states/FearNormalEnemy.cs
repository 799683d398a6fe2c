using Lanestrike.Engine.Animation;

namespace Lanestrike.Enemies.States;

/// <summary>Frightened: keeps its distance from the hero, fleeing when the hero comes close, until the fear wears off.</summary>
public class FearNormalEnemy : StateMachineBehaviour
{
    public Enemy? target;
    public float fearR = 3f;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator);
        if (target == null) return;
        // A second fright during a fear keeps the first one's end.
        if (!target.isFear)
        {
            target.isFear = true;
            target.fearEndTm = target.World.Time.Time + target.fearTm;
        }
        target.LookTarget();
        StateEnter(animator, info, layer);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        if (target.curStateType != Enemy.StateType.Fear) return;
        if (!target.isFear)
        {
            AfterFear(animator, info, layer);
            return;
        }
        if (MathF.Abs(target.DistanceToPlayer) <= fearR) target.ChangeState(Enemy.StateType.Escape);
    }

    public virtual void StateEnter(Animator animator, AnimatorStateInfo info, int layer) { }

    public virtual void AfterFear(Animator animator, AnimatorStateInfo info, int layer) => target?.ChangeState(Enemy.StateType.Move);
}
