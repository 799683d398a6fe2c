using System.Text.Json.Nodes;
using Lanestrike.Engine.Data;

namespace Lanestrike.Sdk.Auction;

/// <summary>One reward of an opened box and, once on sale, one lot; <see cref="boxId"/> names it in every call.</summary>
public sealed class BoxItem
{
    public string ownerId = "";
    public string ownerNickName = "";
    public int rewardNum = 1;
    public string rewardContent = "";
    public int itemType;
    public string boxType = "";
    public long openTime;
    public string boxId = "";
    public int rarity;
    public string status = "";
    public long auctionTs;
    public long countdownSeconds;
    public float price;
    public float breakPrice;
    public string biddingUserNickname = "";
    public string biddingUserID = "";
    public long remain_seconds;

    /// <summary>Anything but an object gives a record of defaults.</summary>
    public static BoxItem Parse(JsonNode? json)
    {
        var item = new BoxItem();
        if (json is not JsonObject o) return item;
        item.ownerId = o.GetString("uid", "")!;
        item.ownerNickName = o.GetString("nickname", "")!;
        item.rewardNum = o.GetInt("item_num", 1);
        item.rewardContent = o.GetString("item_value", "")!;
        item.itemType = o.GetInt("item_type");
        item.boxType = o.GetString("box_type", "")!;
        item.openTime = o.GetLong("ts");
        item.boxId = o.GetString("hash_code", "")!;
        item.rarity = o.GetInt("rarity");
        item.status = o.GetString("status", "")!;
        item.auctionTs = o.GetLong("on_shelf_ts");
        item.countdownSeconds = o.GetInt("countdown_seconds");
        item.price = o.GetFloat("price");
        item.breakPrice = o.GetFloat("break_price");
        item.biddingUserNickname = o.GetString("offer_making_nickname", "")!;
        item.biddingUserID = o.GetString("offer_making_uid", "")!;
        item.remain_seconds = o.GetLong("remain_seconds");
        return item;
    }

    /// <summary>Every element of the array, in order; empty for anything else.</summary>
    public static List<BoxItem> ParseList(JsonArray? list) => list == null ? new List<BoxItem>() : list.Select(Parse).ToList();
}
