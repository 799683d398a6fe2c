using Lanestrike.Enemies;

namespace Lanestrike.Bosses.States;

/// <summary>The answer a flying boss may give on getting up or out of a guard: an attack or a skill at once.</summary>
public static class AttackOrSkillRoll
{
    /// <summary>True when the roll picked a kind the boss has and it went into it.</summary>
    public static bool Try(Enemy e, float setAttackOrSkillRate, float setAttackRate)
    {
        var random = e.World.Random;
        if (!BossRoll.Passes(setAttackOrSkillRate, random)) return false;
        bool attack = BossRoll.Passes(setAttackRate, random);
        if (attack ? e.attacks.Length == 0 : e.skills.Length == 0) return false;
        e.ChangeState(attack ? Enemy.StateType.Attack : Enemy.StateType.Skill);
        return true;
    }
}
