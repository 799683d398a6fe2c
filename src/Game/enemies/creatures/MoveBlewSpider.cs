/*
 * Steers a blew spider at the hero frame by frame. Each update turns it, moves it at walking speed
 * and only then measures the distance, so the blast is judged from the new position. If it does
 * not blow up, it looks for a springboard towards the hero's board.
 */
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.Creatures;

/// <summary>Straight at the hero; close to him on his board it blows up, on another board it takes the springboard.</summary>
public sealed class MoveBlewSpider : StateMachineBehaviour
{
    public BlewSpider? target;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator) as BlewSpider;
        if (target == null) return;
        target.isBorned = true;
        target.isOnTrack = true;
        target.LookTarget();
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        var e = target;
        if (e.curStateType != Enemy.StateType.Move || e.isPlayerBite) return;
        if (e.isCollideWall && e.colliderTF != null)
        {
            // With the wall at Z 10 and the spider at Z 8 the wall is ahead, so it turns towards
            // lower Z and the mode becomes Left.
            bool wallAhead = e.colliderTF.Position.Z > e.Transform.Position.Z;
            e.Rotate(wallAhead ? -MathX.Forward : MathX.Forward);
            e.moveMode = wallAhead ? Enemy.MoveMode.Left : Enemy.MoveMode.Right;
        }
        e.SetRotationToTarget();
        e.moveSpeed = e.walkSpeed;
        e.DoMove(e.moveSpeed);
        var heroBoard = e.target?.curGroundBoard;
        if (MathF.Abs(e.DistanceToPlayer) < e.explosionRadius && e.IsOnSameBoard(heroBoard))
        {
            e.ChangeState(Enemy.StateType.Explosion);
            return;
        }
        e.SetFindSpring(heroBoard);
    }
}
