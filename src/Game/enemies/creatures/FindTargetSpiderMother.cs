/*
 * Walks the mother to the z and board stored on her before this state began. Within PostReach she
 * turns to the hero, trades isFindTarget for isSpawn and changes to Spawn; until then she takes a
 * springboard or runs.
 */
using Lanestrike.Bosses;
using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.Creatures;

/// <summary>The mother's walk to her post, by springboard when the post lies on another board.</summary>
public sealed class FindTargetSpiderMother : StateMachineBehaviour
{
    public const float PostReach = 0.2f;

    public SpiderMother? target;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator) as SpiderMother;
        if (target == null) return;
        target.Rotate(new System.Numerics.Vector3(0, 0, target.spawnPosZ - target.Transform.Position.Z));
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        var e = target;
        if (e.curStateType != Enemy.StateType.FindTarget) return;
        if (MathF.Abs(e.Transform.Position.Z - e.spawnPosZ) <= PostReach)
        {
            e.LookTarget();
            e.isFindTarget = false;
            e.isSpawn = true;
            e.ChangeState(Enemy.StateType.Spawn);
            return;
        }
        // A springboard taken here skips the run below; isFindTarget stays set, so
        // GuideSpiderMother can send her back to this state after landing.
        if (e.SetFindSpring(e.spawnBoard)) return;
        e.moveSpeed = e.runSpeed;
        e.DoMove(e.moveSpeed);
    }
}
