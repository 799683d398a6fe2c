using Lanestrike.Bosses;
using Lanestrike.Engine.Animation;

namespace Lanestrike.Enemies.Creatures;

public sealed class ProvocativeSpiderMother : States.ProvocativeNormalEnemy
{
    public SpiderMother? spiderMother;

    public override void AfterProvocative(Animator animator, AnimatorStateInfo info, int layer)
    {
        spiderMother = target as SpiderMother;
        if (spiderMother != null) MotherMission.Resume(spiderMother);
    }
}
