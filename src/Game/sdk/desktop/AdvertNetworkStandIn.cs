using System.Text.Json.Nodes;
using Lanestrike.Engine;
using Lanestrike.Engine.Bridge;
using Lanestrike.Engine.Data;
using Lanestrike.Engine.Logging;
using Lanestrike.Engine.Objects;
using Lanestrike.Sdk.Ads;

namespace Lanestrike.Sdk.Desktop;

/// <summary>
/// The advert network on the desktop, in process, and the only sender of advert reports. It has
/// screen adverts and rewarded videos of its own network; a load is ready a frame later; a show
/// opens the advert overlay and reports success only when the player watched it to the end.
/// The configuration comes from the data folder, the shipped one is the default.
/// </summary>
public sealed class AdvertNetworkStandIn : IPlat
{
    public const string NetworkName = "lanestrike_ads";
    public const string DataFolderConfig = "ads_config.json";
    public const string ShippedConfig = "data/ads_config.json";
    /// <summary>The network's code for a play the player cut short.</summary>
    public const int ClosedEarlyCode = 6;

    private readonly World world;
    private string? eventObject;

    public AdvertNetworkStandIn(World world) => this.world = world;

    private NativeBridge Bridge => world.GetSystem<NativeBridge>();

    public override bool HasAdType(string platName, AdType type) => platName == NetworkName && type is AdType.AD or AdType.Video;

    public override void LoadAd(AdType poolType, List<AdDetail> items)
    {
        foreach (var item in items) Report(HasAdType(item.mAdPlat, item.mAdUnitType) ? "onLoadSuccess" : "onLoadFail", poolType, item, 0, "");
    }

    public override void ShowAd(int position, AdType type, AdDetail item)
    {
        var template = world.Assets.Load<Template>(AdvertOverlay.TemplatePath);
        var overlay = template == null ? null : world.Instantiate(template).GetComponent<AdvertOverlay>();
        if (overlay == null)
        {
            Log.Error("No advert overlay template " + AdvertOverlay.TemplatePath + ": the advert is not shown and grants nothing");
            Report("onPlayFail", type, item, ClosedEarlyCode, "no overlay");
            Report("onClose", type, item, 0, "");
            return;
        }
        Report("onStartShow", type, item, 0, "");
        overlay.Play(type == AdType.Video, watched =>
        {
            if (watched) Report("onPlaySuccess", type, item, 0, "");
            else Report("onPlayFail", type, item, ClosedEarlyCode, "closed early");
            Report("onClose", type, item, 0, "");
        });
    }

    public override void GetAdConfig(Action<string> callback)
    {
        var receiver = ADStringCallback.newInstance("getADConfig", callback);
        Bridge.SendMessage(receiver.Name, "OnResult", DataFolderText());
    }

    /// <summary>The data folder's configuration when it is a JSON object with a numeric status; otherwise empty, and the module falls back to its cache or the shipped one.</summary>
    private string DataFolderText()
    {
        var folder = world.DataDirectory;
        if (folder == null) return "";
        var (text, _) = DataFile.Read(Path.Combine(folder, DataFolderConfig), "Advert configuration", world.Log,
            t => Json.ParseObject(t)?["status"] is JsonValue status && status.GetValueKind() == System.Text.Json.JsonValueKind.Number ? t : null);
        return text ?? "";
    }

    /// <summary>The shipped configuration; a damaged one is logged and gives none, as if nothing were shipped.</summary>
    public override string GetDefaultAdConfig()
    {
        var text = world.Assets.LoadText(ShippedConfig);
        if (text == null) return "";
        if (Json.Parse(text, out var error) is JsonObject json && json["status"] is JsonValue status && status.TryGetValue<int>(out _)) return text;
        Log.Error("Advert configuration " + ShippedConfig + " is damaged (" + (error ?? "not an object with a numeric status") + "); no advert is configured");
        return "";
    }

    public override void setEventObjName(string name) => eventObject = name;

    public override void SendLTLog(string plat, AdType type, int position, string message, string unit)
        => Log.Info($"advert log: {plat} {type} {position} {message} {unit}");

    public override void SendFirebaseLog(string category, string action) => Log.Info($"advert event: {category} {action}");

    public override void SendFacebookLog(string eventName, string data) => Log.Info($"advert event: {eventName} {data}");

    public override void log(string message) => Log.Info(message);

    /// <summary>A report reaches the module's receiver between frames, like a message from the device.</summary>
    private void Report(string method, AdType pool, AdDetail item, int code, string msg)
    {
        if (eventObject == null) return;
        var report = new JsonObject { ["revert"] = item.toJson(pool), ["code"] = code, ["msg"] = msg };
        Bridge.SendMessage(eventObject, method, Json.Write(report));
    }
}
