/*
 * Turns each auction request into a static Java call made through OnlineCallbacks.HandOn, with
 * every argument already written as text. Arguments travel by position, so their order is part of
 * the contract, and the object and method names that receive the answer come last. The returned
 * bool comes straight from HandOn and reports the hand-over, not the outcome of the auction
 * action.
 */
using System.Globalization;
using Lanestrike.Sdk.Online;

namespace Lanestrike.Sdk.Auction;

/// <summary>The auction calls as static calls on the publisher's auction class, every argument as text.</summary>
public sealed class Auction_CN : IAuction
{
    public const string JavaClass = "com.tavr.sdk.auction.AuctionAPI";

    public bool openBox(string boxType, string objectName, string methodName) => Call("openBox", boxType, objectName, methodName);

    /// <summary>
    /// The Java name is a literal separate from the C# name, so renaming this method leaves the
    /// call unchanged, and the spelling inside the quotes has to stay.
    /// </summary>
    public bool getOpendBoxRewardList(string objectName, string methodName) => Call("getOpendBoxRewardList", objectName, methodName);

    public bool getOpendBoxRewardToLoal(string boxId, string objectName, string methodName) => Call("getOpendBoxRewardToLoal", boxId, objectName, methodName);

    /// <summary>
    /// Both amounts go through Price, so 12.5 is sent as "12.5" even where the device writes a
    /// decimal comma.
    /// </summary>
    public bool auctionOpendBoxReward(string boxId, float price, float maxPrice, string objectName, string methodName)
        => Call("auctionOpendBoxReward", boxId, Price(price), Price(maxPrice), objectName, methodName);

    public bool cancelAction(string boxId, string objectName, string methodName) => Call("cancelAction", boxId, objectName, methodName);

    /// <summary>
    /// The flag comes first here but is sent third: (true, "b1", 12.5) goes out as "b1", "12.5",
    /// "1", followed by the two receiver names.
    /// </summary>
    public bool bidding(bool isBreakPrice, string boxId, float price, string objectName, string methodName)
        => Call("bidding", boxId, Price(price), isBreakPrice ? "1" : "0", objectName, methodName);

    public bool getAuctionList(int type, int page, string filter_type, string filter_value, string objectName, string methodName)
        => Call("getAuctionList", type.ToString(CultureInfo.InvariantCulture), page.ToString(CultureInfo.InvariantCulture), filter_type, filter_value, objectName, methodName);

    public bool breakDownReward(string boxId, string objectName, string methodName) => Call("breakDownReward", boxId, objectName, methodName);

    public bool getMyAuctionBids(string objectName, string methodName) => Call("getMyAuctionBids", objectName, methodName);

    /// <summary>"12.5" on every device, whatever its culture; up to seven significant digits.</summary>
    public static string Price(float price) => price.ToString("G7", CultureInfo.InvariantCulture);

    private static bool Call(string method, params object?[] args) => OnlineCallbacks.HandOn(JavaClass, method, args);
}
