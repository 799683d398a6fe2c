using System.Text.Json.Nodes;
using Lanestrike.Engine;

namespace Lanestrike.Sdk.Ads;

/// <summary>Everything the advert module asks of the network side: support, loading, showing, the configuration and analytics.</summary>
public abstract class IPlat
{
    public abstract bool HasAdType(string platName, AdType type);
    public abstract void ShowAd(int position, AdType type, AdDetail item);
    public abstract void GetAdConfig(Action<string> callback);
    public abstract string GetDefaultAdConfig();
    public abstract void LoadAd(AdType poolType, List<AdDetail> items);
    public abstract void setEventObjName(string name);
    public abstract void SendLTLog(string plat, AdType type, int position, string message, string unit);
    public abstract void SendFirebaseLog(string category, string action);
    public abstract void SendFacebookLog(string eventName, string data);
    public abstract void log(string message);

    /// <summary>The request describing one unit, with the echo its reports carry back.</summary>
    public JsonObject ToJson(AdType poolType, AdDetail detail) => new()
    {
        ["channel"] = detail.mAdPlat,
        ["type"] = (int)detail.mAdUnitType,
        ["appId"] = detail.mAdAppID,
        ["appKey"] = detail.mAdAppKey,
        ["unit"] = detail.mAdUnitID,
        ["bottom"] = detail.bottom,
        ["bgColor"] = detail.bgColor,
        ["revert"] = detail.toJson(poolType),
    };
}

/// <summary>The network side the module talks to; on the desktop the in-process stand-in.</summary>
public static class PlatManager
{
    /// <summary>The module runs in the Chinese-market mode: a shown unit leaves the ready list.</summary>
    public const bool isCN = true;

    private static IPlat? current;

    static PlatManager() => World.RegisterStaticReset(typeof(PlatManager), () => current = null);

    /// <summary>Made on first use: the desktop stand-in network, unless one was put in place.</summary>
    public static IPlat CurrentPlat
    {
        get => current ??= new Desktop.AdvertNetworkStandIn(World.Current);
        set => current = value;
    }
}
