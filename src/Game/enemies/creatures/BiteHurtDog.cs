/*
 * Drives a thrown-off dog through its BiteHurt clip: entry finds the dog and mirrors it to the
 * hero, updates push it and wait for the landing, and exit restores the normal mirror.
 */
using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.Creatures;

/// <summary>Thrown off by the hero: the dog flies back by its push and, landed, walks again.</summary>
public sealed class BiteHurtDog : StateMachineBehaviour
{
    public const float PushFrom = 0.2f;

    public Dog? target;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator) as Dog;
        if (target != null) DogFacing.MirrorToHero(target);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        if (target.curStateType != Enemy.StateType.BiteHurt) return;
        if (info.NormalizedTime >= PushFrom) target.DoForceMove();
        // Both must hold: a clip that ends in mid-air leaves the push running until the dog lands,
        // and an early landing still waits for the clip.
        if (target.isGround && EnemyOfAnimator.Played(info)) target.ChangeState(Enemy.StateType.Move);
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo info, int layer) => target?.SetMirrorNormal();
}
