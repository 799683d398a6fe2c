using System.Numerics;
using Lanestrike.Enemies;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Bosses;

/// <summary>
/// The giant that faces the screen: it strafes along the level, strikes to one side or the other,
/// calls up tentacles that throw the hero into its mouth, bites the held hero and is weak after it
/// spits him out.
/// </summary>
public class Nuvrela : Boss
{
    public const float CameraMoveDelay = 2f;

    public Vector3 changeBossCameraPos;
    public float specialMoveSpeed = 2f;

    /// <summary>The pet-trial opening stopped the hero for the boss's first skill.</summary>
    public bool isHoldingHeroForOpening;

    public override void SubInit()
    {
        isCatchPlayer = false;
        isHoldingHeroForOpening = false;
        Tool.SetCoroutine(this, () =>
        {
            comeOver = true;
            CameraManager.Instance?.ChangeCamePos(changeBossCameraPos);
        }, CameraMoveDelay, false);
    }

    /// <summary>The opening skill is over: a hero no hold took walks again.</summary>
    public override void UpdateSub()
    {
        // A weak boss that struck from its Weak state walks on after the blow; its weakness still ends on time.
        if (isWeak && curStateType != StateType.Weak && World.Time.Time > endWeakTm) isWeak = false;
        if (!isHoldingHeroForOpening || curStateType == StateType.Skill) return;
        isHoldingHeroForOpening = false;
        if (Player.Instance is { curSpecialType: SpecialType.None } hero) hero.SetMove(true);
    }

    protected override void LateUpdate()
    {
        if (comeOver) UIManager.mInstance.panelGame?.UpdateMonsterHp(true, curHp, HP, enemyType);
    }

    /// <summary>The hero's side of the boss along the level, hero minus boss whoever last measured it.</summary>
    public float HeroOffset => target == null ? -DistanceToPlayer : target.Transform.Position.Z - Transform.Position.Z;

    /// <summary>Attack 1 strikes to its right (or close by), attack 0 to its left; no facing test, no count toward a change.</summary>
    public override bool SetAttack()
    {
        float d = HeroOffset;
        if (MathF.Abs(d) >= attackRadius || !AttackCDjudge() || curStateType == StateType.Skill || attacks.Length == 0) return false;
        if (isGravity && !IsOnSameBoard(target?.curGroundBoard)) return false;
        CurAttack = SideOf(d);
        ChangeState(StateType.Attack);
        return true;
    }

    public static int SideOf(float heroMinusBoss) => MathF.Abs(heroMinusBoss) < 1f || heroMinusBoss >= 0f ? 1 : 0;

    /// <summary>Unlike the other named bosses it may start a skill while weak.</summary>
    public override bool SetSkill()
    {
        if (skillRadius <= MathF.Abs(HeroOffset) || !SkillCDjudge() || isIgnoreCd) return false;
        if (isGravity && !IsOnSameBoard(target?.curGroundBoard)) return false;
        ChangeState(StateType.Skill);
        return true;
    }

    public override void ChoseNextAttack()
    {
        if (attacks.Length == 0) return;
        CurAttack = World.Random.Range(0, attacks.Length);
        curAttackCD = attackCD;
        attackRadius = attacks[CurAttack]?.skillRadius ?? 0f;
        if (isWeak) curAttackCD = 2f * attackCD;
        else if (isAnger) curAttackCD = 0.5f * attackCD;
    }

    public override void ChoseNextSkill()
    {
        if (skills.Length == 0) return;
        CurSkill = World.Random.Range(0, skills.Length);
        var mid = skills[CurSkill]?.MidSkill;
        float cd = mid?.skillCd ?? 0f;
        curSkillCD = cd;
        skillRadius = mid?.skillRadius ?? 0f;
        if (isAnger) curSkillCD = 0.5f * cd;
    }

    /// <summary>A change asked by the struggle's hits waits for the hero to be spat out, or the hold would never end.</summary>
    protected override bool IsInAction => base.IsInAction
        || curStateType is StateType.StartSwallow or StateType.Swallow or StateType.SwallowHurt or StateType.EndSwallow;

    /// <summary>The thrown hero has reached the mouth: the swallow begins.</summary>
    public void SwallowStart()
    {
        if (curHp > 0 && curStateType is not (StateType.StartSwallow or StateType.Swallow or StateType.SwallowHurt)) ChangeState(StateType.StartSwallow);
    }

    /// <summary>A struggle tap of the held hero: an empty hit, and a wince while the boss bites.</summary>
    public void StruggleTap()
    {
        ReceiveAttack(new AttackParam());
        if (curStateType == StateType.Swallow) ChangeState(StateType.SwallowHurt);
    }

    /// <summary>The hold is over: the boss spits the hero out.</summary>
    public void SwallowEnd()
    {
        if (curStateType is StateType.StartSwallow or StateType.Swallow or StateType.SwallowHurt) ChangeState(StateType.EndSwallow);
    }

    /// <summary>After a swallow the boss is weak for a while, and its offers and anger are tested again.</summary>
    public void SetSwalloweWeak()
    {
        isWeak = true;
        curAttackCD += 5f;
        endWeakTm = World.Time.Time + weakTmAfterAnger;
        isCanCheckQteHp = isCanCheckAngerHp = isCanCheckWeakTm = true;
        ChangeState(StateType.Weak);
    }
}
