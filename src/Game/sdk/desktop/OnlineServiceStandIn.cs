using Lanestrike.Engine;
using Lanestrike.Engine.Bridge;
using Lanestrike.Sdk.Account;
using Lanestrike.Sdk.Auction;
using Lanestrike.Sdk.Sensitivity;

namespace Lanestrike.Sdk.Desktop;

/// <summary>
/// The publisher's online-service classes on the desktop. There is no online service here, so each
/// known call is answered a frame later, on its callback object, the way an unreachable service
/// answers: with a failure. A method it does not know, or a call with the wrong number of
/// arguments, is not found.
/// </summary>
public sealed class OnlineServiceStandIn : IBridgeClass
{
    public const string FailureText = "{\"status\":0,\"msg\":\"桌面版没有在线服务\"}";

    private readonly World world;
    private readonly IReadOnlyDictionary<string, int> arguments;
    private readonly bool answerNamesItsMessage;

    /// <param name="arguments">Each method with its number of arguments, the callback object's name last.</param>
    /// <param name="answerNamesItsMessage">The message name follows the object's name as the last argument.</param>
    public OnlineServiceStandIn(World world, IReadOnlyDictionary<string, int> arguments, bool answerNamesItsMessage = false)
    {
        this.world = world;
        this.arguments = arguments;
        this.answerNamesItsMessage = answerNamesItsMessage;
    }

    public static readonly IReadOnlyDictionary<string, int> AccountMethods = new Dictionary<string, int>
    {
        ["doGameLogin"] = 1,
        ["doGameServerLogin"] = 3,
    };

    public static readonly IReadOnlyDictionary<string, int> AuctionMethods = new Dictionary<string, int>
    {
        ["openBox"] = 3,
        ["getOpendBoxRewardList"] = 2,
        ["getOpendBoxRewardToLoal"] = 3,
        ["auctionOpendBoxReward"] = 5,
        ["cancelAction"] = 3,
        ["bidding"] = 5,
        ["getAuctionList"] = 6,
        ["breakDownReward"] = 3,
        ["getMyAuctionBids"] = 2,
    };

    public static readonly IReadOnlyDictionary<string, int> SensitivityMethods = new Dictionary<string, int>
    {
        ["modifyNickName"] = 2,
        ["uploadSensitivity"] = 4,
        ["getSensitivityResult"] = 1,
        ["delSensitivity"] = 2,
    };

    /// <summary>Puts the stand-ins behind every online-service class.</summary>
    public static void Install(World world)
    {
        var bridge = world.GetSystem<NativeBridge>();
        bridge.Register(AccountCN.JavaClass, new OnlineServiceStandIn(world, AccountMethods));
        bridge.Register(Auction_CN.JavaClass, new OnlineServiceStandIn(world, AuctionMethods, answerNamesItsMessage: true));
        bridge.Register(SensitivityAndCN.JavaClass, new OnlineServiceStandIn(world, SensitivityMethods));
        bridge.RegisterJavaClass(Alliance.LAllianceAndroid.ClassPath, new AllianceApiStandIn(world));
    }

    public object? Call(string method, object?[] args)
    {
        if (!arguments.TryGetValue(method, out var count) || args.Length != count) return BridgeCall.NotFound;
        var (target, message) = answerNamesItsMessage
            ? (BridgeCall.Text(args, count - 2), BridgeCall.Text(args, count - 1))
            : (BridgeCall.Text(args, count - 1), Plevik_StringCallback.METHOD);
        world.GetSystem<NativeBridge>().SendMessage(target, message, FailureText);
        return null;
    }
}
