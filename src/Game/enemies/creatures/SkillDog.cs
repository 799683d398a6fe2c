using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.Creatures;

/// <summary>A skill whose bite landed sends the dog after the held hero; otherwise the skill ends as any other.</summary>
public sealed class SkillDog : SkillNormalEnemy
{
    public Dog? redDog;

    public override void AfterSkill()
    {
        redDog = target as Dog;
        if (redDog is not { isFlutter: true })
        {
            base.AfterSkill();
            return;
        }
        redDog.isFlutter = false;
        redDog.isFindTarget = true;
        redDog.ChangeState(Enemy.StateType.FindTarget);
    }
}
