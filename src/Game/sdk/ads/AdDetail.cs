using System.Globalization;
using System.Text.Json.Nodes;

namespace Lanestrike.Sdk.Ads;

/// <summary>One advert unit of a network, shared by reference between the pools and the loaders.</summary>
public sealed class AdDetail
{
    public string mAdPlat = "";
    public float mAdUnitECPM;
    public int mAdUnitLimit;
    public AdType mAdUnitType;
    public string mAdAppID = "";
    public string mAdAppKey = "";
    public string mAdUnitID = "";
    public bool bottom;
    public string? bgColor;

    /// <summary>The echo the network sends back as "revert" in every report about this unit.</summary>
    public JsonObject toJson(AdType poolType) => new()
    {
        ["channel"] = mAdPlat,
        ["ecpm"] = mAdUnitECPM,
        ["limit"] = mAdUnitLimit,
        ["unitType"] = (int)mAdUnitType,
        ["appId"] = mAdAppID,
        ["appKey"] = mAdAppKey,
        ["unit"] = mAdUnitID,
        ["pool"] = (int)poolType,
    };

    /// <summary>The log form; it leaves the application key out.</summary>
    public override string ToString() => string.Join("", "广告平台[", mAdPlat, "] ", "广告类型[", __InternalHelper.getAdName(mAdUnitType), "] ",
        "广告ID[", mAdAppID, "] ", "广告单元[", mAdUnitID, "] ", "日上限[", mAdUnitLimit.ToString(CultureInfo.InvariantCulture), "] ",
        "ECPM[", mAdUnitECPM.ToString(CultureInfo.InvariantCulture), "] ");
}
