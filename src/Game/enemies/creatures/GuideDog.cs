using Lanestrike.Engine.Animation;

namespace Lanestrike.Enemies.Creatures;

/// <summary>A dog landing from a springboard on its way to a held hero runs on to him.</summary>
public sealed class GuideDog : States.GuideNormalEnemy
{
    public Dog? dog;

    public override void AfterGuide(Animator animator, AnimatorStateInfo info, int layer)
    {
        dog = target as Dog;
        if (dog is { isFindTarget: true }) dog.ChangeState(Enemy.StateType.FindTarget);
        else base.AfterGuide(animator, info, layer);
    }
}
