/*
 * Steps a flock of flyers through a timed attack cycle around a ring, the rotateTF child, whose
 * centre follows the hero. A flyer calls SetInit and then Register; four members, or three once
 * half a second passes without a newcomer, settle whether the ring is spawned or the flyers stay
 * free. Update then runs StateStep, where curStateType picks the step and the shared timers decide
 * when it ends. The ring moves its attached members as a whole, while SetEnemyMove and FlyEnemy's
 * own update slide them in and out. UnRegister marks the flock for re-forming, which waits until
 * AroundRotate, or dissolves it.
 */
using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;
using Lanestrike.Level;

namespace Lanestrike.Enemies.Kinds;

/// <summary>
/// The flock: three or four flyers on a ring that hovers above the hero and follows it. Every attack
/// cycle the members close in, the ring drops and slows, and those over the hero's lane dive; then the
/// ring opens and rises again. A flock of four that loses one re-forms as a triangle; below three it dissolves.
/// </summary>
public class FlyEnemyManager : Behaviour
{
    /// <summary>
    /// The normal cycle is AroundRotate, MoveToCenter, MoveDown, AttackPre, Attack, MoveAway,
    /// MoveUp and round again. Re-forming branches off AroundRotate through ChangeFormation,
    /// CheckInPlace and, when a member is late, MoveToFlyEnemy.
    /// </summary>
    public enum StateType
    {
        None = 0,
        AroundRotate = 1,
        MoveToCenter = 2,
        MoveAway = 3,
        MoveDown = 4,
        MoveUp = 5,
        AttackPre = 6,
        Attack = 7,
        Wait = 8,
        CheckInPlace = 9,
        ChangeFormation = 10,
        MoveToFlyEnemy = 11,
    }

    /// <summary>
    /// FlyEnemy.FlyAlone and ChangeFormation recognise an attached member by this name on its
    /// parent, so the ring object must keep it.
    /// </summary>
    public const string RingName = "Rotate";
    public const int Capacity = 4;
    private const float Sin60 = 0.8660254f;

    /// <summary>
    /// FlyEnemy.RegisterToMgr creates a flock only while this is null, so it must be cleared as
    /// soon as a flock dissolves.
    /// </summary>
    public static FlyEnemyManager? mInstance;

    public Transform? myTF;
    public List<FlyEnemy> flyEnemys = new();
    /// <summary>
    /// Slots in the ring's local space, matched to flyEnemys by index: localPos[i] belongs to
    /// flyEnemys[i], so removing a member shifts the pairing until the slots are rebuilt.
    /// </summary>
    public List<Vector3> localPos = new();
    public ManagerData managerData = new();
    public StateType curStateType;
    public bool isSet;
    public Transform rotateTF = null!;
    public float curRSpeed;
    /// <summary>
    /// Seconds left, run down by CountDown; attackTm, bornTm and the check times are moments on the
    /// world clock instead.
    /// </summary>
    public float moveToAttackTm;
    public float attackTm;
    public bool isAttackOnce;
    public bool isChangeFormation;
    /// <summary>
    /// Index the lost member had while the flock still counted four; GetChangeBornPos reads it
    /// after the list has already closed up.
    /// </summary>
    public int deadIndex = -1;
    public float bornTm;
    public bool isFirstSet;
    /// <summary>
    /// Freezes the whole flock while set; ring members also set it when the hero is bitten, not
    /// just when he dies.
    /// </summary>
    public bool isPlayerDead;
    /// <summary>
    /// Makes the next MoveAway end in AroundRotate directly, skipping MoveUp; used after
    /// re-forming, when the ring has not been lowered for a dive.
    /// </summary>
    public bool isToRotate;
    /// <summary>
    /// The member that keeps its place in a re-forming, so ChangeFormation sends it no glide order.
    /// </summary>
    public int centerIndex = -1;
    public Vector3 curPos;
    public float checkChangeOkTm;
    public float checkInPlaceCD;
    public float checkInPlaceTm;
    public FlyEnemy? targetEnemy;

    public static FlyEnemyManager Create() => new SceneObject("FlyEnemyManager").AddComponent<FlyEnemyManager>();

    protected override void Awake()
    {
        mInstance = this;
        Engine.World.RegisterStaticReset(typeof(FlyEnemyManager), () => mInstance = null);
        myTF = Transform;
        var ring = new SceneObject(RingName);
        ring.Transform.SetParent(Transform, false);
        rotateTF = ring.Transform;
        // Keeps an attack from starting before SetStateType(AroundRotate) sets the real time.
        attackTm = World.Time.Time + 100f;
    }

    protected override void OnDestroy()
    {
        // A dissolved flock may be destroyed after a new one has taken over mInstance; the test
        // keeps it from clearing its successor.
        if (mInstance == this) mInstance = null;
    }

    private float Now => World.Time.Time;
    private static Vector3 Hero => Player.Instance?.Transform.Position ?? Vector3.Zero;

    public void SetInit(ManagerData data)
    {
        // Each joining flyer calls this, but the first one's settings hold for the flock's whole
        // life.
        if (isSet) return;
        isSet = true;
        managerData = data.Copy();
        curRSpeed = managerData.rSpeedAround;
        Transform.Position = GetMyTFPosition();
    }

    /// <summary>Above the hero, kept a ring's width clear of the arena doors; with fewer than two doors, straight above.</summary>
    public Vector3 GetMyTFPosition()
    {
        var hero = Hero;
        var p = new Vector3(hero.X, hero.Y + managerData.formationMaxH, hero.Z);
        var doors = LevelManger.Instance?.doorTFs;
        if (doors == null || doors.Length < 2 || doors[0] == null || doors[1] == null) return p;
        // Door 0 is taken as the low-Z end and door 1 as the high-Z end. With formationMaxR 5 the
        // reach is 8, so a point 6 away from door 0 at Z 0 is moved to Z 8.
        float reach = managerData.formationMaxR + 3f;
        float d0 = Vector3.Distance(p, doors[0]!.Position), d1 = Vector3.Distance(p, doors[1]!.Position);
        if (d0 < d1 && d0 <= reach) p.Z = doors[0]!.Position.Z + reach;
        else if (d0 >= d1 && d1 <= reach) p.Z = doors[1]!.Position.Z - reach;
        return p;
    }

    public void Register(FlyEnemy flyer)
    {
        // A full flock or a repeated request adds nothing. FlyAlone leaves a flyer already on the
        // ring untouched, so a member asking twice is not thrown off it.
        if (flyEnemys.Count >= Capacity || flyEnemys.Contains(flyer))
        {
            flyer.FlyAlone();
            return;
        }
        // Each newcomer pushes the deadline back, so a flock of three is settled only after half a
        // second with no further arrival.
        bornTm = Now + 0.5f;
        flyEnemys.Add(flyer);
        if (!managerData.isStartTeam) flyer.FlyAlone();
        // The fourth member settles the flock at once. A start team is put on the ring; a free
        // flock already settled at three is marked for re-forming instead, and one not yet settled
        // goes to Wait.
        if (flyEnemys.Count == Capacity)
        {
            if (managerData.isStartTeam) SetBornPos();
            else if (isFirstSet) isChangeFormation = true;
            else Wait();
            isFirstSet = true;
        }
    }

    public void UnRegister(FlyEnemy flyer)
    {
        int i = flyEnemys.IndexOf(flyer);
        if (i < 0) return;
        // The index is taken before RemoveAt, since it names the empty slot in the layout of four.
        // The re-forming itself waits for AroundRotate, so an attack under way is not broken off.
        if (flyEnemys.Count == Capacity)
        {
            deadIndex = i;
            isChangeFormation = true;
        }
        flyEnemys.RemoveAt(i);
        if (flyEnemys.Count >= 3) return;
        // Working on a copy keeps the loop valid if a call made from it changes the list. Members
        // on the ring or flying back to it are brought down; the others keep flying alone.
        foreach (var left in flyEnemys.ToArray())
        {
            if (left.isFormation || left.isWantToJoin) left.OverFormation();
            else left.FlyAlone();
        }
        flyEnemys.Clear();
        // Cleared here rather than left to OnDestroy, so a flyer registering straight away creates
        // a new flock instead of joining this one.
        if (mInstance == this) mInstance = null;
        SceneObject.Destroy(SceneObject);
    }

    /// <summary>No ring is coming: hidden start-team flyers show themselves and fly alone.</summary>
    private void Wait()
    {
        // StateStep has no case for Wait, so the centre and ring stand still in it.
        curStateType = StateType.Wait;
        foreach (var flyer in flyEnemys) flyer.FlyAlone();
    }

    protected override void Update()
    {
        if (isPlayerDead) return;
        StateStep();
        // Settles a flock that stopped at three; isFirstSet makes this happen once and tells
        // Register that a later fourth member means re-forming.
        if (flyEnemys.Count >= 3 && !isFirstSet && Now > bornTm)
        {
            isFirstSet = true;
            if (managerData.isStartTeam) SetBornPos();
            else Wait();
        }
    }

    public void GetBornPos(float r)
    {
        // Slots lie on a circle of radius r. For three members and r 4 they are (0, 4), (-3.46,
        // -2) and (3.46, -2) in X and Z. Any other count than three or four leaves the list empty,
        // and the loops over it then do nothing.
        localPos.Clear();
        if (flyEnemys.Count == 3)
        {
            localPos.Add(new Vector3(0, 0, r));
            localPos.Add(new Vector3(-Sin60 * r, 0, -0.49999997f * r));
            localPos.Add(new Vector3(Sin60 * r, 0, -0.49999997f * r));
        }
        else if (flyEnemys.Count == 4)
        {
            localPos.Add(new Vector3(0, 0, r));
            localPos.Add(new Vector3(-r, 0, 0));
            localPos.Add(new Vector3(0, 0, -r));
            localPos.Add(new Vector3(r, 0, 0));
        }
    }

    /// <summary>The ring spawn: every member on its slot of the ring, attached to it.</summary>
    public void SetBornPos()
    {
        GetBornPos(managerData.formationMaxR);
        for (int i = 0; i < flyEnemys.Count && i < localPos.Count; i++)
        {
            var flyer = flyEnemys[i];
            // Placed in world space and turned to the centre first, then attached, so that from
            // here on the ring's turning carries the flyer.
            flyer.SetBorn(rotateTF.TransformPoint(localPos[i]));
            flyer.Transform.SetParent(rotateTF, true);
        }
        SetStateType(StateType.AroundRotate);
    }

    public void SetStateType(StateType state)
    {
        // Holds what must happen on entering a state: Attack allows one new round of dives,
        // AttackPre arms the members, AroundRotate starts the attack cooldown. Code that assigns
        // curStateType directly skips this, so use it for these three.
        curStateType = state;
        if (state == StateType.Attack) isAttackOnce = false;
        else if (state == StateType.AttackPre) SetCheckAttack(true);
        else if (state == StateType.AroundRotate) attackTm = Now + managerData.attackCD;
    }

    public void SetCheckAttack(bool isCheck)
    {
        // An armed member that comes within 0.1 of the hero's X disarms the others through this
        // method and switches the flock to Attack.
        foreach (var flyer in flyEnemys)
            if (flyer.isFormation) flyer.isAttackPre = isCheck;
    }

    public void SetEnemyMove(bool isMove, float speed)
    {
        foreach (var flyer in flyEnemys)
        {
            if (!flyer.isFormation) continue;
            // Members move along their own forward direction, so they are turned to the centre
            // first: a positive speed then closes the ring and a negative one opens it.
            flyer.LookAtManager();
            flyer.isFormationMove = isMove;
            flyer.formationMoveSpeed = speed;
        }
    }

    public void SetMoveAway()
    {
        // Several divers may finish one after another; without this test each would restart the
        // timer and the ring would open too far.
        if (curStateType == StateType.MoveAway) return;
        isToRotate = false;
        moveToAttackTm = managerData.formationMoveTm;
        SetEnemyMove(true, -managerData.formationMoveSpeed);
        curStateType = StateType.MoveAway;
    }

    public void SetPlayerDead(bool isDead) => isPlayerDead = isDead;

    private void Turn() => rotateTF.Rotate(new Vector3(0, curRSpeed * World.Time.DeltaTime, 0));

    private void Follow(float z)
    {
        float step = managerData.moveSpeed * World.Time.DeltaTime;
        var p = Transform.Position;
        // The last step lands exactly on z instead of overshooting. With moveSpeed 3 and a frame
        // of 0.02 s the step is 0.06, so a gap of 0.05 is closed at once.
        p.Z = MathF.Abs(z - p.Z) <= step ? z : p.Z + MathF.Sign(z - p.Z) * step;
        Transform.Position = p;
    }

    /// <summary>Eases the centre's height toward h; true once there.</summary>
    private bool Height(float h)
    {
        var p = Transform.Position;
        // Covers a fraction of the remaining gap each frame, which alone would only creep toward
        // h; the snap within 0.02 lets the waiting state end.
        p.Y = MathX.Lerp(p.Y, h, managerData.moveSpeed * World.Time.DeltaTime);
        bool reached = MathF.Abs(p.Y - h) <= 0.02f;
        if (reached) p.Y = h;
        Transform.Position = p;
        curPos = p;
        return reached;
    }

    private bool CountDown()
    {
        // Stays true once the time has run out, until a state sets a new duration.
        if (moveToAttackTm >= 0) moveToAttackTm -= World.Time.DeltaTime;
        return moveToAttackTm < 0;
    }

    private void StateStep()
    {
        var d = managerData;
        var hero = Hero;
        switch (curStateType)
        {
            case StateType.AroundRotate:
                // GetMyTFPosition returns the hero's own Z unless a door pushes it away, so the
                // exact comparison holds only when the ring has room above him to re-form.
                if (isChangeFormation && GetMyTFPosition().Z == hero.Z)
                {
                    ChangeFormation();
                    checkChangeOkTm = Now + 1f;
                    curStateType = StateType.ChangeFormation;
                    return;
                }
                Turn();
                // The return holds back the attack until the centre is within 0.3 of the hero in
                // Z. While a door keeps the ring away from him, it goes on circling.
                if (MathF.Abs(hero.Z - Transform.Position.Z) >= 0.3f)
                {
                    Follow(GetMyTFPosition().Z);
                    return;
                }
                if (Now <= attackTm) return;
                curRSpeed = d.rSpeedMax;
                moveToAttackTm = d.formationMoveTm;
                SetEnemyMove(true, d.formationMoveSpeed);
                curStateType = StateType.MoveToCenter;
                return;
            case StateType.MoveToCenter:
                Turn();
                if (!CountDown()) return;
                SetEnemyMove(false, d.formationMoveSpeed);
                curStateType = StateType.MoveDown;
                return;
            case StateType.MoveDown:
                Turn();
                if (Height(hero.Y + d.formationMinH)) SetStateType(StateType.AttackPre);
                return;
            case StateType.AttackPre:
                // Eases the spin down, then snaps to the minimum once within 2 of it. No exit is
                // needed here: a member crossing the hero's X moves the flock on to Attack.
                curRSpeed = MathF.Abs(curRSpeed - d.rSpeedMin) >= 2f ? MathX.Lerp(curRSpeed, d.rSpeedMin, World.Time.DeltaTime * d.speedReduce) : d.rSpeedMin;
                Turn();
                return;
            case StateType.Attack:
                // Dives are ordered once per Attack; later frames only watch whether one is still
                // going on.
                if (!isAttackOnce)
                {
                    isAttackOnce = true;
                    foreach (var flyer in flyEnemys.ToArray())
                        if (flyer.isFormation && flyer.IsCanAttack) flyer.FormationAttack();
                }
                // A diver that finishes calls the move-away; with none in reach, or every dive cut short
                // (the diver killed or knocked off the ring), the flock would hang low and still for good.
                if (!AnyDiving()) SetMoveAway();
                return;
            case StateType.MoveAway:
                // No Turn here: the ring holds its angle while the members slide outward.
                if (!CountDown()) return;
                SetEnemyMove(false, -d.formationMoveSpeed);
                curRSpeed = d.rSpeedAround;
                if (isToRotate)
                {
                    isToRotate = false;
                    SetStateType(StateType.AroundRotate);
                }
                else curStateType = StateType.MoveUp;
                return;
            case StateType.MoveUp:
                Turn();
                if (Height(hero.Y + d.formationMaxH)) SetStateType(StateType.AroundRotate);
                return;
            case StateType.ChangeFormation:
                // Gives the glides a second to finish. If someone is still missing, the first look
                // comes after 0.5 s and the waiting ends after 5 s.
                if (Now <= checkChangeOkTm) return;
                if (GetIsChangeOk() && CheckInPlace())
                {
                    isChangeFormation = false;
                    SetStateType(StateType.AroundRotate);
                    return;
                }
                checkInPlaceCD = Now + 0.5f;
                checkInPlaceTm = Now + 5f;
                curStateType = StateType.CheckInPlace;
                return;
            case StateType.CheckInPlace:
                CheckInPlaceStep();
                return;
            case StateType.MoveToFlyEnemy:
                MoveToFlyEnemyStep();
                return;
        }
    }

    private void CheckInPlaceStep()
    {
        // Too long a wait means a member cannot reach its slot from where it is, so the centre
        // goes to the nearest one off the ring.
        if (Now > checkInPlaceTm)
        {
            targetEnemy = GetTargetEnemy();
            curStateType = StateType.MoveToFlyEnemy;
            return;
        }
        if (Now <= checkInPlaceCD) return;
        if (!CheckInPlace())
        {
            checkInPlaceCD = Now + 0.1f;
            return;
        }
        // With a member still unattached the flag stays set, and AroundRotate will start the
        // re-forming again.
        if (flyEnemys.Count == rotateTF.ChildCount) isChangeFormation = false;
        // The first member's distance stands for the whole ring: beyond 3 it is open and can
        // circle, otherwise the members slide outward first.
        if (flyEnemys.Count > 0 && Vector3.Distance(flyEnemys[0].Transform.Position, Transform.Position) > 3f)
        {
            SetStateType(StateType.AroundRotate);
            return;
        }
        isToRotate = true;
        moveToAttackTm = managerData.formationMoveTm;
        SetEnemyMove(true, -managerData.formationMoveSpeed);
        curStateType = StateType.MoveAway;
    }

    private void MoveToFlyEnemyStep()
    {
        var target = targetEnemy;
        // Approaches until the straggler is nearer than the ring's reach, 8 for a formationMaxR of
        // 5. A dead or missing target ends the chase at once.
        if (target != null && MathF.Abs(target.Transform.Position.Z - Transform.Position.Z) >= managerData.formationMaxR + 3f)
        {
            Follow(target.Transform.Position.Z);
            if (!target.isDead) return;
        }
        checkInPlaceCD = Now + 0.5f;
        checkInPlaceTm = Now + 3f;
        // The slots moved along with the centre, so members still flying back get fresh world
        // points before the next wait of 3 s.
        for (int i = 0; i < flyEnemys.Count && i < localPos.Count; i++)
            if (!flyEnemys[i].isFormation) flyEnemys[i].formationTarget = rotateTF.TransformPoint(localPos[i]);
        curStateType = StateType.CheckInPlace;
    }

    /// <summary>Every member that has a slot sits in it.</summary>
    public bool CheckInPlace()
    {
        for (int i = 0; i < flyEnemys.Count && i < localPos.Count; i++)
            if (flyEnemys[i].curStateType != Enemy.StateType.Formation) return false;
        return true;
    }

    public bool GetIsChangeOk() => flyEnemys.All(f => !f.isToPoint);

    // A loop, not Any(): asked every frame the flock attacks.
    private bool AnyDiving()
    {
        foreach (var flyer in flyEnemys)
            if (flyer.isFormation && flyer.curStateType == Enemy.StateType.Skill) return true;
        return false;
    }

    public FlyEnemy? GetTargetEnemy()
        => flyEnemys.Where(f => !f.isFormation).OrderBy(f => Vector3.Distance(f.Transform.Position, Transform.Position)).FirstOrDefault();

    /// <summary>
    /// Gives every member its new slot: those off the ring fly back to it, the others glide across. A free
    /// flyer the ring spawn attached flies back too: it cannot glide, and the flock waits for every member.
    /// </summary>
    public void ChangeFormation()
    {
        GetChangeBornPos();
        for (int i = 0; i < flyEnemys.Count && i < localPos.Count; i++)
        {
            var flyer = flyEnemys[i];
            var point = rotateTF.TransformPoint(localPos[i]);
            // A missing parent gives null, which also differs from true, so an unattached flyer
            // takes this branch.
            if (flyer.Transform.Parent?.SceneObject.Name.Contains(RingName) != true || !flyer.isFormation) flyer.FlyBackToSlot(point);
            else if (i != centerIndex) flyer.ChangeFormation(point, 2f * managerData.formationMoveSpeed);
        }
    }

    /// <summary>The new slots: a triangle anchored on the member across from the lost one, or the ring layout.</summary>
    public void GetChangeBornPos()
    {
        float r = managerData.formationMaxR;
        if (flyEnemys.Count != 3)
        {
            centerIndex = 0;
            GetBornPos(r);
            return;
        }
        // Side of the triangle inscribed in the ring: for r 4 it is 6.93, and its height Sin60 * l
        // is 6. If member 0 at Z 4 is lost, the one across at Z -4 is now index 1 and stays; the
        // other two go to X -3.46 and 3.46 at Z 2, again 4 from the centre.
        float l = 2f * Sin60 * r;
        (int anchor, Vector3 a, Vector3 b, int ia, int ib) = deadIndex switch
        {
            0 => (1, new Vector3(-l / 2, 0, Sin60 * l), new Vector3(l / 2, 0, Sin60 * l), 0, 2),
            1 => (2, new Vector3(-Sin60 * l, 0, l / 2), new Vector3(-Sin60 * l, 0, -l / 2), 0, 1),
            2 => (0, new Vector3(-l / 2, 0, -Sin60 * l), new Vector3(l / 2, 0, -Sin60 * l), 1, 2),
            3 => (1, new Vector3(Sin60 * l, 0, l / 2), new Vector3(Sin60 * l, 0, -l / 2), 0, 2),
            _ => (-1, Vector3.Zero, Vector3.Zero, 0, 0),
        };
        // No loss recorded: the slots and centerIndex stay as they were.
        if (anchor < 0) return;
        centerIndex = anchor;
        // The offsets are in ring space, so an anchor not attached to the ring has its world
        // position converted first.
        var anchorSlot = flyEnemys[anchor].Transform.Parent == rotateTF
            ? flyEnemys[anchor].Transform.LocalPosition
            : rotateTF.InverseTransformPoint(flyEnemys[anchor].Transform.Position);
        localPos.Clear();
        // Fills the list with three entries so that the slots can be assigned by index in any
        // order.
        localPos.AddRange(new Vector3[3]);
        localPos[anchor] = anchorSlot;
        localPos[ia] = anchorSlot + a;
        localPos[ib] = anchorSlot + b;
    }

    /// <summary>A member back in its slot rejoins the ring.</summary>
    public void ReFormation(FlyEnemy flyer)
    {
        // Attached before the height is set, because Y 0 must mean the ring's own plane and not
        // the former parent's.
        flyer.Transform.SetParent(rotateTF, true);
        flyer.isWantToJoin = false;
        flyer.isFormation = true;
        flyer.Transform.LocalPosition = flyer.Transform.LocalPosition with { Y = 0 };
    }
}
