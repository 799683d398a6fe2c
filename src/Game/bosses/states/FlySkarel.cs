/*
 * Runs the boss's timed flight. Each update first spends flight time, and at zero changes to
 * FlyDown whatever else is going on; then it climbs back after a dive, runs off from a wall or the
 * hero, or chooses a move and tries a dive. distanceZ is worked out once per update and the
 * choosing methods all read it, so it must be set before they are called. Speeds here carry no
 * sign: direction comes from turning the boss, with Right facing larger z.
 */
using Lanestrike.Enemies;
using Lanestrike.Enemies.States;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;

namespace Lanestrike.Bosses.States;

/// <summary>
/// The flight of the plain flying boss: it turns to the hero, hunts and dives, hovers when it stops
/// and runs off from the walls; every Fly entry gives it a fresh flight time.
/// </summary>
public class FlySkarel : StateMachineBehaviour
{
    public const float constIgnoreTime = 4f;
    public const float FlightTime = 15f;
    public const float ClimbBackHeight = 3f;
    public const float TurnDistance = 2f;
    public const float maxY = 4.5f;
    public const float minY = 0.3f;

    public SkarelBoss? target;
    public float ignoreTime;
    public bool isIgnore;
    public float distanceZ;
    public float speedY;
    public float ySpeed = 2f;
    public float flyTime = FlightTime;
    public bool isPreAttack;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator) as SkarelBoss;
        if (target == null) return;
        // Remembers that the clip was entered out of a dive, before the enemy's state becomes Fly,
        // so that the boss regains height first.
        isPreAttack = target.curStateType == Enemy.StateType.FlyAttack;
        target.isGravity = false;
        flyTime = FlightTime;
        target.ChoseNextAttack();
        target.ChoseNextSkill();
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        var e = target;
        if (e.curStateType != Enemy.StateType.Fly) return;
        float dt = e.World.Time.DeltaTime;
        flyTime -= dt;
        if (flyTime <= 0)
        {
            e.ChangeState(Enemy.StateType.FlyDown);
            return;
        }
        if (isPreAttack)
        {
            e.DomoveY(2f * ySpeed);
            if (e.Transform.Position.Y >= ClimbBackHeight) isPreAttack = false;
            return;
        }
        // Positive when the hero is at larger z; with no hero it is 0, which counts as right
        // beside it.
        distanceZ = (e.target?.Transform.Position.Z ?? e.Transform.Position.Z) - e.Transform.Position.Z;
        if (e.isCollideWall) RunOffWall(e);
        if (isIgnore)
        {
            e.moveSpeed = e.walkSpeed;
            e.DoMove(e.moveSpeed);
            // While the wall is still felt the countdown does not run, so the full constIgnoreTime
            // is flown after contact ends.
            if (e.isCollideWall) return;
            ignoreTime -= dt;
            if (ignoreTime > 0) return;
            isIgnore = false;
            e.isRetreat = false;
            return;
        }
        // These three go in this order: turning and choosing read distanceZ, and SetMoveSpeed
        // needs the chosen moveMode to see whether it leads away.
        SetRotationToPlayer(e);
        SetSelectMove(e);
        SetMoveSpeed(e);
        // SetMoveSpeed may just have begun a run-off; the boss has turned already, and the flight
        // away starts on the next update.
        if (isIgnore) return;
        if (e.moveMode != Enemy.MoveMode.Stop)
        {
            e.DoMove(e.moveSpeed);
            if (!SetAttack(e)) e.SetSkill();
            return;
        }
        CheckSpeedY(e);
        e.DomoveY(speedY);
    }

    /// <summary>
    /// Turned from the wall it touches: towards the arena's other door when it has two, else away from
    /// the wall itself. The run-off clock stays full while it touches.
    /// </summary>
    private void RunOffWall(SkarelBoss e)
    {
        isIgnore = true;
        ignoreTime = constIgnoreTime;
        float z = e.Transform.Position.Z;
        bool turnLeft;
        // The farther door wins: with doors at z 0 and 40 and the boss at 39, the first is 39 away
        // and the second 1, so it turns left, towards smaller z.
        if (e.doorTFs.Length >= 2 && e.doorTFs[0] is { } first && e.doorTFs[1] is { } second)
            turnLeft = MathF.Abs(z - first.Position.Z) > MathF.Abs(z - second.Position.Z);
        else
            turnLeft = e.colliderTF != null && e.colliderTF.Position.Z > z;
        Face(e, turnLeft);
    }

    private static void Face(Enemy e, bool left)
    {
        e.Rotate(left ? -MathX.Forward : MathX.Forward);
        e.moveMode = left ? Enemy.MoveMode.Left : Enemy.MoveMode.Right;
    }

    public void SetRotationToPlayer(Enemy e)
    {
        // Close to the hero the facing is kept, or the boss would flip to and fro while passing
        // over it.
        if (MathF.Abs(distanceZ) <= TurnDistance) return;
        bool right = e.IsLookRight;
        if (right && distanceZ < 0) e.Rotate(-MathX.Forward);
        else if (!right && distanceZ > 0) e.Rotate(MathX.Forward);
    }

    public void SetSelectMove(Enemy e)
    {
        float abs = MathF.Abs(distanceZ);
        // Between the limits the flag is kept, so a hunt begun far away goes on until the hero is
        // within the smaller distance.
        if (abs >= e.maxSearchTargetDistance) e.isSearforPlayer = true;
        else if (abs <= e.minSearchTargetDistance) e.isSearforPlayer = false;
        if (e.isSearforPlayer)
        {
            e.moveMode = distanceZ > 0 ? Enemy.MoveMode.Right : Enemy.MoveMode.Left;
            return;
        }
        if (e.isRetreat) return;
        if (abs <= e.mutexDistance && !e.isCollideWall) setRetreat(e);
        else choiceMoveMode(e);
    }

    public void setRetreat(Enemy e)
    {
        if (e.World.Random.Value < e.backRate)
        {
            e.isRetreat = true;
            // Right when the hero is at smaller z, so the retreat leads away; SetMoveSpeed then
            // sees this and starts the run-off.
            e.moveMode = distanceZ < 0 ? Enemy.MoveMode.Right : Enemy.MoveMode.Left;
        }
        else
        {
            e.curMoveSelectCd = 0;
            e.isRetreat = false;
        }
        e.isSearforPlayer = false;
    }

    public void choiceMoveMode(Enemy e)
    {
        // The last choice holds until the cool-down is spent; a failed retreat roll sets it to 0,
        // so a new choice can come at once.
        if (e.curMoveSelectCd > 0) return;
        int roll = e.World.Random.Range(0, 3);
        if (roll == 1) e.moveMode = Enemy.MoveMode.Left;
        else if (roll == 2) e.moveMode = Enemy.MoveMode.Right;
        else
        {
            e.moveMode = Enemy.MoveMode.Stop;
            speedY = ySpeed;
        }
        e.curMoveSelectCd = e.World.Random.Range(e.minMoveSelectCd, e.maxMoveSelectCd);
    }

    /// <summary>Away from the hero it turns and runs off; towards it the speed of the distance.</summary>
    public void SetMoveSpeed(Enemy e)
    {
        if (e.moveMode == Enemy.MoveMode.Stop) return;
        // At -3 the hero is at smaller z, so Right is away and Left is towards it. At exactly 0
        // Left counts as away and Right does not.
        bool away = e.moveMode == Enemy.MoveMode.Right ? distanceZ < 0 : distanceZ >= 0;
        if (away)
        {
            SetBack(e);
            return;
        }
        e.moveSpeed = MathF.Abs(distanceZ) > e.maxSearchTargetDistance ? e.runSpeed : e.walkSpeed;
    }

    public void SetBack(Enemy e)
    {
        Face(e, e.moveMode == Enemy.MoveMode.Left);
        // Shares the wall's run-off: for constIgnoreTime the boss neither chooses nor strikes, and
        // the end of it clears isRetreat.
        isIgnore = true;
        ignoreTime = constIgnoreTime;
    }

    public bool SetAttack(Enemy e)
    {
        // The hero must be nearer than attackRadius, with the cool-down over and both on one
        // board; a false result lets the caller try a skill.
        if (MathF.Abs(distanceZ) >= e.attackRadius || !e.AttackCDjudge() || !e.IsOnSameBoard(e.target?.curGroundBoard)) return false;
        e.ChangeState(Enemy.StateType.FlyAttack);
        return true;
    }

    public void CheckSpeedY(Enemy e)
    {
        float y = e.Transform.Position.Y;
        // Heights are world values, not measured from a board; between them speedY keeps its
        // direction.
        if (y >= maxY) speedY = -ySpeed;
        else if (y <= minY) speedY = ySpeed;
    }
}
