/*
 * Lowers a column member to its seat in the Down state. Entry works out a sinking speed from the
 * height and the time allowed for its index; updates then either run that timer for a rider or
 * wait for the ground for index 0. Both set isReachTarget and isFormation before changing to their
 * idle state.
 */
using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.Kinds;

/// <summary>The drop to a seat: the bottom falls to the ground, each rider sinks at a steady speed onto the one below.</summary>
public class DownRemoteEnemy : StateMachineBehaviour
{
    public RemoteEnemy? target;
    public float targetY;
    public float[] totalTms = { 0.3f, 0.5f, 0.7f };
    public float speedY;
    public float costTm;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator) as RemoteEnemy;
        if (target == null) return;
        int i = target.index;
        targetY = RemoteEnemy.At(target.formationYs, i);
        costTm = 0f;
        // The floor of 0.001 keeps the division below from dividing by zero.
        float total = MathF.Max(1e-3f, RemoteEnemy.At(totalTms, i));
        // Height over time, made negative: a rider at index 1, 3 above its seat with 0.5 seconds,
        // sinks at -6 per second. The sign is down even if it starts below its seat.
        speedY = -MathF.Abs(target.Transform.Position.Y - targetY) / total;
        // Riders sink by DomoveY alone, while the bottom keeps its gravity setting and lands by
        // isGround.
        if (i > 0) target.isGravity = false;
        target.isClimbing = true;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        var e = target;
        if (e.curStateType != Enemy.StateType.Down) return;
        if (e.index > 0)
        {
            // Arrival is judged by elapsed time, not by height, so targetY isn't checked again.
            if (costTm < RemoteEnemy.At(totalTms, e.index))
            {
                e.DomoveY(speedY);
                costTm += e.World.Time.DeltaTime;
                return;
            }
            e.SetRemoteParent();
            e.isReachTarget = e.isFormation = true;
            e.ChangeState(Enemy.StateType.IdleAbove);
            return;
        }
        if (!e.isGround) return;
        e.isReachTarget = e.isFormation = e.isIdleBottom = true;
        e.ChangeState(Enemy.StateType.IdleBottom);
    }
}
