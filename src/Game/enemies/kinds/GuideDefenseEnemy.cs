using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.Kinds;

/// <summary>The bearer's springboard ride: once landed, a commanded bearer runs on to its post; any other re-engages as usual.</summary>
public class GuideDefenseEnemy : GuideNormalEnemy
{
    public override void AfterGuide(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target is DefenseEnemy { isBeCommand: true } bearer) bearer.ChangeState(Enemy.StateType.FindTarget);
        else base.AfterGuide(animator, info, layer);
    }
}
