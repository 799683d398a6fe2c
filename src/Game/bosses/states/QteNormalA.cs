/*
 * Suspends the anger and weakness checks on entry, then waits for isCanQteAUp to launch the boss
 * upwards. It never changes state itself, and the two checks stay off until QteNormalC turns them
 * on again.
 */
using System.Numerics;
using Lanestrike.Enemies;
using Lanestrike.Engine.Animation;

namespace Lanestrike.Bosses.States;

/// <summary>The first quick-time state: anger is held off, and once placed beside the hero the boss is thrown up.</summary>
public class QteNormalA : StateMachineBehaviour
{
    public static readonly Vector3 LaunchForce = new(0, 30f, 0);

    public Boss? target;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = BossOfAnimator.Find(target, animator);
        if (target == null) return;
        target.isCanCheckAngerHp = false;
        target.isCanCheckWeakTm = false;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        if (target.curStateType != Enemy.StateType.QteNormalA || !target.isCanQteAUp) return;
        // Consumed before the push, so the force is applied once per request and not on each
        // frame.
        target.isCanQteAUp = false;
        target.AddForce(LaunchForce);
    }
}
