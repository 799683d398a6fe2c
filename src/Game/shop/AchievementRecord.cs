using System.Globalization;
using Lanestrike.Core;
using Lanestrike.Engine;

namespace Lanestrike.Shop;

/// <summary>
/// The player's progress towards each achievement: what the save already holds (levels, boxes,
/// heroes, stars) is read from it, and the few things it does not keep (kills, best combo, revives)
/// are counted here as they happen.
/// </summary>
public static class AchievementRecord
{
    public const string KillsKey = "AchieveKills";
    public const string BestComboKey = "AchieveBestCombo";
    public const string RevivesKey = "AchieveRevives";
    public const int GuidedLevels = 2;

    public static void AddKill() => Add(KillsKey);

    public static void AddRevive() => Add(RevivesKey);

    public static void NoteCombo(int combo)
    {
        var prefs = World.Current.Prefs;
        if (combo > prefs.GetInt(BestComboKey, 0)) prefs.SetInt(BestComboKey, combo);
    }

    /// <summary>The progress the player has made on what <paramref name="counter"/> counts.</summary>
    public static int Progress(AchievementCounter counter)
    {
        var data = DataManager.Instance;
        var prefs = World.Current.Prefs;
        return counter switch
        {
            AchievementCounter.GuideDone => data != null && data.savePassChapterI + 1 >= GuidedLevels ? 1 : 0,
            AchievementCounter.LevelsPassed => data == null ? 0 : Math.Max(0, data.savePassChapterI + 1),
            AchievementCounter.EnemiesKilled => prefs.GetInt(KillsKey, 0),
            AchievementCounter.BoxesOpened => data == null ? 0 : data.receiveBox.Count(b => b) + data.receiveHardBox.Count(b => b),
            AchievementCounter.HeroesOwned => data == null ? 0 : data._savePlayers.Count(p => p != null && p.isHave),
            AchievementCounter.HeroStars => data == null ? 0 : data._savePlayers.Where(p => p != null && p.isHave).Select(p => p.stageI).DefaultIfEmpty(0).Max(),
            AchievementCounter.BestCombo => prefs.GetInt(BestComboKey, 0),
            AchievementCounter.Revives => prefs.GetInt(RevivesKey, 0),
            _ => 0,
        };
    }

    private static void Add(string key)
    {
        var prefs = World.Current.Prefs;
        prefs.SetInt(key, prefs.GetInt(key, 0) + 1);
    }
}
