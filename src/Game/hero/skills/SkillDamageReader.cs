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
        var table = ConfigData.Instance().skillDamageConfigData;
        if (!table.TryGetValue(skillTypeId, out var byLevel) || !byLevel.TryGetValue(skillLevel, out var row)) return;
        var text = row.damagePointAmount;
        if (string.IsNullOrEmpty(text)) return;
        string pair;
        if (text.Contains(';'))
        {
            var pairs = text.Split(';');
            if (pairIndex < 0 || pairIndex >= pairs.Length) return;
            pair = pairs[pairIndex];
        }
        else if (!text.Contains(',')) return;
        else pair = text;
        var numbers = pair.Split(',');
        if (numbers.Length < 2
            || !float.TryParse(numbers[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var multiplier)
            || !float.TryParse(numbers[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var constant)) return;
        point.AttackArgument = multiplier * row.percentDamageMultiple;
        point.Value = constant * row.constDamageMultiple;
    }
}
