using Lanestrike.Engine;
using Lanestrike.Engine.Data;
using Lanestrike.Engine.Logging;

namespace Lanestrike.Sdk.Desktop;

/// <summary>
/// The shipped redeem codes, "data/cdkeys.json": a list of {"code", "data": reward lines}. Codes
/// match without regard to case or surrounding spaces. A malformed entry is logged and left out.
/// </summary>
public sealed class RedeemCodeTable
{
    public const string Path = "data/cdkeys.json";

    private readonly Dictionary<string, string[]> codes = new(StringComparer.OrdinalIgnoreCase);

    public int Count => codes.Count;

    public static string Normalise(string code) => code.Trim();

    public static RedeemCodeTable Load() => Parse(World.Current.Assets.LoadText(Path));

    public static RedeemCodeTable Parse(string? text)
    {
        var table = new RedeemCodeTable();
        if (Json.Parse(text) is not System.Text.Json.Nodes.JsonArray list)
        {
            Log.Error("Redeem codes " + Path + " missing or not a list; no code is valid");
            return table;
        }
        foreach (var entry in list)
        {
            var code = Normalise(entry.GetString("code") ?? "");
            var lines = entry.GetArray("data")?.Select(TextOf).ToArray();
            if (code.Length == 0 || lines == null || lines.Any(l => l.Split('_').Length != 3))
            {
                Log.Error("Redeem codes: an entry without a code or with malformed lines is left out");
                continue;
            }
            table.codes[code] = lines;
        }
        return table;
    }

    /// <summary>A line that is not a text (a number, an object) reads as empty, which leaves its entry out.</summary>
    private static string TextOf(System.Text.Json.Nodes.JsonNode? line)
        => line is System.Text.Json.Nodes.JsonValue v && v.GetValueKind() == System.Text.Json.JsonValueKind.String ? v.GetValue<string>() : "";

    /// <summary>The reward lines of a code; null for an unknown one.</summary>
    public string[]? Find(string code) => codes.TryGetValue(Normalise(code), out var lines) ? lines : null;
}
