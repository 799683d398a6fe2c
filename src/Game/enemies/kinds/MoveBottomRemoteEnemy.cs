/*
 * Drives the MoveBottom state through gates in a fixed order: missing target, other state, dead or
 * bitten hero, wall escape, then the normal walk. The normal walk turns to the hero, picks a
 * direction in SelectMove and a pace in SetMoveSpeed, moves, and then tries a skill before an
 * attack. Both helpers return false after changing the state, and the update must stop there.
 * DistanceToPlayer is signed: a positive value is closed by moving Left, a negative one by moving
 * Right.
 */
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Enemies.States;
using Lanestrike.Level;

namespace Lanestrike.Enemies.Kinds;

/// <summary>The column's walk, carried by its bottom: close in, keep distance, wander or taunt, and shoot by rider count.</summary>
public class MoveBottomRemoteEnemy : StateMachineBehaviour
{
    public const float constIgnoreTime = 1.5f;

    public RemoteEnemy? target;
    public float ignoreTime;
    public bool isIgnore;
    public float backRate = 0.2f;
    public float provocativeRate;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator) as RemoteEnemy;
        if (target == null) return;
        ignoreTime = constIgnoreTime;
        isIgnore = false;
        target.isBorned = true;
        target.isIdleBottom = false;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        var e = target;
        if (e.curStateType != Enemy.StateType.MoveBottom) return;
        if (e.isPlayerDead || e.isPlayerBite)
        {
            e.moveMode = Enemy.MoveMode.Stop;
            animator.SetFloat("Forward", 0f);
            return;
        }
        // The walk turns away from the wall: at Z 5 with the wall at Z 8 it faces backward and
        // goes Left. While isIgnore is set the test is skipped, so the same wall cannot restart
        // the timer.
        if (!isIgnore && e.isCollideWall && e.colliderTF != null)
        {
            bool wallAhead = e.Transform.Position.Z < e.colliderTF.Position.Z;
            e.Rotate(wallAhead ? -MathX.Forward : MathX.Forward);
            e.moveMode = wallAhead ? Enemy.MoveMode.Left : Enemy.MoveMode.Right;
            isIgnore = true;
            ignoreTime = constIgnoreTime;
        }
        // For 1.5 seconds it only runs, with no turn to the hero, no new direction and no attack,
        // so the chase cannot pull it straight back to the wall.
        if (isIgnore)
        {
            animator.SetFloat("Forward", 1f);
            e.moveSpeed = e.runSpeed;
            e.DoMove(e.moveSpeed);
            ignoreTime -= e.World.Time.DeltaTime;
            if (ignoreTime <= 0) isIgnore = false;
            return;
        }
        e.SetRotationToTarget();
        if (!SelectMove(e)) return;
        if (!SetMoveSpeed(animator, e)) return;
        if (e.moveMode != Enemy.MoveMode.Stop) e.DoMove(e.moveSpeed);
        // isIgnoreCd rules out only the skill; the attack is still tried.
        if (!e.isIgnoreCd && e.SetSkill()) return;
        e.SetAttack();
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo info, int layer)
    {
        isIgnore = false;
        // A stop may have left Forward at 0, so it is restored for whatever state follows.
        animator.SetFloat("Forward", 1f);
    }

    /// <summary>False when a taunt took over.</summary>
    private bool SelectMove(RemoteEnemy e)
    {
        float d = e.DistanceToPlayer, abs = MathF.Abs(d);
        // Between the two limits the flag keeps its value, which prevents flicker. With limits of
        // 6 and 10 a chase starts at 10, goes on at 8 and ends at 6.
        if (abs >= e.maxSearchTargetDistance) e.isSearforPlayer = true;
        else if (abs <= e.minSearchTargetDistance) e.isSearforPlayer = false;
        if (e.isSearforPlayer)
        {
            e.moveMode = d > 0 ? Enemy.MoveMode.Left : Enemy.MoveMode.Right;
            return true;
        }
        if (e.isRetreat) return true;
        if (abs <= e.mutexDistance && !e.isCollideWall)
        {
            // With backRate at 0.2, a draw of 0.5 keeps the current move and clears the reselect
            // delay, while 0.1 starts a retreat. isIgnoreCd forces the retreat.
            if (e.World.Random.Value >= backRate && !e.isIgnoreCd)
            {
                e.curMoveSelectCd = 0;
                e.isRetreat = false;
            }
            else
            {
                e.isRetreat = true;
                e.moveMode = d < 0 ? Enemy.MoveMode.Left : Enemy.MoveMode.Right;
            }
            e.isSearforPlayer = false;
            return true;
        }
        if (e.curMoveSelectCd > 0) return true;
        int roll = e.World.Random.Range(0, 3);
        if (roll == 1) e.moveMode = Enemy.MoveMode.Left;
        else if (roll == 2) e.moveMode = Enemy.MoveMode.Right;
        else
        {
            e.moveMode = Enemy.MoveMode.Stop;
            e.animator?.SetFloat("Forward", 0f);
            if (e.curProvocativeTime <= 0)
            {
                // The cooldown restarts before the draw, so a failed draw also has to wait before
                // the next chance to taunt.
                e.curProvocativeTime = e.provocativeCD;
                if (e.World.Random.Value < provocativeRate)
                {
                    e.ChangeState(Enemy.StateType.Provocative);
                    LevelManger.Instance?.SetEnemyProvocative();
                    return false;
                }
            }
        }
        e.curMoveSelectCd = e.World.Random.Range(e.minMoveSelectCd, e.maxMoveSelectCd);
        return true;
    }

    private static bool SetMoveSpeed(Animator animator, RemoteEnemy e)
    {
        if (e.moveMode == Enemy.MoveMode.Stop) return true;
        // Left at distance 3 is toward the hero (true equals true); Left at distance -3 is away
        // (true against false).
        bool towardHero = (e.moveMode == Enemy.MoveMode.Left) == (e.DistanceToPlayer > 0);
        if (!towardHero)
        {
            // Walking away belongs to BackBottom, so its duration is set before the state changes.
            e.backTime = e.backStateTime;
            e.ChangeState(Enemy.StateType.BackBottom);
            return false;
        }
        animator.SetFloat("Forward", 1f);
        var camera = CameraManager.Instance;
        if (camera != null && !camera.CheckIsOutOfCamera(e.Transform, 2f)) e.moveSpeed = 2f * e.runSpeed;
        else e.moveSpeed = MathF.Abs(e.DistanceToPlayer) > e.maxSearchTargetDistance ? e.runSpeed : e.walkSpeed;
        return true;
    }
}
