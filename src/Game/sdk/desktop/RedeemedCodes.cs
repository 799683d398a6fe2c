using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Lanestrike.Engine;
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
        if (file == null) return;
        var (hashes, state) = DataFile.Read(file, "Redeemed codes", World.Current.Log, Decode);
        // A list that is there but cannot be read must not be written over: the codes stay used for this run only.
        if (state == DataFileState.Unreadable) file = null;
        if (hashes != null) used.UnionWith(hashes);
    }

    /// <summary>A list of hashes, each a text of hex digits; anything else is no list of ours.</summary>
    private static string[]? Decode(string text)
    {
        if (Json.Parse(text) is not JsonArray list) return null;
        var hashes = list.Select(h => h is JsonValue v && v.GetValueKind() == JsonValueKind.String ? v.GetValue<string>() : "").ToArray();
        return hashes.All(h => h.Length > 0 && h.All(Uri.IsHexDigit)) ? hashes : null;
    }

    public bool IsUsed(string code) => used.Contains(Hash(code));

    /// <summary>Marks a code used and writes the list at once, atomically.</summary>
    public void MarkUsed(string code)
    {
        if (!used.Add(Hash(code)) || file == null) return;
        var list = new JsonArray(used.Order(StringComparer.Ordinal).Select(h => (JsonNode?)h).ToArray());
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
