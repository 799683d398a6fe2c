using System.Text.RegularExpressions;

namespace Lanestrike.Sdk.Ads;

/// <summary>Keeps the networks' application keys out of the log: the third field of every unit text is masked.</summary>
public static partial class AdLogMask
{
    public const string Masked = "***";

    public static string Unit(string text)
    {
        var f = text.Split('|');
        if (f.Length < 3) return text;
        f[2] = Masked;
        return string.Join('|', f);
    }

    /// <summary>A whole configuration text: each quoted unit text gets its key masked; an "appKey" member too.</summary>
    public static string Config(string text)
    {
        var units = UnitText().Replace(text, m => m.Groups[1].Value + Masked + m.Groups[3].Value);
        return AppKeyMember().Replace(units, m => m.Groups[1].Value + Masked + "\"");
    }

    [GeneratedRegex("(\"[^\"|]*\\|[^\"|]*\\|)([^\"|]*)(\\|)")]
    private static partial Regex UnitText();

    [GeneratedRegex("(\"appKey\"\\s*:\\s*\")[^\"]*\"")]
    private static partial Regex AppKeyMember();
}
