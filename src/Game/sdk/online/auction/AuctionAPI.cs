using System.Text.Json.Nodes;
using Lanestrike.Engine;
using Lanestrike.Engine.Data;
using Lanestrike.Sdk.Online;

namespace Lanestrike.Sdk.Auction;

/// <summary>
/// Reward boxes and their auction. Every call makes one callback object; the caller's callback gets
/// the raw answer text first, then what was read from it. A call that cannot be handed on is
/// answered at once with an empty text, zeros, false and no list.
/// </summary>
public static class AuctionAPI
{
    private static IAuction? impl;

    static AuctionAPI() => World.RegisterStaticReset(typeof(AuctionAPI), () => impl = null);

    private static IAuction Impl => impl ??= new Auction_CN();

    public static void openBox(string boxType, Action<string, int, List<BoxItem>?>? callback)
        => Send("openBox", text =>
            {
                var root = Json.ParseObject(text);
                callback?.Invoke(text, OnlineCallbacks.Status(root), BoxItem.ParseList(root.GetArray("data")));
            },
            () => callback?.Invoke("", 0, null),
            (o, m) => Impl.openBox(boxType, o, m));

    public static void getOpendBoxRewardList(Action<string, List<BoxItem>?>? callback)
        => Send("getOpendBoxRewardList", text => callback?.Invoke(text, BoxItem.ParseList(Json.ParseObject(text).GetArray("data"))),
            () => callback?.Invoke("", null),
            (o, m) => Impl.getOpendBoxRewardList(o, m));

    public static void getOpendBoxRewardToLoal(string boxId, Action<string, int, bool>? callback)
        => SendStatus("getOpendBoxReward", callback, (o, m) => Impl.getOpendBoxRewardToLoal(boxId, o, m));

    public static void auctionOpendBoxReward(string boxId, float price, float maxPrice, Action<string, int, bool>? callback)
        => SendStatus("auctionOpendBoxReward", callback, (o, m) => Impl.auctionOpendBoxReward(boxId, price, maxPrice, o, m));

    public static void cancelAction(string boxId, Action<string, int, bool>? callback)
        => SendStatus("cancelAction", callback, (o, m) => Impl.cancelAction(boxId, o, m));

    public static void bidding(bool isBreakPrice, string boxId, float price, Action<string, int, bool>? callback)
        => SendStatus("bidding", callback, (o, m) => Impl.bidding(isBreakPrice, boxId, price, o, m));

    public static void breakDownReward(string boxId, Action<string, int, bool>? callback)
        => SendStatus("breakDownReward", callback, (o, m) => Impl.breakDownReward(boxId, o, m));

    /// <summary>The total comes in "counts"; a status in this answer is not read.</summary>
    public static void getAuctionList(int type, int page, string filter_type, string filter_value, Action<string, int, List<BoxItem>?>? callback)
        => Send("getAuctionList", text =>
            {
                var data = Json.ParseObject(text).GetObject("data");
                callback?.Invoke(text, data.GetInt("counts"), BoxItem.ParseList(data.GetArray("list")));
            },
            () => callback?.Invoke("", 0, null),
            (o, m) => Impl.getAuctionList(type, page, filter_type, filter_value, o, m));

    /// <summary>The total comes in "count".</summary>
    public static void getMyAuctionBids(Action<string, int, int, List<BoxItem>?>? callback)
        => Send("getMyAuctionBids", text =>
            {
                var root = Json.ParseObject(text);
                var data = root.GetObject("data");
                callback?.Invoke(text, OnlineCallbacks.Status(root), data.GetInt("count"), BoxItem.ParseList(data.GetArray("list")));
            },
            () => callback?.Invoke("", 0, 0, null),
            (o, m) => Impl.getMyAuctionBids(o, m));

    private static void SendStatus(string tag, Action<string, int, bool>? callback, Func<string, string, bool> call)
        => Send(tag, text =>
            {
                int status = OnlineCallbacks.Status(Json.ParseObject(text));
                callback?.Invoke(text, status, status == 1);
            },
            () => callback?.Invoke("", 0, false),
            call);

    private static void Send(string tag, Action<string> onAnswer, Action notHandedOn, Func<string, string, bool> call)
    {
        var receiver = Plevik_StringCallback.createCallback(tag, text => onAnswer(text ?? ""));
        if (call(receiver.SceneObject.Name, Plevik_StringCallback.METHOD)) return;
        OnlineCallbacks.Drop(receiver);
        notHandedOn();
    }
}
