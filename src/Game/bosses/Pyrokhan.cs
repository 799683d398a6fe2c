using Lanestrike.Bosses.States;
using Lanestrike.Enemies;
using Lanestrike.Hero;

namespace Lanestrike.Bosses;

/// <summary>
/// The boss that takes to the air: a fifth of its health lost on the ground sends it up for a timed
/// flight with its airborne attack and skills; another fifth lost in the air knocks it down dazed.
/// Attack entry 2 and skill entries from 2 on are the airborne ones.
/// </summary>
public class Pyrokhan : Boss
{
    public const int AirAttack = 2;
    public const int FirstAirSkill = 2;
    public const float TakeOffShare = 0.2f;

    public bool isCanSetFly;
    public int curGroundDamage;
    public float flyTime = 15f;
    public float endFlyTime;

    public bool IsAirborne => !isGravity;

    public static bool IsHeroInQte => Player.Instance?.stateType == PlayerStateType.QTE;

    public override void SubInit()
    {
        isCanSetFly = false;
        curGroundDamage = 0;
        endFlyTime = 0;
    }

    /// <summary>The flight is over by time only in Fly, and never while the hero is in a quick-time event.</summary>
    public override void UpdateSub()
    {
        if (World.Time.Time >= endFlyTime && !IsHeroInQte && IsAirborne && curStateType == StateType.Fly)
            ChangeState(StateType.FlyDown);
    }

    /// <summary>On the ground any attack but the last; in the air the airborne one, where the list has it.</summary>
    public override void ChoseNextAttack()
    {
        int n = attacks.Length;
        if (n == 0) return;
        CurAttack = IsAirborne && n > AirAttack ? AirAttack : World.Random.Range(0, Math.Max(1, n - 1));
        attackRadius = attacks[CurAttack]?.skillRadius ?? 0f;
        curAttackCD = attackCD;
        if (isWeak) curAttackCD *= 2f;
        else if (isAnger) curAttackCD *= 0.5f;
    }

    /// <summary>On the ground skill 0 or 1; in the air one from entry 2 on, where the list has them.</summary>
    public override void ChoseNextSkill()
    {
        int n = skills.Length;
        if (n == 0) return;
        CurSkill = IsAirborne && n > FirstAirSkill ? World.Random.Range(FirstAirSkill, n) : World.Random.Range(0, Math.Min(2, n));
        var mid = skills[CurSkill]?.MidSkill;
        curSkillCD = mid?.skillCd ?? 0f;
        skillRadius = mid?.skillRadius ?? 0f;
        if (isAnger) curSkillCD *= 0.5f;
    }

    public override void IsColliderWall()
    {
        if (curStateType == StateType.Fly) FlightMoves.CheckWall(this);
        else base.IsColliderWall();
    }

    /// <summary>
    /// The damage count: a fifth of the health asks for take-off; in the air the hit that reaches it
    /// knocks the boss down and shows nothing else. Quick-time damage does not count.
    /// </summary>
    public override bool GetIsCanShowHurt(AttackParam hit)
    {
        if (!IsHeroInQte) curGroundDamage += hurtNum;
        if (!isCanSetFly)
        {
            if (curGroundDamage < TakeOffShare * HP) return true;
            isCanSetFly = true;
        }
        if (!IsAirborne) return true;
        isCanSetFly = false;
        ChangeState(StateType.HurtDown);
        return false;
    }

    public override void GetDefense(AttackParam hit)
    {
        if (curStateType == StateType.DownDizziness) isDefense = false;
        else base.GetDefense(hit);
    }

    public override bool GetIsCanSetHurtAnimation(AttackParam hit)
    {
        if (curStateType == StateType.DownDizziness && curHp > 0) return false;
        return base.GetIsCanSetHurtAnimation(hit);
    }

    /// <summary>The hurt gate; in the air every reaction is the airborne one, on the ground a roll becomes a throw.</summary>
    public override void GetHurtAnimation(AttackParam hit)
    {
        base.GetHurtAnimation(hit);
        if (CurHurtType == HurtType.None) return;
        if (IsAirborne) CurHurtType = HurtType.InFlyHurt;
        else if (CurHurtType == HurtType.RotHurt) CurHurtType = HurtType.FlyHurt;
    }

    public override void SetBack()
    {
        if (IsAirborne) ChangeState(StateType.Fly);
        else base.SetBack();
    }

    public override bool GetIsCanBeAdsorption()
        => base.GetIsCanBeAdsorption() && isGravity && curStateType != StateType.DownDizziness;

    public override bool GetIsCanBeGrab()
        => isBorned && curHp > 0 && IsOnSameBoard(target?.curGroundBoard) && isGravity
           && curStateType is not (StateType.Attack or StateType.Skill or StateType.DownDizziness)
           && !isGuiding && !IsIced && isOnTrack;
}
