using Lanestrike.Enemies;
using Lanestrike.Enemies.States;
using Lanestrike.Engine.Animation;

namespace Lanestrike.Bosses.States;

/// <summary>The flyer comes already up: placed at its cruising height on its lane, and flies once the entrance is over.</summary>
public class ComeSkorvath : ComeNormalEnemy
{
    public Skorvath? skorvath;

    public override void StateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        base.StateEnter(animator, info, layer);
        skorvath ??= target as Skorvath;
        if (skorvath == null) return;
        var p = skorvath.Transform.Position;
        skorvath.Transform.Position = p with { X = skorvath.trackX, Y = skorvath.normalHeight };
        skorvath.isGravity = false;
    }

    public override void AfterCome(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (skorvath == null) return;
        skorvath.isBorned = true;
        skorvath.isReachH = true;
        skorvath.ChangeState(Enemy.StateType.Fly);
    }
}
