using Lanestrike.Bosses;
using Lanestrike.Engine.Animation;

namespace Lanestrike.Enemies.Creatures;

/// <summary>After a taunt the mother goes back to her post's work.</summary>
public sealed class ProvocativeSpiderMother : States.ProvocativeNormalEnemy
{
    public SpiderMother? spiderMother;

    public override void AfterProvocative(Animator animator, AnimatorStateInfo info, int layer)
    {
        spiderMother = target as SpiderMother;
        if (spiderMother != null) MotherMission.Resume(spiderMother);
    }
}
