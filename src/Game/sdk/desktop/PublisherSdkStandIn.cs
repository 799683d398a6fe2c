using System.Text.Json.Nodes;
using Lanestrike.Engine;
using Lanestrike.Engine.Bridge;
using Lanestrike.Engine.Data;
using Lanestrike.Engine.Logging;

namespace Lanestrike.Sdk.Desktop;

/// <summary>
/// The publisher's SDK classes on the desktop, in process: they answer the calls the game makes
/// from the build's resources and the data folder, and send their answers as bridge messages. It
/// is the only sender; it offers no pages, mail, ranks, archives or logins, and says so with
/// status 0 where an answer is expected.
/// </summary>
public sealed class PublisherSdkStandIn : IBridgeClass
{
    public const string PackageDataPath = "data/packdata.json";
    public const string PrivacyPageUrl = "https://lanestrike.example/privacy";
    public const string ServerPageUrl = "https://lanestrike.example/licence";

    private const string Refused = "{\"status\":0}";

    private readonly World world;
    private readonly SdkSettings settings;
    private readonly RedeemCodeTable codes;
    private readonly RedeemedCodes redeemed;

    public PublisherSdkStandIn(World world, SdkSettings settings, RedeemCodeTable codes, RedeemedCodes redeemed)
    {
        this.world = world;
        this.settings = settings;
        this.codes = codes;
        this.redeemed = redeemed;
    }

    /// <summary>Puts the stand-in behind the SDK's classes, reading its tables and state now.</summary>
    public static PublisherSdkStandIn Install(World world)
    {
        var standIn = new PublisherSdkStandIn(world, SdkSettings.Load(), RedeemCodeTable.Load(), new RedeemedCodes(world.DataDirectory));
        var bridge = world.GetSystem<NativeBridge>();
        bridge.Register(Tav_CN.SdkApiClass, standIn);
        bridge.Register(Tav_CN.AccInterfaceClass, standIn);
        OnlineServiceStandIn.Install(world);
        return standIn;
    }

    private NativeBridge Bridge => world.GetSystem<NativeBridge>();

    private void Answer(string method, string text) => Bridge.SendMessage(ITav.CALLBACK_NAME, method, text);

    public object? Call(string method, object?[] args)
    {
        string Arg(int i) => BridgeCall.Text(args, i);
        switch (method)
        {
            case "initAPIT":
            case "setPlayerScore":
            case "setPlayerLevel":
            case "setPlayerDropCount":
            case "addRankDataT":
                return null;
            case "getChannelId": return settings.channelId;
            case "getUid": return world.Services.InstallId;
            case "getAndroidID": return world.Services.InstallId;
            case "getNickNameT": return "";
            case "getAccount": return "";
            case "getPacksListT":
                Answer(Arg(0), PackageData());
                return null;
            case "getCDKeyT":
                Answer(Arg(1), Redeem(Arg(0)));
                return null;
            case "getClipboardStr":
                Answer(Arg(0), world.Services.ClipboardText);
                return null;
            case "getActivityPage": return false;
            case "getNeverReadMailNum": return 0;
            case "isInstall": return false;
            case "showKefu":
            case "getMailPage":
            case "getAdPage":
            case "goToMarket":
                Log.Info("Publisher SDK: " + method + " is not offered on the desktop");
                return null;
            case "gameArchiveT":
            case "getgameArchiveT":
                Answer(Arg(1), Refused);
                return null;
            case "getAddRankT":
                Answer(Arg(1), Refused);
                return null;
            case "getNotice":
                Bridge.SendMessage(Arg(1), Arg(2), Refused);
                return null;
            case "doInit":
                Bridge.SendMessage(Arg(1), ITav.METHOD_CALLBACK, "0");
                return null;
            case "doPlatLogin":
                Bridge.SendMessage(Arg(1), ITav.METHOD_CALLBACK, Refused);
                return null;
            case "jumpUserprivacyPage":
                world.Services.OpenUrl(PrivacyPageUrl);
                return null;
            case "jumpUserServerPage":
                world.Services.OpenUrl(ServerPageUrl);
                return null;
            case "exitGame":
                world.Services.Quit();
                return null;
            default:
                return BridgeCall.NotFound;
        }
    }

    private string PackageData()
    {
        var text = world.Assets.LoadText(PackageDataPath);
        if (Json.ParseObject(text) is { } json && json["status"] is JsonValue status && status.TryGetValue<int>(out _)
            && json["param"] is null or JsonObject) return text!;
        Log.Error("Package data " + PackageDataPath + " missing or not a JSON object with a numeric status; the server switches keep their defaults");
        return Refused;
    }

    /// <summary>A shipped code not yet used on this installation answers its lines once; anything else status 0.</summary>
    private string Redeem(string code)
    {
        var lines = codes.Find(code);
        if (lines == null || redeemed.IsUsed(code)) return Refused;
        redeemed.MarkUsed(code);
        var answer = new JsonObject { ["status"] = 1, ["data"] = new JsonArray(lines.Select(l => (JsonNode?)l).ToArray()) };
        return Json.Write(answer);
    }
}
