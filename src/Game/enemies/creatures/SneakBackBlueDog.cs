using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.Creatures;

/// <summary>The hidden retreat: backward, facing the hero, until a wall, his passing or the time stops it.</summary>
public sealed class SneakBackBlueDog : StateMachineBehaviour
{
    public float backTime;
    public BlueDog? target;
    public float distanceZ;
    public bool isLeftOfPlayer;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator) as BlueDog;
        if (target == null) return;
        var e = target;
        e.moveSpeed = -e.walkSpeed;
        backTime = e.backTime;
        distanceZ = HeroZ(e) - e.Transform.Position.Z;
        isLeftOfPlayer = distanceZ >= 0;
        e.Rotate(isLeftOfPlayer ? MathX.Forward : -MathX.Forward);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        var e = target;
        if (e.curStateType != Enemy.StateType.SneakBack) return;
        if (!(e.isCollideWall && e.isGround))
        {
            distanceZ = HeroZ(e) - e.Transform.Position.Z;
            if (isLeftOfPlayer ? distanceZ < 0 : distanceZ >= 0) backTime = -1f;
            if (backTime > 0)
            {
                backTime -= e.World.Time.DeltaTime;
                e.DoMove(e.moveSpeed);
                return;
            }
        }
        e.isRetreat = false;
        e.ChangeState(Enemy.StateType.Idle);
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null) return;
        target.moveMode = target.moveMode switch
        {
            Enemy.MoveMode.Left => Enemy.MoveMode.Right,
            Enemy.MoveMode.Right => Enemy.MoveMode.Left,
            _ => Enemy.MoveMode.Stop,
        };
    }

    private static float HeroZ(Enemy e) => e.target?.Transform.Position.Z ?? e.Transform.Position.Z;
}
