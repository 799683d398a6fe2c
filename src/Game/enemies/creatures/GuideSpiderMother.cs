using Lanestrike.Bosses;
using Lanestrike.Engine.Animation;

namespace Lanestrike.Enemies.Creatures;

/// <summary>Landed from a springboard on her way to a post, the mother walks on to it.</summary>
public sealed class GuideSpiderMother : States.GuideNormalEnemy
{
    public SpiderMother? spiderMother;

    public override void AfterGuide(Animator animator, AnimatorStateInfo info, int layer)
    {
        spiderMother = target as SpiderMother;
        if (spiderMother is { isFindTarget: true }) spiderMother.ChangeState(Enemy.StateType.FindTarget);
        else base.AfterGuide(animator, info, layer);
    }
}
