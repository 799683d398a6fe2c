using Lanestrike.Bosses.States;
using Lanestrike.Enemies;
using Lanestrike.Hero;

namespace Lanestrike.Bosses;

/// <summary>
/// The flying boss built on a plain enemy: no patterns, anger or quick-time phases. A fifth of its
/// health lost on the ground sends it up; in the air it hunts and dives at the hero, and lands when
/// its flight runs out. Attack entry 2 is the dive, skill 1 the airborne skill.
/// </summary>
public class SkarelBoss : Enemy
{
    public const int AirAttack = 2;
    public const int AirSkill = 1;

    public bool isCanSetFly;
    public int curGroundDamage;

    public bool IsAirborne => !isGravity;

    public override void InitData()
    {
        isCanSetFly = false;
        curGroundDamage = 0;
    }

    public override void ChoseNextAttack()
    {
        int n = attacks.Length;
        if (n == 0) return;
        CurAttack = IsAirborne && n > AirAttack ? AirAttack : World.Random.Range(0, Math.Max(1, n - 1));
        attackRadius = attacks[CurAttack]?.skillRadius ?? 0f;
        curAttackCD = attackCD;
    }

    public override void ChoseNextSkill()
    {
        int n = skills.Length;
        if (n == 0) return;
        CurSkill = IsAirborne && n > AirSkill ? AirSkill : 0;
        var mid = skills[CurSkill]?.MidSkill;
        curSkillCD = mid?.skillCd ?? 0f;
        skillRadius = mid?.skillRadius ?? 0f;
    }

    /// <summary>Its take-off count: damage taken on the ground, as the other flyer counts it; a fifth of the health asks to go up.</summary>
    public override bool GetIsCanShowHurt(AttackParam hit)
    {
        if (IsAirborne || Player.Instance?.stateType == PlayerStateType.QTE) return true;
        curGroundDamage += hurtNum;
        if (curGroundDamage >= Pyrokhan.TakeOffShare * HP) isCanSetFly = true;
        return true;
    }

    /// <summary>In the air it feels walls along the road, whichever way it faces.</summary>
    public override void IsColliderWall()
    {
        if (IsAirborne) FlightMoves.CheckWall(this);
        else base.IsColliderWall();
    }

    public override bool GetIsCanBeAdsorption()
        => isBorned && curHp > 0 && curStateType is not (StateType.Attack or StateType.Skill)
           && IsOnSameBoard(target?.curGroundBoard) && !isGuiding;
}
