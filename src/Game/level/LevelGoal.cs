using Lanestrike.Enemies;

namespace Lanestrike.Level;

/// <summary>One goal of a level with its thresholds; only the field its type names is read.</summary>
public sealed class LevelGoal
{
    public ChapterGoalType chapterGoalType;
    public float limitTm;
    public EnemyGoal[] enemyGoal = Array.Empty<EnemyGoal>();
    public int reviveCount;
    public float hpSurplus;
    public int waveMutiple;
    public int comboCount;
    public int enemyKillCnt;
    public int fatalSkillUseCnt;
    public int DodgeAttackCnt;
}
