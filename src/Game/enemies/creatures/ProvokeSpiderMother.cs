using Lanestrike.Bosses;
using Lanestrike.Engine.Animation;

namespace Lanestrike.Enemies.Creatures;

/// <summary>After a provoke the mother goes back to her post's work.</summary>
public sealed class ProvokeSpiderMother : States.ProvokeNormalEnemy
{
    public SpiderMother? spiderMother;

    public override void AfterProvoke(Animator animator, AnimatorStateInfo info, int layer)
    {
        spiderMother = target as SpiderMother;
        if (spiderMother != null) MotherMission.Resume(spiderMother);
    }
}
