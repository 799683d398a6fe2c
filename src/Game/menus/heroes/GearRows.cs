using Lanestrike.Core;
using Lanestrike.Engine;

namespace Lanestrike.Menus.Heroes;

/// <summary>
/// The table rows of the gear screens. A row the tables lack is logged and comes back as none,
/// so the screens show the item at its cap instead of failing.
/// </summary>
internal static class GearRows
{
    private static ConfigData Config => ConfigData.Instance();

    public static SkillLevelUp_Data? SkillCost(int hero, int skill, int level)
        => Find(Config.skillUpConfigData, hero * 3 + skill, level, "skill cost");

    public static SkillDamdge? SkillDamage(int hero, int skill, int level)
        => Find(Config.skillDamageConfigData, DataManager.Instance!.GetSkillDamageId(hero, skill), level, "skill damage");

    /// <summary>A skill's cap, read from its level-1 damage row; without that row the skill counts as capped at level 1.</summary>
    public static int SkillCap(int hero, int skill) => SkillDamage(hero, skill, 1)?.levelLimit ?? 1;

    public static Equip_Data? Weapon(int hero, int weapon, int stage, int level)
    {
        int key = weapon + hero * 3;
        if (Config.equipConfigData.TryGetValue(key, out var stages)) return Find(stages, stage, level, "weapon " + key);
        World.Current.Log.Error($"Weapon row {key} is missing from the tables");
        return null;
    }

    /// <summary>The hero's name at a level, "" without a row.</summary>
    public static string HeroName(int hero, int level)
        => Config.roleConfigData.TryGetValue(hero, out var rows) && rows.TryGetValue(level, out var row) ? row.name ?? "" : "";

    public static HallowData? Relic(int relic, int level) => Find(Config.hallowConfigData, relic, level, "relic");

    private static T? Find<T>(Dictionary<int, Dictionary<int, T>> table, int key, int level, string what) where T : class
    {
        if (table.TryGetValue(key, out var rows) && rows.TryGetValue(level, out var row)) return row;
        World.Current.Log.Error($"The {what} table has no row {key} at level {level}");
        return null;
    }
}
