using System.Globalization;
using System.Text;
using Lanestrike.Level;

namespace Lanestrike.Hud;

/// <summary>The texts of a level's star goals, shared by the win and failure panels.</summary>
public static class GoalText
{
    public const string Success = "成功";
    public const string Failure = "失败";

    /// <summary>The goal's description; null for the kinds whose text the template keeps.</summary>
    public static string? Description(LevelGoal goal) => goal.chapterGoalType switch
    {
        ChapterGoalType.TimeLimit => Format("{0}秒内通关", (int)goal.limitTm),
        ChapterGoalType.EnemyMutiple => "击杀怪物" + CountKill(goal),
        ChapterGoalType.Revive => Format("复活次数不超过{0}", goal.reviveCount),
        ChapterGoalType.HpHave => Format("血量不低于{0}%", (int)(goal.hpSurplus * 100)),
        ChapterGoalType.EnemyWaveMutiple => Format("击杀{0}波怪物", goal.waveMutiple),
        ChapterGoalType.BossMutiple => "击杀领主" + CountKill(goal),
        ChapterGoalType.Combo => Format("连击数达到{0}", goal.comboCount),
        ChapterGoalType.NoDead => "不复活情况下通关",
        ChapterGoalType.Rechive => "抵达终点",
        ChapterGoalType.EnemyKillCnt => Format("消灭{0}只怪物", goal.enemyKillCnt),
        _ => null,
    };

    /// <summary>The value reached, as the win panel shows it; null for the kinds whose text the template keeps.</summary>
    public static string? WinValue(LevelGoal goal, LevelManger level, bool achieved) => goal.chapterGoalType switch
    {
        ChapterGoalType.TimeLimit => Format("{0}秒", (int)MathF.Ceiling(level.curLevelUsedTm)),
        ChapterGoalType.Revive => Format("{0}次", level.curReviveNum),
        ChapterGoalType.HpHave => Format("{0}%", HpPercent(level)),
        ChapterGoalType.EnemyWaveMutiple => Format("{0}波", level.curKillEnemyWaveNum),
        ChapterGoalType.Combo => Format("连击{0}", level.curPlayerMaxComboNum),
        ChapterGoalType.Rechive => Success,
        ChapterGoalType.EnemyMutiple or ChapterGoalType.BossMutiple or ChapterGoalType.NoDead or ChapterGoalType.EnemyKillCnt
            => achieved ? Success : Failure,
        _ => null,
    };

    /// <summary>The value reached, as the older failure panel shows it.</summary>
    public static string? FailureValue(LevelGoal goal, LevelManger level) => goal.chapterGoalType switch
    {
        ChapterGoalType.TimeLimit => Format("{0}秒", (int)MathF.Ceiling(level.curLevelUsedTm)),
        ChapterGoalType.EnemyMutiple or ChapterGoalType.BossMutiple or ChapterGoalType.NoDead or ChapterGoalType.Rechive => Failure,
        ChapterGoalType.Revive => Format("{0}次", level.curReviveNum),
        ChapterGoalType.HpHave => Format("{0}%", HpPercent(level)),
        ChapterGoalType.EnemyWaveMutiple => Format("{0}波", level.curKillEnemyWaveNum),
        ChapterGoalType.Combo => Format("连击{0}", level.curPlayerMaxComboNum),
        ChapterGoalType.EnemyKillCnt => Format("消灭{0}只", level.curLevelEnemyKillCnt),
        _ => null,
    };

    /// <summary>The controlled character's health in whole percent, 0 when it is below zero.</summary>
    private static int HpPercent(LevelManger level) => Math.Max(0, (int)(level.HeroHpRatio() * 100));

    /// <summary>The enemies a kill goal asks for: "name " for one, "name count只 " for more.</summary>
    public static string CountKill(LevelGoal goal)
    {
        var text = new StringBuilder();
        foreach (var pair in goal.enemyGoal)
        {
            string name = LevelManger.EnemyName((int)pair.enmeyType);
            text.Append(pair.enemyMount == 1 ? Format("{0} ", name) : Format("{0}{1}只 ", name, pair.enemyMount));
        }
        return text.ToString();
    }

    /// <summary>The first three star goals of the selected level.</summary>
    public static LevelGoal[] StarGoals(LevelManger? level, int levelIndex)
    {
        if (level == null || levelIndex < 0 || levelIndex >= level.levelStarsInfors.Length) return [];
        return level.levelStarsInfors[levelIndex].levelGoals.Take(3).ToArray();
    }

    private static string Format(string format, params object[] args) => string.Format(CultureInfo.InvariantCulture, format, args);
}
