using Lanestrike.Bosses.States;
using Lanestrike.Enemies;
using Lanestrike.Hero;

namespace Lanestrike.Bosses;

/// <summary>
/// The boss that lives in the air at a cruising height above the ground; half its health taken in one
/// damage window brings it down, and it rises again once it is up. It never guards.
/// </summary>
public class Skorvath : Boss
{
    public float normalH = 4f;
    public float normalHeight;
    public float downSpeed = 2f;
    public bool isReachH;
    public float countHurtTm = 5f;
    public float nextCountTm;
    public float damagePercent = 0.5f;
    public float curDamage;
    public bool isCanSetFlyDown;

    public bool IsAirborne => !isGravity;

    public override void SubInit()
    {
        isReachH = false;
        curDamage = 0;
        isCanSetFlyDown = false;
        nextCountTm = World.Time.Time + countHurtTm;
        var under = Player.Instance?.Transform.Position ?? Transform.Position;
        normalHeight = GetPoint(under).Y + normalH;
    }

    /// <summary>In the air it feels walls along the road, whichever way it faces.</summary>
    public override void IsColliderWall()
    {
        if (IsAirborne) FlightMoves.CheckWall(this);
        else base.IsColliderWall();
    }

    /// <summary>The damage window is a fixed interval: it restarts on its clock whatever happens.</summary>
    public override void UpdateSub()
    {
        if (World.Time.Time < nextCountTm) return;
        curDamage = 0;
        nextCountTm = World.Time.Time + countHurtTm;
    }

    protected override bool IsRefusingState(StateType state) => state == StateType.QteNormalC;

    public override void GetDefense(AttackParam hit) => isDefense = false;

    /// <summary>Counts the hit towards the fall, then the hurt gate; in the air every reaction is the airborne one.</summary>
    public override void GetHurtAnimation(AttackParam hit)
    {
        curDamage += hurtNum;
        if (!isCanSetFlyDown && curDamage >= damagePercent * HP)
        {
            curDamage = 0;
            isCanSetFlyDown = true;
            nextCountTm = World.Time.Time + countHurtTm;
        }
        base.GetHurtAnimation(hit);
        if (CurHurtType != HurtType.None && IsAirborne) CurHurtType = HurtType.InFlyHurt;
    }

    public override void SetBack()
    {
        if (isComeIdle)
        {
            isComeIdle = false;
            ChangeState(StateType.MoveToTrack);
        }
        else if (isMoveToTrack) ChangeState(StateType.MoveToTrack);
        else if (isIgnoreCd) ChangeState(StateType.MoveToAttack);
        else if (isEscape) ChangeState(StateType.Escape);
        else if (isFear) ChangeState(StateType.Fear);
        else if (!IsAirborne) ChangeState(StateType.Down);
        else if (World.Random.Value <= backRate)
        {
            backTime = backStateTime;
            ChangeState(StateType.Back);
        }
        else ChangeState(StateType.Fly);
    }

    public override bool GetIsCanBeAdsorption() => base.GetIsCanBeAdsorption() && isGravity;

    public override bool GetIsCanBeGrab() => GetIsCanBeAdsorption() && !IsIced && isOnTrack;

    public override void SetProvokeWhenDead(bool isDead)
    {
        isPlayerDead = isDead;
        if (isDead && !isNoHp) ChangeState(StateType.Fly);
    }

    public override void SetAwayWhenBite(bool isBite)
    {
        isPlayerBite = isBite;
        if (isBite && !isNoHp) ChangeState(StateType.Fly);
    }
}
