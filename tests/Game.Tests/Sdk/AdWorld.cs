using System.Text.Json.Nodes;
using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Bridge;
using Lanestrike.Engine.Data;
using Lanestrike.Sdk.Ads;

namespace Lanestrike.Game.Tests.Sdk;

/// <summary>
/// A headless world with the advert module behind a fake network, on a fixed clock. The network
/// answers the configuration at once and reports only what the test sends.
/// </summary>
internal sealed class AdWorld : IDisposable
{
    public const string Net = "net";

    public readonly GameWorld Game;
    public readonly FakePlat Plat = new();
    public DateTime Now;

    public AdWorld(string? config = null, string? dataDirectory = null, DateTime? now = null)
    {
        Game = new GameWorld(dataDirectory);
        Now = now ?? new DateTime(2026, 3, 5, 10, 0, 0);
        GameClock.Set(() => Now);
        PlatManager.CurrentPlat = Plat;
        Plat.Config = config;
    }

    public World World => Game.World;

    public AdWorld Start()
    {
        LAdsAPI.InitSDK();
        return this;
    }

    public void Step(int frames = 1) => Game.Step(frames);

    /// <summary>A unit text of the fake network.</summary>
    public static string Unit(string id, int type = 1, int limit = 10, float ecpm = 10)
        => FormattableString.Invariant($"{Net}|app|secret-key|{id}|{type}|{limit}|{ecpm}");

    /// <summary>A configuration of status 1 with the given cover parameters and pools.</summary>
    public static string Config(string covers, params (int Pool, string Pos, string[] Units)[] pools)
    {
        var data = new JsonArray();
        foreach (var (pool, pos, units) in pools)
            data.Add(new JsonObject { ["pool_type"] = pool, ["pos_control"] = pos, ["ad_detail"] = new JsonArray(units.Select(u => (JsonNode?)u).ToArray()) });
        return Json.Write(new JsonObject { ["status"] = 1, ["coverParam"] = JsonNode.Parse("[" + covers + "]"), ["data"] = data });
    }

    /// <summary>Sends a report as the network would, for a unit of a pool, and lets it arrive.</summary>
    public void Report(string method, AdType pool, string unit, int code = 0)
    {
        var revert = new JsonObject { ["channel"] = Net, ["unit"] = unit, ["unitType"] = (int)pool, ["pool"] = (int)pool };
        World.GetSystem<NativeBridge>().SendMessage(LoadEvents.ObjectName, method, Json.Write(new JsonObject { ["revert"] = revert, ["code"] = code, ["msg"] = "m" }));
        Step();
    }

    /// <summary>Every unit handed over so far loads.</summary>
    public void LoadAll(AdType pool)
    {
        foreach (var unit in Plat.Loads.Where(l => l.Pool == pool).SelectMany(l => l.Units).Distinct().ToList()) Report("onLoadSuccess", pool, unit);
    }

    public void Dispose() => Game.Dispose();
}

/// <summary>A network that records what it is asked and supports every type of its networks ("net" unless told).</summary>
internal sealed class FakePlat : IPlat
{
    public string? Config;
    public string DefaultConfig = "";
    public Exception? ShowFails;
    public readonly List<(AdType Pool, string[] Units)> Loads = new();
    public readonly List<(int Position, AdType Type, string Unit)> Shows = new();
    public readonly List<string> LtLogs = new();
    public readonly List<string> Events = new();
    public readonly List<string> Lines = new();
    public readonly HashSet<string> Supported = new() { AdWorld.Net };

    public override bool HasAdType(string platName, AdType type) => Supported.Contains(platName);

    public override void ShowAd(int position, AdType type, AdDetail item)
    {
        if (ShowFails != null) throw ShowFails;
        Shows.Add((position, type, item.mAdUnitID));
    }

    public override void GetAdConfig(Action<string> callback) => callback(Config ?? "");

    public override string GetDefaultAdConfig() => DefaultConfig;

    public override void LoadAd(AdType poolType, List<AdDetail> items) => Loads.Add((poolType, items.Select(i => i.mAdUnitID).ToArray()));

    public override void setEventObjName(string name)
    {
    }

    public override void SendLTLog(string plat, AdType type, int position, string message, string unit) => LtLogs.Add($"{plat}|{type}|{position}|{message}|{unit}");

    public override void SendFirebaseLog(string category, string action) => Events.Add(category + ":" + action);

    public override void SendFacebookLog(string eventName, string data)
    {
    }

    public override void log(string message) => Lines.Add(message);
}
