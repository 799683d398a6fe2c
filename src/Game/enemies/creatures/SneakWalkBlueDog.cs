/*
 * Runs the blue dog's hidden prowl. Each update either runs off from a wall for a set time or
 * prowls. Prowling on the hero's board chooses a move mode, checks it against his side, steps, and
 * then tries the skill before the attack; on another board the dog looks for a springboard or
 * walks towards him. The helpers return false when they have already changed the dog's state,
 * which ends the frame's work. The run-off is kept here, while the mode, flags and cool-downs live
 * on the dog.
 */
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Enemies.States;
using Lanestrike.Level;

namespace Lanestrike.Enemies.Creatures;

/// <summary>
/// The hidden prowl: closing in, keeping its distance, backing off and wandering like a walker, running
/// from walls, and striking with its skill (still looking hidden) or an attack (which shows it).
/// </summary>
public class SneakWalkBlueDog : StateMachineBehaviour
{
    public const float constIgnoreTime = 1.5f;

    public BlueDog? target;
    public float ignoreTime;
    public bool isIgnore;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator) as BlueDog;
        if (target == null) return;
        ignoreTime = constIgnoreTime;
        isIgnore = false;
        target.isBorned = true;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        var e = target;
        if (e.curStateType != Enemy.StateType.SneakWalk) return;
        // The wall is tested only outside a run-off; otherwise a dog still touching it would
        // restart the timer every frame. The run begins in the same frame as the turn.
        if (!isIgnore && e.isCollideWall && e.colliderTF != null)
        {
            bool wallAhead = e.colliderTF.Position.Z > e.Transform.Position.Z;
            e.Rotate(wallAhead ? -MathX.Forward : MathX.Forward);
            e.moveMode = wallAhead ? Enemy.MoveMode.Left : Enemy.MoveMode.Right;
            isIgnore = true;
            ignoreTime = constIgnoreTime;
        }
        else if (!isIgnore)
        {
            Prowl(e);
            return;
        }
        IgnoreAction();
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo info, int layer) => isIgnore = false;

    private void Prowl(BlueDog e)
    {
        var heroBoard = e.target?.curGroundBoard;
        if (!e.IsOnSameBoard(heroBoard))
        {
            // When a springboard is taken up, the plain walk towards the hero is skipped.
            if (e.SetFindSpring(heroBoard)) return;
            e.SetRotationToTarget();
            e.moveSpeed = e.walkSpeed;
            e.DoMove(e.moveSpeed);
            return;
        }
        e.SetRotationToTarget();
        // Order matters: the speed check needs the mode just chosen. After a false from either,
        // the dog is already taunting or retreating, and a strike here would override that.
        if (!SetSelectMove(e) || !SetMoveSpeed(e)) return;
        if (e.moveMode != Enemy.MoveMode.Stop) e.DoMove(e.moveSpeed);
        // The skill leaves the hidden tint on although the dog can be hit again; an attack shows it.
        if (!e.isIgnoreCd && e.SetSkill()) e.isHide = false;
        else if (e.SetAttack()) e.SetHide(false);
    }

    /// <summary>False only when a wander roll started a taunt.</summary>
    public bool SetSelectMove(BlueDog e)
    {
        float d = e.DistanceToPlayer;
        float abs = MathF.Abs(d);
        // Between the two limits the flag keeps its last value, so the dog does not switch between
        // chasing and wandering around one distance.
        if (abs >= e.maxSearchTargetDistance) e.isSearforPlayer = true;
        else if (abs <= e.minSearchTargetDistance) e.isSearforPlayer = false;
        if (e.isSearforPlayer)
        {
            // DistanceToPlayer has the opposite sign to a plain hero-minus-dog gap: positive means
            // the hero lies on the Left side.
            e.moveMode = d > 0 ? Enemy.MoveMode.Left : Enemy.MoveMode.Right;
            return true;
        }
        if (e.isRetreat) return true;
        if (abs <= e.mutexDistance && !e.isCollideWall)
        {
            setRetreat(e);
            return true;
        }
        return choiceMoveMode(e);
    }

    public void setRetreat(BlueDog e)
    {
        // Standing its ground takes both a high enough roll and isIgnoreCd being off. With
        // backRate 0.3 a roll of 0.5 stays and 0.2 retreats, but with isIgnoreCd set the dog
        // retreats on any roll.
        if (e.backRate <= e.World.Random.Value && !e.isIgnoreCd)
        {
            e.curMoveSelectCd = 0;
            e.isRetreat = false;
        }
        else
        {
            e.isRetreat = true;
            e.moveMode = e.DistanceToPlayer < 0 ? Enemy.MoveMode.Left : Enemy.MoveMode.Right;
        }
        e.isSearforPlayer = false;
    }

    public bool choiceMoveMode(BlueDog e)
    {
        if (e.curMoveSelectCd > 0) return true;
        int roll = e.World.Random.Range(0, 3);
        if (roll == 1) e.moveMode = Enemy.MoveMode.Left;
        else if (roll == 2) e.moveMode = Enemy.MoveMode.Right;
        else
        {
            e.moveMode = Enemy.MoveMode.Stop;
            // A taunt leaves before the cool-down is renewed, so the next call can roll again at
            // once.
            if (e.CheckProvocative()) return false;
        }
        e.curMoveSelectCd = e.World.Random.Range(e.minMoveSelectCd, e.maxMoveSelectCd);
        return true;
    }

    /// <summary>Away from the hero hands over to the hidden retreat; towards him it walks, runs when far, and doubles outside the view.</summary>
    public bool SetMoveSpeed(BlueDog e)
    {
        float d = e.DistanceToPlayer;
        if (e.moveMode == Enemy.MoveMode.Stop) return true;
        // For a hero on the Left at distance 4, Right is away and Left is towards him. A distance
        // of 0 makes only Left count as away.
        bool away = e.moveMode == Enemy.MoveMode.Right ? d > 0 : d <= 0;
        if (away)
        {
            e.backTime = e.backStateTime;
            e.ChangeState(Enemy.StateType.SneakBack);
            return false;
        }
        var camera = CameraManager.Instance;
        // False from the camera means out of view here. The hook's result becomes this method's
        // own, so an override that returns false also stops the step and the strikes.
        if (camera != null && !camera.CheckIsOutOfCamera(e.Transform, 2f)) return OutOfCameraAction();
        e.moveSpeed = MathF.Abs(d) > e.maxSearchTargetDistance ? e.runSpeed : e.walkSpeed;
        return true;
    }

    public virtual bool OutOfCameraAction()
    {
        target!.moveSpeed = target.runSpeed * 2f;
        return true;
    }

    /// <summary>
    /// Relies on target being set, which OnStateUpdate checks first. The direction stays as the
    /// wall turn left it; once the time is spent, the next update tests for walls again.
    /// </summary>
    public void IgnoreAction()
    {
        var e = target!;
        e.moveSpeed = e.runSpeed;
        e.DoMove(e.moveSpeed);
        ignoreTime -= e.World.Time.DeltaTime;
        if (ignoreTime <= 0) isIgnore = false;
    }
}
