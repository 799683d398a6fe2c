/*
 * Reads one entry of a review answer into a typed verdict, all or nothing.
 * SensitivityAPI.ReadVerdicts calls Parse for each entry and skips the nulls, so one bad entry
 * does not cost the rest of the list.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Lanestrike.Engine.Data;

namespace Lanestrike.Sdk.Sensitivity;

/// <summary>One verdict, with the whole entry kept as it came.</summary>
public sealed class SensitivityCheckResultItem
{
    public string data = "";
    public string content = "";
    /// <summary>
    /// The enum's zero value means approved, so the default is set to pending explicitly; an item
    /// created without Parse then does not read as a pass.
    /// </summary>
    public SensitivityCheckResult is_sensitivity = SensitivityCheckResult.审核中;
    public string msg = "";
    public SensitivityCheckType type = SensitivityCheckType.NONE;

    /// <summary>Nothing unless the entry is an object with all four keys and both numbers read.</summary>
    public static SensitivityCheckResultItem? Parse(JsonNode? entry)
    {
        if (entry is not JsonObject o) return null;
        // Only a missing text rejects the entry; an empty one is accepted.
        if (o.GetString("content") is not { } content || o.GetString("msg") is not { } msg) return null;
        if (!Number(o, "is_sensitivity", out var verdict) || !Number(o, "type", out var kind)) return null;
        return new SensitivityCheckResultItem
        {
            data = Json.Write(o),
            content = content,
            is_sensitivity = (SensitivityCheckResult)verdict,
            msg = msg,
            type = (SensitivityCheckType)kind,
        };
    }

    private static bool Number(JsonObject o, string key, out int value)
    {
        // The out value needs assigning first, because a missing key ends the && before TryParse
        // runs.
        value = 0;
        return o.GetString(key) is { } text && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
    }
}
