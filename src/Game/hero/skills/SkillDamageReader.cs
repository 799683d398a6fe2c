using System.Globalization;
using Lanestrike.Core;
using Lanestrike.Enemies;

namespace Lanestrike.Hero.Skills;

/// <summary>Reads a skill's multiplier and constant from the skill damage table into a damage point.</summary>
public static class SkillDamageReader
{
    /// <summary>
    /// Overwrites the point's multiplier and constant from the row's pair <paramref name="pairIndex"/>;
    /// a missing row, a missing text or a text without "," leaves the point as designed.
    /// </summary>
    public static void ReadSkillData(AnimaPoint point, int skillTypeId, int skillLevel, int pairIndex)
    {
        if (!TryGetRow(skillTypeId, skillLevel, out var row, out var text)) return;
        string pair;
        if (text.Contains(';'))
        {
            var pairs = text.Split(';');
            if (pairIndex < 0 || pairIndex >= pairs.Length) return;
            pair = pairs[pairIndex];
        }
        else if (!text.Contains(',')) return;
        else pair = text;
        Apply(point, row, pair);
    }

    /// <summary>The hero's skill <paramref name="skillIndex"/> at its saved level, into one point.</summary>
    public static void ReadHeroSkill(AnimaPoint point, Player hero, int skillIndex, int pairIndex)
    {
        if (HeroSkillId(hero, skillIndex) is { } id) ReadSkillData(point, id, hero.SkillLevel(skillIndex), pairIndex);
    }

    /// <summary>Pair i into point i of the list; a text of one pair fills only the first point.</summary>
    public static void ReadHeroSkillNodes(IReadOnlyList<AnimaPoint> points, Player hero, int skillIndex)
    {
        if (HeroSkillId(hero, skillIndex) is not { } id || !TryGetRow(id, hero.SkillLevel(skillIndex), out var row, out var text)) return;
        var pairs = text.Contains(';') ? text.Split(';') : new[] { text };
        for (int i = 0; i < pairs.Length && i < points.Count; i++)
            if (pairs[i].Contains(',')) Apply(points[i], row, pairs[i]);
    }

    private static int? HeroSkillId(Player hero, int skillIndex)
    {
        if (skillIndex < 0 || skillIndex >= hero.skills.Length) return null;
        return hero.skills[skillIndex].MidSkill is { } mid ? (int)mid.skillTypeId : null;
    }

    private static bool TryGetRow(int skillTypeId, int skillLevel, out SkillDamdge row, out string text)
    {
        text = "";
        row = null!;
        var table = ConfigData.Instance().skillDamageConfigData;
        if (!table.TryGetValue(skillTypeId, out var byLevel) || !byLevel.TryGetValue(skillLevel, out var found)) return false;
        row = found;
        text = found.damagePointAmount ?? "";
        return text.Length > 0;
    }

    private static void Apply(AnimaPoint point, SkillDamdge row, string pair)
    {
        var numbers = pair.Split(',');
        if (numbers.Length < 2
            || !float.TryParse(numbers[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var multiplier)
            || !float.TryParse(numbers[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var constant)) return;
        point.AttackArgument = multiplier * row.percentDamageMultiple;
        point.Value = constant * row.constDamageMultiple;
    }
}
