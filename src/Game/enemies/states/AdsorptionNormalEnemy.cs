/*
 * Moves an enemy to its adsorptionTF at a constant speed that is worked out once, on entry.
 * OnStateUpdate then moves it until the time is used up, marks the arrival and hides the effect.
 * Nothing here changes the state afterwards, so the enemy waits until other code does.
 */
using Lanestrike.Engine.Animation;

namespace Lanestrike.Enemies.States;

/// <summary>Pulled to a point by the hero's skill: covers the distance in <see cref="MoveTm"/> seconds, then waits for the release.</summary>
public class AdsorptionNormalEnemy : StateMachineBehaviour
{
    public float adsorptionSpeed;
    public Enemy? target;
    public bool isReachTarget;
    public float MoveTm = 0.3f;
    public float costTm;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator);
        if (target == null) return;
        target.LookTarget();
        // During a QTE run the entry ends here: no speed, no effect and no StateEnter hook.
        // OnStateUpdate stands still for the same flag.
        if (target.isQteRun) return;
        if (target.adsorptionTF != null)
        {
            isReachTarget = false;
            // Only the z distance counts, and without its sign: 3 units in 0.3 s give a speed of
            // 10.
            adsorptionSpeed = MathF.Abs(target.adsorptionTF.Position.Z - target.Transform.Position.Z) / MoveTm;
            costTm = 0f;
        }
        if (target.isShowAdsorptionEffect) target.adsorptionEffect?.SetActive(true);
        StateEnter(animator, info, layer);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        var e = target;
        if (e.curStateType != Enemy.StateType.Adsorption || e.isQteRun || e.adsorptionTF == null || isReachTarget) return;
        // Arrival is judged by elapsed time, not by position, so an enemy stopped on its way still
        // finishes.
        if (costTm >= MoveTm)
        {
            isReachTarget = true;
            if (e.isShowAdsorptionEffect && e.adsorptionEffect != null)
            {
                e.isShowAdsorptionEffect = false;
                e.adsorptionEffect.SetActive(false);
            }
            return;
        }
        costTm += e.World.Time.DeltaTime;
        e.moveSpeed = adsorptionSpeed;
        e.DoMove(adsorptionSpeed, false);
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target != null) target.isShowAdsorptionEffect = false;
    }

    public virtual void StateEnter(Animator animator, AnimatorStateInfo info, int layer) { }
}
