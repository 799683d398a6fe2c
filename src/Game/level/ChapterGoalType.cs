namespace Lanestrike.Level;

/// <summary>What a level goal measures; the win, failure and star rules live in the level manager.</summary>
public enum ChapterGoalType
{
    TimeLimit = 0,
    EnemyMutiple = 1,
    Revive = 2,
    HpHave = 3,
    EnemyWaveMutiple = 4,
    BossMutiple = 5,
    Combo = 6,
    NoDead = 7,
    Rechive = 8,
    EnemyKillCnt = 9,
    PetNoDead = 10,
    HaveUseFatalSkill = 11,
    DodgeAttackCnt = 12,
    HaveUsePetAttack = 13,
    UsePetToGoal = 14,
    Guard = 15,
}
