/*
 * Holds the follow pet in its attack for as long as its enemy lives. Entering places and turns the
 * pet and switches its attack object on, each update turns it further or asks for Idle, and
 * leaving undoes the turn and the switch. All three work on Pet.Instance, not on the animator
 * passed in.
 */
using System.Numerics;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Hero.Pets.States;

/// <summary>The follow pet's attack pose: beside the hero's lane, turned toward its enemy, its shooter on.</summary>
public sealed class AnimatorPetQAttack : StateMachineBehaviour
{
    public Vector3 AutoAttackV3;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Pet.Instance is not { } pet) return;
        pet.stateType = PetStateType.Attack;
        var own = pet.curTransform.Position;
        float x = Player.Instance?.curTransform.Position.X ?? own.X;
        float y = pet.TargetTF?.Position.Y ?? own.Y;
        // X comes from the hero and height from TargetTF, each falling back to the pet's own; z is
        // kept.
        pet.curTransform.Position = new Vector3(x, y, own.Z);
        if (pet.CurAttackEnemy.IsAlive())
            pet.curTransform.Rotation = MathX.Euler(0f, pet.CurAttackEnemy!.Transform.Position.Z > own.Z ? 0f : 180f, 0f);
        pet.attack?.SceneObject.SetActive(true);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Pet.Instance is not { } pet) return;
        if (!pet.CurAttackEnemy.IsAlive())
        {
            pet.SetAnimation(PetStateType.Idle);
            return;
        }
        var own = pet.curTransform.Position;
        var enemy = pet.CurAttackEnemy!.Transform.Position;
        AutoAttackV3 = new Vector3(0f, enemy.Y - own.Y, enemy.Z - own.Z);
        // A zero vector has no direction to look along.
        if (AutoAttackV3 == Vector3.Zero) return;
        float dt = Lanestrike.Engine.World.Current.Time.DeltaTime;
        // Turns by a share of the remaining angle: a 0.02 s frame covers 20% of it.
        pet.curTransform.Rotation = MathX.Slerp(pet.curTransform.Rotation, MathX.LookRotation(AutoAttackV3), dt * 10f);
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Pet.Instance is not { } pet) return;
        pet.attack?.SceneObject.SetActive(false);
        pet.curTransform.Rotation = MathX.LookRotation(MathX.Forward);
    }
}
