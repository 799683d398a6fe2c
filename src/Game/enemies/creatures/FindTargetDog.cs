/*
 * Runs a dog to the hero and hands it on to Bite or Move. Entry fixes the aim once; updates try a
 * springboard if he stands on another board, else run until close in z, then turn the dog against
 * him.
 */
using System.Numerics;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Enemies.States;
using Lanestrike.Hero;

namespace Lanestrike.Enemies.Creatures;

/// <summary>The dog runs onto the held hero and takes hold; a hero freed meanwhile is simply walked past.</summary>
public sealed class FindTargetDog : StateMachineBehaviour
{
    public const float Reach = 0.2f;

    public Dog? target;
    public Vector3 targetPos;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator) as Dog;
        if (target?.target == null) return;
        var hero = target.target.Transform.Position;
        float z = target.Transform.Position.Z;
        // The aim lies Reach beyond him: hero at 5 and dog at 0 give 5.2, so with the same
        // tolerance the run ends from about 5 on.
        targetPos = hero with { Z = hero.Z > z ? hero.Z + Reach : hero.Z - Reach };
        target.Rotate(new Vector3(0, 0, targetPos.Z - z));
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        var e = target;
        if (e.curStateType != Enemy.StateType.FindTarget || e.target == null) return;
        var heroBoard = e.target.curGroundBoard;
        // If no springboard is taken, the dog keeps running along z even with the hero on another
        // board.
        if (!e.IsOnSameBoard(heroBoard) && e.SetFindSpring(heroBoard)) return;
        if (MathF.Abs(e.Transform.Position.Z - targetPos.Z) > Reach)
        {
            e.moveSpeed = e.runSpeed;
            e.DoMove(e.moveSpeed);
            return;
        }
        FaceAgainstHero(e);
        e.isFindTarget = false;
        // Tested only on arrival, because he may have come free during the run.
        bool held = e.target is Player { curSpecialType: SpecialType.BeBitten };
        e.ChangeState(held ? Enemy.StateType.Bite : Enemy.StateType.Move);
    }

    private static void FaceAgainstHero(Dog dog)
    {
        // The dog turns only if both look the same way, so they end up facing opposite ways along
        // z.
        bool heroRight = !DogFacing.HeroFacesBack(dog.target);
        bool dogRight = dog.IsLookRight;
        if (heroRight && dogRight) dog.Rotate(-MathX.Forward);
        else if (!heroRight && !dogRight) dog.Rotate(MathX.Forward);
    }
}
