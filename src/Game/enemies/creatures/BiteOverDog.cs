/*
 * Plays out the dog's release of the hero: entry mirrors the model to him, the played clip hands
 * over to Provocative, and exit undoes the mirroring.
 */
using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.Creatures;

/// <summary>The hold ran out: the dog lets go and taunts.</summary>
public sealed class BiteOverDog : StateMachineBehaviour
{
    public Dog? target;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator) as Dog;
        if (target != null) DogFacing.MirrorToHero(target);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        // Without a dog from the entry lookup, the search is repeated here and the state test
        // waits for the next update.
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        if (target.curStateType == Enemy.StateType.BiteOver && EnemyOfAnimator.Played(info)) target.ChangeState(Enemy.StateType.Provocative);
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo info, int layer) => target?.SetMirrorNormal();
}
