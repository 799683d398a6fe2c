using System.Numerics;
using Lanestrike.Enemies;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;

namespace Lanestrike.Bosses;

/// <summary>
/// The boss that jumps back from frontal hits, then strikes with its first skill or taunts; below half
/// health it turns violent; where its level asks, it rises again in a second form when it dies.
/// </summary>
public class Morvex : Boss
{
    public float backJumpRate = 0.3f;
    public bool isBackJumpSuccess;
    public Vector3 backJumpForce = new(0, 6f, 9f);
    public SceneObject? backJumpEffect;
    public bool isViolent;
    public Template? SpecialKrulVessa_New;
    public Vector3 SpecialKrulVessa_Pos;

    public override void SubInit()
    {
        isBackJumpSuccess = false;
        isViolent = false;
    }

    public override void UpdateSub()
    {
        if (curHp < HP * 0.5f) isViolent = true;
    }

    /// <summary>A hit from the front while the boss is free may be dodged by a jump backwards.</summary>
    public override bool AttackToSet(AttackParam hit)
    {
        if (!IsHeroInFront() || curStateType is StateType.Attack or StateType.Skill) return true;
        if (!BackJumpDrawDodges(backJumpRate, World.Random.Range(0, 100))) return true;
        if (!isGravity || curStateType == StateType.Controlled || isAdsorptionState) return true;
        var back = -Vector3.Normalize(Transform.Forward) * backJumpForce.Z + MathX.Up * backJumpForce.Y;
        AddForce(back);
        ChangeState(StateType.BackJump);
        return false;
    }

    /// <summary>The back jump's draw over 0..99: a rate of 0 still dodges on a draw of 0, one hit in a hundred.</summary>
    public static bool BackJumpDrawDodges(float rate, int draw) => rate * 100f >= draw;

    private bool IsHeroInFront()
    {
        var hero = Player.Instance;
        if (hero == null) return false;
        var along = new Vector3(0, 0, hero.Transform.Position.Z - Transform.Position.Z);
        return along.LengthSquared() > 0 && MathX.Angle(Transform.Forward, along) < 90f;
    }

    protected override bool IsRefusingState(StateType state) => base.IsRefusingState(state) || state == StateType.BackJump;

    public override void ChoseNextAttack()
    {
        if (attacks.Length == 0) return;
        CurAttack = World.Random.Range(0, attacks.Length);
        curAttackCD = attackCD;
        attackRadius = attacks[CurAttack]?.skillRadius ?? 0f;
        if (isWeak) curAttackCD = 2f * attackCD;
        else if (isAnger) curAttackCD = 0.5f * attackCD;
    }

    /// <summary>After a back jump the first skill comes at once; otherwise any skill at its cool-down.</summary>
    public override void ChoseNextSkill()
    {
        if (skills.Length == 0) return;
        if (isBackJumpSuccess)
        {
            CurSkill = 0;
            curSkillCD = 0;
        }
        else
        {
            CurSkill = World.Random.Range(0, skills.Length);
            curSkillCD = skills[CurSkill]?.MidSkill?.skillCd ?? 0f;
        }
        var mid = skills[CurSkill]?.MidSkill;
        skillRadius = mid?.skillRadius ?? 0f;
        isBackJumpSuccess = false;
        if (isAnger) curSkillCD -= (mid?.skillCd ?? 0f) * 0.5f;
    }
}
