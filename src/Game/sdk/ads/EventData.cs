using System.Text.Json.Nodes;
using Lanestrike.Engine.Data;

namespace Lanestrike.Sdk.Ads;

/// <summary>One report of the network about a unit, decoded from the echo it carries.</summary>
public sealed class EventData
{
    public string channel = "";
    public string unit = "";
    public AdType type;
    public AdType poolType;
    public int code;
    public string message = "";

    /// <summary>An empty or non-JSON text gives the empty record.</summary>
    public static EventData parse(string? text)
    {
        var record = new EventData();
        if (Json.Parse(text) is not JsonObject json) return record;
        if (json.GetObject("revert") is { } revert)
        {
            record.channel = revert.GetString("channel", "") ?? "";
            record.unit = revert.GetString("unit", "") ?? "";
            record.type = (AdType)revert.GetInt("unitType", -1);
            record.poolType = (AdType)revert.GetInt("pool", -1);
        }
        record.code = json.GetInt("code", 0);
        record.message = json.GetString("msg", "") ?? "";
        return record;
    }
}
