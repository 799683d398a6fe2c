using System.Globalization;
using System.Text.Json.Nodes;
using Lanestrike.Engine.Data;

namespace Lanestrike.Sdk.Ads;

/// <summary>Screen-advert control of one position: the chance to show and the plays allowed per day.</summary>
public sealed class AdCoverParam
{
    public int position;
    public int mPushRate;
    public int maxPlayTimeOneDay;

    /// <summary>None for an element that is not an object or has no integer "site".</summary>
    public static AdCoverParam? Parse(JsonNode? json)
    {
        if (json is not JsonObject o) return null;
        const int missing = int.MinValue;
        int site = o.GetInt("site", missing);
        if (site == missing) return null;
        return new AdCoverParam { position = site, mPushRate = o.GetInt("rate", 0), maxPlayTimeOneDay = o.GetInt("limit", 0) };
    }

    public override string ToString() => string.Join("", "位置[", position.ToString(CultureInfo.InvariantCulture), "] ",
        "概率[", mPushRate.ToString(CultureInfo.InvariantCulture), "] ", "日限定次数[", maxPlayTimeOneDay.ToString(CultureInfo.InvariantCulture), "] ");
}
