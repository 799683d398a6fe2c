using System.Text.Json.Nodes;
using Lanestrike.Engine;
using Lanestrike.Engine.Bridge;
using Lanestrike.Engine.Data;
using Lanestrike.Engine.Logging;
using Lanestrike.Ui;

namespace Lanestrike.Sdk.Desktop;

/// <summary>
/// The publisher's SDK classes on the desktop, in process: they answer the calls the game makes
/// from the build's resources and the data folder, and send their answers as bridge messages. It
/// is the only sender; it offers no service or mail pages, mail lists, ranks, player-versus-player
/// scores, archives, nickname changes, word checks or logins, and says so with a refusal where an
/// answer is expected (never a success) and with a toast where the player pressed a button.
/// The policy pages are the game's own files.
/// </summary>
public sealed class PublisherSdkStandIn : IBridgeClass
{
    public const string PackageDataPath = "data/packdata.json";
    /// <summary>The policy texts ship with the game and open in the system's browser.</summary>
    public const string PrivacyPage = "pages/privacy.html";
    public const string ServerPage = "pages/user-agreement.html";
    public const string NoServiceTip = "桌面版暂无在线客服";
    public const string NoMailTip = "桌面版暂无邮件";

    private const string Refused = "{\"status\":0}";

    /// <summary>Requests of services the desktop has none of, answered at the facade's method their last argument names.</summary>
    private static readonly HashSet<string> RefusedRequests = new(StringComparer.Ordinal)
    {
        "getAllMailListT", "delMailT", "getActivityPageData", "addPvpScoreT", "getPvpUserListT", "getPvpRankT", "getPvpUserDataT",
        "getPVPWarRewardListT", "save3V3ScoreT", "get3V3RankT", "get3V3RandomByRangeT", "get3V3Top10T", "getAllRanksT",
        "setAllRanksT", "checkHeartT",
    };

    /// <summary>Pages and jumps the desktop does not offer; they are logged and do nothing.</summary>
    private static readonly HashSet<string> NotOffered = new(StringComparer.Ordinal)
    {
        "getAdPage", "goToMarket", "setPlayerData", "showWebPage", "doRestart", "launchGameCenter", "jumpPraise", "submitComments",
    };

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
        world.Services.AllowLink(PanelCodeQeltro.url);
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
                UiRequests.ShowWordTips(NoServiceTip);
                return null;
            case "getMailPage":
                UiRequests.ShowWordTips(NoMailTip);
                return null;
            case var page when NotOffered.Contains(page):
                Log.Info("Publisher SDK: " + method + " is not offered on the desktop");
                return null;
            case var request when RefusedRequests.Contains(request):
                Answer(Arg(args.Length - 1), Refused);
                return null;
            case "updateUserT":
                // No nickname service: neither a changed name nor a refused word.
                Answer(Arg(2), "{\"status\":-1}");
                return null;
            case "resetgameArchiveT":
                if (Arg(0).Length > 0) Bridge.SendMessage(Arg(0), ITav.METHOD_CALLBACK, Refused);
                return null;
            case "getGameParamWithCallback":
                Bridge.SendMessage(Arg(1), Arg(2), Refused);
                return null;
            case "getGameResourceVersion":
                Bridge.SendMessage(Arg(2), ITav.METHOD_CALLBACK, Refused);
                return null;
            case "checkInvalidContentT":
                // No word check here: the text is not passed as clean.
                Bridge.SendMessage(Arg(1), ITav.METHOD_CALLBACK, "{\"status\":1}");
                return null;
            case "doAutoPlatLogin":
                Bridge.SendMessage(Arg(1), ITav.METHOD_CALLBACK, Refused);
                return null;
            case "doGameServerLogin":
                Bridge.SendMessage(Arg(2), ITav.METHOD_CALLBACK, "");
                return null;
            case "loginUI":
            case "jumpFRELKGameCenter":
                Bridge.SendMessage(Arg(0), ITav.METHOD_CALLBACK, "0");
                return null;
            case "getEncryptionData":
            case "getBasicWebParams":
            case "getPhoneScreenInfo":
            case "get307H5UrlOversea":
                return "";
            case "isinstallQuenva":
            case "isinstallUlvent":
            case "isinstallLumvar":
            case "isFormGameCenter":
                return false;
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
                // No login here: a named receiver hears "not logged in"; the user module's start names none.
                if (Arg(1).Length > 0) Bridge.SendMessage(Arg(1), ITav.METHOD_CALLBACK, "0");
                return null;
            case "doPlatLogin":
                Bridge.SendMessage(Arg(1), ITav.METHOD_CALLBACK, Refused);
                return null;
            case "jumpUserprivacyPage":
                world.Services.OpenUrl(ShippedPage(PrivacyPage));
                return null;
            case "jumpUserServerPage":
                world.Services.OpenUrl(ShippedPage(ServerPage));
                return null;
            case "exitGame":
                world.Services.Quit();
                return null;
            default:
                return BridgeCall.NotFound;
        }
    }

    /// <summary>A shipped page as a file link; the link is refused when the build lacks the file.</summary>
    public string ShippedPage(string path) => new Uri(System.IO.Path.GetFullPath(System.IO.Path.Combine(world.Assets.Root ?? "", path))).AbsoluteUri;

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
