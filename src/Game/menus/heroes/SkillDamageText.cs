using System.Globalization;
using Lanestrike.Core;

namespace Lanestrike.Menus.Heroes;

/// <summary>The damage sums of a skill row's damage-point text ("ratio,damage;ratio,damage") and the line that shows them.</summary>
public static class SkillDamageText
{
    public const string Ratio = "ratio";
    public const string Damage = "damage";

    /// <summary>Sums every part that splits into at least two numbers, each scaled by its multiple; other parts add nothing.</summary>
    public static Dictionary<string, float> Sums(string? damagePointAmount, float ratioMultiple, float damageMultiple)
    {
        var sums = new Dictionary<string, float> { [Ratio] = 0, [Damage] = 0 };
        foreach (var part in (damagePointAmount ?? "").Split(';'))
        {
            if (part.Length == 0) continue;
            var fields = part.Split(',');
            if (fields.Length < 2) continue;
            sums[Ratio] += Parse(fields[0]) * ratioMultiple;
            sums[Damage] += Parse(fields[1]) * damageMultiple;
        }
        return sums;
    }

    /// <summary>The damage line with the ratio as a whole percentage and the flat damage, both cut toward zero.</summary>
    public static string Line(string format, Dictionary<string, float> sums)
        => string.Format(CultureInfo.InvariantCulture, format, (int)(sums[Ratio] * 100), (int)sums[Damage]);

    public static Dictionary<string, float> Sums(SkillDamdge row) => Sums(row.damagePointAmount, row.percentDamageMultiple, row.constDamageMultiple);

    private static float Parse(string field) => float.TryParse(field, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : 0;
}
