/*
 * Drives an enemy in its Move state, one decision per update. A dead or bitten hero stops it; a
 * wall starts a timed run the other way; otherwise the hero's board decides. On the same board
 * SetSelectMove picks a direction, SetMoveSpeed turns it into a speed or leaves for Back, and
 * skill and attack are tried last. On another board it looks for a springboard, or else walks
 * toward the hero. The static helpers keep their state on the enemy, while the wall run is timed
 * in this behaviour's fields.
 */
using Lanestrike.Core;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Physics;
using Lanestrike.Hero;
using Lanestrike.Level;

namespace Lanestrike.Enemies.States;

/// <summary>
/// Between actions: approach, keep distance, wander, run from walls, head for another board,
/// and try the skill and the attack. Moving away from the hero hands over to Back.
/// </summary>
public class MoveNormalEnemy : StateMachineBehaviour
{
    /// <summary>
    /// Seconds of wall run when no second wall is found in the new direction.
    /// </summary>
    public const float constIgnoreTime = 1.5f;
    /// <summary>
    /// Shorter run for a narrow space, so the enemy does not spend it pushing against the opposite
    /// wall.
    /// </summary>
    public const float CloseWallIgnoreTime = 0.5f;

    public Enemy? target;
    public float ignoreTime;
    public bool isIgnore;
    public float maxAnimatorSpeed = 2f;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator);
        if (target == null) return;
        // Comes before the resets because a true result means the boss is taken care of elsewhere
        // and this state should not start.
        if (EnemyOfAnimator.BossPatternCheck(target)) return;
        ignoreTime = constIgnoreTime;
        isIgnore = false;
        target.isBorned = true;
        StateEnter(animator, info, layer);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        // VemDrosa is let through in other states too, so what follows cannot assume that the
        // current state is Move.
        if (target.curStateType != Enemy.StateType.Move && target.enemyType != EnemyType.VemDrosa) return;
        var e = target;
        if (e.isPlayerDead || e.isPlayerBite)
        {
            e.moveMode = Enemy.MoveMode.Stop;
            animator.SetFloat("Forward", 0f);
            return;
        }
        if (!isIgnore && e.isCollideWall && e.colliderTF != null)
        {
            bool wallAhead = e.Transform.Position.Z < e.colliderTF.Position.Z;
            // Turns away from the wall: an enemy at Z 3 with a wall at Z 5 faces -Forward and
            // takes Left. The turn precedes CheckWall because that ray follows the facing. Setting
            // isIgnore keeps the same contact from turning the enemy again during the run.
            e.Rotate(wallAhead ? -MathX.Forward : MathX.Forward);
            e.moveMode = wallAhead ? Enemy.MoveMode.Left : Enemy.MoveMode.Right;
            isIgnore = true;
            ignoreTime = CheckWall(e) ? CloseWallIgnoreTime : constIgnoreTime;
        }
        if (isIgnore)
        {
            IgnoreAction(animator, info, layer);
            return;
        }
        var heroBoard = e.target?.curGroundBoard;
        if (e.IsOnSameBoard(heroBoard))
        {
            e.SetRotationToTarget();
            SetSelectMove(e);
            // False means the enemy has already left for Back, so moving or attacking now would
            // act on a state it is no longer in. A stopped enemy gets true and can still use its
            // skill or attack.
            if (!SetMoveSpeed(animator, e)) return;
            if (e.moveMode != Enemy.MoveMode.Stop) e.DoMove(e.moveSpeed);
            // The skill goes first, and the attack is tried only if it did not start. Neither is
            // tried while isIgnoreCd is set.
            if (!e.isIgnoreCd && !e.SetSkill()) e.SetAttack();
            return;
        }
        // True ends the step; otherwise the enemy walks toward the hero even though their boards
        // differ.
        if (e.SetFindSpring(heroBoard)) return;
        animator.SetFloat("Forward", maxAnimatorSpeed);
        e.SetRotationToTarget();
        e.moveSpeed = e.walkSpeed;
        e.DoMove(e.moveSpeed);
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo info, int layer)
    {
        // Leaving in the middle of a wall run must not carry it into the next Move.
        isIgnore = false;
        animator.SetFloat("Forward", 1f);
    }

    public virtual void StateEnter(Animator animator, AnimatorStateInfo info, int layer) => maxAnimatorSpeed = 2f;

    /// <summary>The run away from a wall; no skill or attack is tried meanwhile.</summary>
    public virtual bool IgnoreAction(Animator animator, AnimatorStateInfo info, int layer)
    {
        var e = target!;
        animator.SetFloat("Forward", 2f);
        if (e.roleBaseType == RoleBaseType.Boss) e.playMoveAudio();
        e.moveSpeed = e.runSpeed;
        e.DoMove(e.moveSpeed);
        ignoreTime -= e.World.Time.DeltaTime;
        if (ignoreTime <= 0) isIgnore = false;
        return true;
    }

    /// <summary>Outside the view the enemy runs at twice its run speed.</summary>
    public virtual bool OutOfCameraAction()
    {
        var e = target!;
        e.animator?.SetFloat("Forward", maxAnimatorSpeed);
        e.moveSpeed = 2f * e.runSpeed;
        return true;
    }

    /// <summary>Another wall lies close ahead along the facing.</summary>
    public static bool CheckWall(Enemy e)
    {
        var from = (e.groundPoint ?? e.Transform).Position + new System.Numerics.Vector3(0, 0.3f, 0);
        // The factor 1.5 equals constIgnoreTime, so the ray covers a full wall run plus 2 units: a
        // run speed of 4 gives 8. Change the two together.
        float length = e.runSpeed * 1.5f + 2f;
        return e.World.GetSystem<PhysicsSystem>().Raycast(from, e.Transform.Forward, out _, length, ConstData.GroundLayerMask);
    }

    /// <summary>Search with hysteresis, then the retreat roll close in or the wander roll.</summary>
    public static void SetSelectMove(Enemy e)
    {
        float d = e.DistanceToPlayer;
        float abs = MathF.Abs(d);
        // Between the two limits the flag keeps its value. With limits 3 and 8, an enemy at 5 goes
        // on approaching if it came from beyond 8, but not if it has been within 3.
        if (abs >= e.maxSearchTargetDistance) e.isSearforPlayer = true;
        else if (abs <= e.minSearchTargetDistance) e.isSearforPlayer = false;
        if (e.isSearforPlayer)
        {
            // A positive DistanceToPlayer makes Left the way to the hero.
            e.moveMode = d > 0 ? Enemy.MoveMode.Left : Enemy.MoveMode.Right;
            return;
        }
        // A retreat keeps its direction: no new roll is made while the flag stands, though the
        // search above still overrides it.
        if (e.isRetreat) return;
        if (abs <= e.mutexDistance && !e.isCollideWall) SetRetreat(e);
        else ChoiceMoveMode(e);
    }

    public static void SetRetreat(Enemy e)
    {
        float r = e.World.Random.Value;
        // With backRate at 0.3, a roll of 0.2 retreats and 0.5 does not; isIgnoreCd retreats
        // whatever the roll.
        if (r < e.backRate || e.isIgnoreCd)
        {
            e.isRetreat = true;
            e.moveMode = e.DistanceToPlayer < 0 ? Enemy.MoveMode.Left : Enemy.MoveMode.Right;
        }
        else
        {
            // Zero lets ChoiceMoveMode roll as soon as it is next called, instead of waiting out
            // an older delay.
            e.curMoveSelectCd = 0;
            e.isRetreat = false;
        }
        e.isSearforPlayer = false;
    }

    public static void ChoiceMoveMode(Enemy e)
    {
        if (e.curMoveSelectCd > 0) return;
        int roll = e.World.Random.Range(0, 3);
        // Results 1 and 2 set a direction; any other keeps the current mode, so the enemy may
        // carry on as before until the next roll.
        if (roll == 1) e.moveMode = Enemy.MoveMode.Left;
        else if (roll == 2) e.moveMode = Enemy.MoveMode.Right;
        e.curMoveSelectCd = e.World.Random.Range(e.minMoveSelectCd, e.maxMoveSelectCd);
    }

    /// <summary>The speed of the chosen mode; false when the enemy handed over to Back or the approach stopped the step.</summary>
    private bool SetMoveSpeed(Animator animator, Enemy e)
    {
        if (e.moveMode == Enemy.MoveMode.Stop) return true;
        // At a distance of 4, Left compares true with true and is an approach; Right compares
        // false with true and goes to Back. At exactly 0, Right counts as the approach.
        bool towardHero = (e.moveMode == Enemy.MoveMode.Left) == (e.DistanceToPlayer > 0);
        if (!towardHero)
        {
            e.backTime = e.backStateTime;
            e.ChangeState(Enemy.StateType.Back);
            return false;
        }
        var camera = CameraManager.Instance;
        if (camera != null && !camera.CheckIsOutOfCamera(e.Transform, 2f)) return OutOfCameraAction();
        // Beyond the search limit the enemy runs with the faster animation; at the limit or nearer
        // it walks.
        if (MathF.Abs(e.DistanceToPlayer) > e.maxSearchTargetDistance)
        {
            animator.SetFloat("Forward", maxAnimatorSpeed);
            e.moveSpeed = e.runSpeed;
        }
        else
        {
            animator.SetFloat("Forward", 1f);
            e.moveSpeed = e.walkSpeed;
        }
        if (e.roleBaseType == RoleBaseType.Boss) e.playMoveAudio();
        return true;
    }
}
