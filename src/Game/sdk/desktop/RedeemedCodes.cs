using System.Security.Cryptography;
using System.Text;
using Lanestrike.Engine.Data;
using Lanestrike.Engine.Logging;

namespace Lanestrike.Sdk.Desktop;

/// <summary>
/// The codes this installation has redeemed, kept in the data folder as hashes (the codes
/// themselves are not stored). Without a data folder they are kept for the run only. A damaged
/// file is set aside and counts as no code redeemed.
/// </summary>
public sealed class RedeemedCodes
{
    public const string FileName = "publisher-redeemed.json";

    private readonly string? file;
    private readonly HashSet<string> used = new(StringComparer.Ordinal);

    public RedeemedCodes(string? dataDirectory)
    {
        file = dataDirectory == null ? null : Path.Combine(dataDirectory, FileName);
        if (file == null || !File.Exists(file)) return;
        if (Json.Parse(File.ReadAllText(file)) is System.Text.Json.Nodes.JsonArray list)
        {
            foreach (var h in list)
                if (h?.GetValue<string>() is { Length: > 0 } s) used.Add(s);
            return;
        }
        var aside = file + ".damaged-" + DateTime.Now.ToString("yyyyMMddHHmmss", System.Globalization.CultureInfo.InvariantCulture);
        File.Move(file, aside, overwrite: true);
        Log.Error("Redeemed codes file was damaged; set aside as " + Path.GetFileName(aside));
    }

    public bool IsUsed(string code) => used.Contains(Hash(code));

    /// <summary>Marks a code used and writes the list at once, atomically.</summary>
    public void MarkUsed(string code)
    {
        if (!used.Add(Hash(code)) || file == null) return;
        var list = new System.Text.Json.Nodes.JsonArray(used.Order(StringComparer.Ordinal).Select(h => (System.Text.Json.Nodes.JsonNode?)h).ToArray());
        var temp = file + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(temp, Json.Write(list));
            File.Move(temp, file, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The code stays used for this run; the last written list stays on disk.
            Log.Error($"Redeemed codes could not be saved ({e.Message})");
        }
    }

    private static string Hash(string code)
        => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(RedeemCodeTable.Normalise(code).ToUpperInvariant())));
}
