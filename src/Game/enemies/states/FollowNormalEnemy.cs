using Lanestrike.Engine.Animation;

namespace Lanestrike.Enemies.States;

/// <summary>Held in a black hole: glued to its centre, turning with it, until the hole lets go.</summary>
public class FollowNormalEnemy : StateMachineBehaviour
{
    public Enemy? target;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
        => target = EnemyOfAnimator.Find(target, animator);

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        target ??= EnemyOfAnimator.Find(target, animator);
        var e = target;
        if (e == null || e.curStateType != Enemy.StateType.Follow) return;
        if (!BlackHoleHold.HoleStillThere(e, out var centre)) return;
        e.Transform.Position = centre.Position;
        e.Transform.EulerAngles = centre.EulerAngles;
    }
}
