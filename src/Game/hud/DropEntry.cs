using System.Globalization;
using Lanestrike.Core;
using Lanestrike.Engine.Randomness;

namespace Lanestrike.Hud;

/// <summary>One drop of a level's drop list: "item,unused,min,max,probability"; the count is drawn from min up to but excluding max.</summary>
public readonly record struct DropEntry(ItemIdEnum Item, int Min, int Max, float Probability)
{
    public const int MaxEntries = 5;

    /// <summary>False for an entry without exactly five readable fields.</summary>
    public static bool TryParse(string entry, out DropEntry drop)
    {
        drop = default;
        var f = entry.Split(',');
        if (f.Length != 5) return false;
        var inv = CultureInfo.InvariantCulture;
        if (!int.TryParse(f[0], NumberStyles.Integer, inv, out int id)
            || !int.TryParse(f[2], NumberStyles.Integer, inv, out int min)
            || !int.TryParse(f[3], NumberStyles.Integer, inv, out int max)
            || !float.TryParse(f[4], NumberStyles.Float, inv, out float p)) return false;
        drop = new DropEntry((ItemIdEnum)id, min, max, p);
        return true;
    }

    /// <summary>Whether it drops this time: a uniform draw in [0, 1] at most the probability.</summary>
    public bool Rolls(RandomSource random) => random.Value <= Probability;

    public int DrawCount(RandomSource random) => random.Range(Min, Max);
}
