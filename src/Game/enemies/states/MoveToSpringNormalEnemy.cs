/*
 * Walks an enemy toward its targetPath, facing it on entry and correcting the facing on update
 * when a wall or the path calls for it. Without a path it keeps walking and still turns from
 * walls.
 */
using System.Numerics;
using Lanestrike.Engine.Animation;

namespace Lanestrike.Enemies.States;

/// <summary>The walk to the springboard of the board toward the hero; the springboard ends it.</summary>
public class MoveToSpringNormalEnemy : StateMachineBehaviour
{
    public Enemy? target;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator);
        if (target?.targetPath is { } path)
            target.Rotate(new Vector3(0, 0, path.Transform.Position.Z - target.Transform.Position.Z));
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        var e = target;
        if (e.curStateType != Enemy.StateType.MoveToSpring) return;
        float z = e.Transform.Position.Z;
        if (e.isCollideWall && e.colliderTF != null)
            e.Rotate(new Vector3(0, 0, z < e.colliderTF.Position.Z ? -1f : 1f));
        if (e.targetPath != null)
        {
            float dz = e.targetPath.Transform.Position.Z - z;
            // The 2 unit margin stops the enemy flipping back and forth around the path's
            // position: at dz 1.5 it keeps its facing, while at dz -3 an enemy looking right turns
            // left.
            if (MathF.Abs(dz) > 2f && (dz > 0) != e.IsLookRight) e.Rotate(new Vector3(0, 0, MathF.Sign(dz)));
        }
        e.moveSpeed = (e.runSpeed + e.walkSpeed) / 2f;
        e.DoMove(e.moveSpeed);
    }
}
