using Lanestrike.Enemies;
using Lanestrike.Hero;

namespace Lanestrike.Bosses;

/// <summary>
/// The hit and choice rules every named boss shares: hits refused while it changes pattern, guards or
/// lands from a quick-time phase; one hurt reaction until the gate reopens; anger and weakness bend
/// its cool-downs. Bosses that depart override single rules.
/// </summary>
public partial class Boss
{
    public override bool GetIsCanReceive(AttackParam hit)
    {
        if (!isBorned || isDead) return false;
        if (IsRefusingState(curStateType)) return false;
        if (isQteOver || isInQteA || isGuiding) return false;
        return !(isNoHp && World.Time.Time >= deadTm);
    }

    /// <summary>The states in which a named boss takes no hit.</summary>
    protected virtual bool IsRefusingState(StateType state)
        => state is StateType.Defense or StateType.HpChange or StateType.QteNormalC;

    public override void GetDefense(AttackParam hit)
    {
        if (curStateType is StateType.QteNormalA or StateType.QteNormalB or StateType.QteNormalC) isDefense = false;
        else base.GetDefense(hit);
    }

    public override bool GetIsCanSetHurtAnimation(AttackParam hit)
    {
        if ((curStateType is StateType.Attack or StateType.Skill or StateType.WakeUp) && curHp > 0) return false;
        if (!isQteRun) return true;
        SetQteB();
        return false;
    }

    /// <summary>The hurt gate: an angry boss shrugs hits off; holds and the finishing skill always open it.</summary>
    public override void GetHurtAnimation(AttackParam hit)
    {
        CurHurtType = HurtType.None;
        if (hit.hurtType == HurtType.None || isAnger) return;
        if (curStateType is StateType.Controlled or StateType.Adsorption || Player.Instance?.stateType == PlayerStateType.FatalSkill)
            isCanHurt = true;
        if (!isCanHurt) return;
        isCanHurt = false;
        curHurtTime = SetHurtTime;
        var type = hit.hurtType;
        if (curStateType == StateType.Hurt && !isGround && type is HurtType.NormalHurt or HurtType.FlyHurt) type = HurtType.InFlyHurt;
        CurHurtType = type;
    }

    public override bool GetIsCanBeAdsorption()
        => isBorned && curHp > 0 && curStateType is not (StateType.Attack or StateType.Skill)
           && IsOnSameBoard(target?.curGroundBoard) && !isGuiding;

    public override bool SetSkill() => !isWeak && base.SetSkill();

    public override void ChoseNextAttack()
    {
        base.ChoseNextAttack();
        BendAttackCd();
    }

    public override void ChoseNextSkill()
    {
        base.ChoseNextSkill();
        if (!isAnger || skills.Length == 0) return;
        curSkillCD -= (skills[CurSkill]?.MidSkill?.skillCd ?? 0f) * 0.5f;
    }

    /// <summary>Weakness adds a whole attack cool-down, anger takes half of one away.</summary>
    protected void BendAttackCd()
    {
        if (attacks.Length == 0) return;
        if (isWeak) curAttackCD += attackCD;
        else if (isAnger) curAttackCD -= attackCD * 0.5f;
    }

    /// <summary>
    /// The catch rule: after a catch the third attack follows at once; otherwise any attack but the
    /// last. The flag read is cleared by the choice.
    /// </summary>
    protected void ChoseNextAttackAfterCatch(ref bool caught)
    {
        if (attacks.Length == 0) return;
        if (caught)
        {
            CurAttack = 2;
            curAttackCD = 0;
        }
        else
        {
            CurAttack = World.Random.Range(0, Math.Max(1, attacks.Length - 1));
            curAttackCD = attackCD;
        }
        attackRadius = attacks[Math.Min(CurAttack, attacks.Length - 1)]?.skillRadius ?? 0f;
        caught = false;
        BendAttackCd();
    }
}
