using Lanestrike.Engine.Animation;

namespace Lanestrike.Hero.Pets.States;

/// <summary>The follow pet's run: while it has a target it looks where the hero looks.</summary>
public sealed class AnimatorPetQRun : StateMachineBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Pet.Instance is { } pet) pet.stateType = PetStateType.Run;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Pet.Instance is { IsSearchForEnemy: true } pet && Player.Instance is { } hero) pet.curTransform.Rotation = hero.curTransform.Rotation;
    }
}
