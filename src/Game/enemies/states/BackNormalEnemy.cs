using Lanestrike.Engine.Animation;

namespace Lanestrike.Enemies.States;

/// <summary>The retreat: walks backward facing the hero until a wall or a door, a side change or the time ends it.</summary>
public class BackNormalEnemy : StateMachineBehaviour
{
    public float backTime;
    public Enemy? target;
    public bool isUseRunSpeed;
    public bool isLeftOfPlayer;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator);
        if (target == null) return;
        if (EnemyOfAnimator.BossPatternCheck(target) || target.curStateType == Enemy.StateType.HpChange) return;
        target.moveSpeed = -(isUseRunSpeed ? target.runSpeed : target.walkSpeed);
        backTime = target.backTime;
        target.LookTarget();
        isLeftOfPlayer = target.DistanceToPlayer < 0;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        var e = target;
        if (e.curStateType != Enemy.StateType.Back) return;
        bool coinMonster = e.enemyType == EnemyType.JinBiGuai;
        if ((e.isCollideWall && e.isGround) || (!coinMonster && AtDoorBehind(e)))
        {
            e.isRetreat = false;
            e.ChangeState(coinMonster ? Enemy.StateType.Move : Enemy.StateType.Idle);
            return;
        }
        float d = e.DistanceToPlayer;
        if (MathF.Abs(d) >= 1f && (isLeftOfPlayer ? d > 0 : d <= 0)) backTime = -1f;
        if (backTime > 0)
        {
            backTime -= e.World.Time.DeltaTime;
            if (coinMonster) RunOn(e);
            else e.DoMove(e.moveSpeed);
            return;
        }
        e.isRetreat = false;
        if (coinMonster) RunOn(e);
        else e.ChangeState(Enemy.StateType.Idle);
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null) return;
        // However the retreat ends (a hit may cut it short), it is over: a retreat left set would
        // keep the enemy in its retreat mode for good.
        target.isRetreat = false;
        target.moveMode = target.moveMode switch
        {
            Enemy.MoveMode.Left => Enemy.MoveMode.Right,
            Enemy.MoveMode.Right => Enemy.MoveMode.Left,
            _ => Enemy.MoveMode.Stop,
        };
        if (target.enemyType == EnemyType.JinBiGuai) RunOn(target);
    }

    /// <summary>
    /// The arena's door is a wall to a retreat, for a body too high for the door's own wall check: backed
    /// through it, the enemy would be switched off and a boss lost with the level unwinnable.
    /// </summary>
    private static bool AtDoorBehind(Enemy e)
    {
        bool backingLeft = e.Transform.Forward.Z * e.moveSpeed < 0;
        return !e.JudgeIsCanBeKicked(backingLeft, e.characterControllerRadius);
    }

    private static void RunOn(Enemy e)
    {
        e.ChangeState(Enemy.StateType.Move);
        e.moveSpeed = e.runSpeed;
    }
}
