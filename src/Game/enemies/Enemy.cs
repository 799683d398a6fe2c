/*
 * Ties an enemy to the level: switching it on adds it to the level's list, and switching it off
 * takes it out again. The reactions in between test birth, life, rank or current state before they
 * act, and those that change the state go through ChangeStateOut, which subclasses can override.
 * The base switch only stores the value in curStateType, which later reactions then read.
 */
using Lanestrike.Hero;
using Lanestrike.Level;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Enemies;

/// <summary>
/// The enemy base as far as the level flow uses it: registration with the level, its kind and
/// elite flags, the state it is in, and the broadcast reactions the level sends to every enemy.
/// </summary>
public class Enemy : RoleBase
{
    /// <summary>The enemy states; the value is what the animator's "StateI" holds.</summary>
    public enum StateType
    {
        /// <summary>
        /// Names matter as well as numbers: GetAnimatorInfo matches behaviour class names against
        /// them by longest prefix, and its fallback index 0 gives None only while None has the
        /// lowest value.
        /// </summary>
        None = 0,
        Come = 1,
        Move = 2,
        Back = 3,
        Controlled = 4,
        Dead = 5,
        Hurt = 6,
        Jump = 7,
        Attack = 8,
        Skill = 9,
        WakeUp = 10,
        Defense = 11,
        Provoke = 12,
        DefenseState = 13,
        Down = 14,
        DownWalk = 15,
        DownUp = 16,
        Fly = 17,
        Adsorption = 18,
        FindTarget = 19,
        Call = 20,
        MoveToPlayer = 21,
        Explosion = 22,
        Idle = 23,
        QteNormalA = 24,
        QteNormalB = 25,
        QteNormalC = 26,
        FlyDown = 27,
        FlyAttack = 28,
        SkillToSkill = 29,
        ComeIdle = 30,
        ComeProvoke = 31,
        QTECWakeup = 32,
        BackJump = 33,
        HurtDown = 34,
        Provocative = 35,
        Fear = 36,
        Escape = 37,
        Formation = 38,
        ToFormation = 39,
        ClimbStart = 40,
        Climb = 41,
        ClimbOver = 42,
        IdleBottom = 43,
        IdleAbove = 44,
        MoveBottom = 45,
        HurtBottom = 46,
        BackBottom = 47,
        Spread = 48,
        Spawn = 49,
        Patrol = 50,
        MoveToAttack = 51,
        Bite = 52,
        BiteOver = 53,
        BiteHurt = 54,
        SneakStart = 55,
        SneakWalk = 56,
        SneakBack = 57,
        Guide = 58,
        MoveToSpring = 59,
        MoveToTrack = 60,
        Dizziness = 61,
        DizzinessOver = 62,
        Catch = 63,
        StartSwallow = 64,
        Swallow = 65,
        EndSwallow = 66,
        Anger = 67,
        Holdout = 68,
        Follow = 69,
        DownDizziness = 70,
        DownDizzinessOver = 71,
        Weak = 72,
        SwallowHurt = 73,
        GoAway = 74,
        HpChange = 75,
        BossSpecialHurt = 76,
    }

    public EnemyType enemyType;
    public bool isElite;
    public bool isSuperElite;
    public bool isBorn;
    public StateType curStateType = StateType.None;
    public float backTime;
    public float curSpeedZ;
    public float Bounce;
    public RoleBase? target;
    public SceneObject? blockCollider;
    public SceneObject? cameraShakeObj;
    public bool isBite;
    public bool isIgnoreCd;
    public bool isInterrupt;
    public float interruptEndTm;

    /// <summary>
    /// Provocation and the cooldown flag need this; fear uses a looser test, so a plain elite can
    /// be frightened but not provoked.
    /// </summary>
    private bool IsOrdinary => roleBaseType != RoleBaseType.Boss && !isElite && !isSuperElite;

    /// <summary>
    /// Health is tested beside isDead, so an enemy at 0 health is already out even if isDead is
    /// still false.
    /// </summary>
    private bool IsBornAndAlive => isBorn && !isDead && curHp > 0;

    protected override void OnEnable() => LevelManger.Instance?.AddEnemyInList(this);

    protected override void OnDisable()
    {
        // Removal comes first, so this enemy has been taken off the list when a super elite's
        // departure sets off the fear. This runs on every switch-off, not just on death.
        LevelManger.Instance?.RemoveEnemyInList(this);
        if (isSuperElite) LevelManger.Instance?.SetEnemyFear();
    }

    /// <summary>Asks for a state through the enemy's switch.</summary>
    public virtual void ChangeStateOut(StateType stateType) => curStateType = stateType;

    public virtual bool GetIsCanBeCommand() => false;

    public virtual bool GetIsCanBeCorrect()
        => isBorn && curStateType == StateType.Move && enemyType != EnemyType.VemDrosa;

    public virtual void SetProvokeWhenDead(bool isDead) { }

    public virtual void SetAwayWhenBite(bool isBite)
    {
        // The flag is stored before the checks, so it follows the call even for an enemy that is
        // dead, unborn or exempt from walking away.
        this.isBite = isBite;
        if (!isBite || !IsBornAndAlive || enemyType == EnemyType.SmallSpider) return;
        if (curStateType is StateType.ComeIdle or StateType.GoAway) return;
        ChangeStateOut(StateType.GoAway);
    }

    public virtual void SetIgnoreCd(bool isIgnore)
    {
        if (IsOrdinary) isIgnoreCd = isIgnore;
    }

    public virtual void SetEnemyFear()
    {
        // An enemy already in Fear is left alone, so a repeated broadcast does not enter the state
        // again.
        if (!IsBornAndAlive || roleBaseType == RoleBaseType.Boss || isSuperElite || curStateType == StateType.Fear) return;
        ChangeStateOut(StateType.Fear);
    }

    public virtual void SetEnemyProvocative()
    {
        if (!IsBornAndAlive || !IsOrdinary) return;
        // Fear outranks provocation: a frightened or escaping enemy ignores this call, while a
        // provoked one can still be frightened.
        if (curStateType is StateType.Fear or StateType.Escape or StateType.Provocative) return;
        ChangeStateOut(StateType.Provocative);
    }

    /// <summary>
    /// For an enemy that is not a super elite, either argument switches the collider off.
    /// </summary>
    public virtual void SetBlock(bool isBlock) => blockCollider?.SetActive(isSuperElite && isBlock);

    public override void SetInterrupt(float interruptTm, bool isStart)
    {
        // A repeated start is ignored and does not extend the time: started at 10 for 2 seconds it
        // ends at 12, and another start at 11 leaves that 12.
        if (isInterrupt == isStart) return;
        isInterrupt = isStart;
        interruptEndTm = isStart ? World.Time.Time + interruptTm : 0f;
    }

    public void SetTarget(RoleBase? newTarget)
    {
        target = newTarget;
        if (newTarget is SpaceShip) SetIgnoreCd(true);
    }

    /// <summary>Bounces off a level bound: speed along z reversed and scaled by the bounce factor.</summary>
    public void BoundRebound()
    {
        // With Bounce 0.5, a speed of 4 becomes -2.
        curSpeedZ = -curSpeedZ * Bounce;
        cameraShakeObj?.SetActive(true);
    }
}
