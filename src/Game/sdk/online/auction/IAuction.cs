namespace Lanestrike.Sdk.Auction;

/// <summary>Where auction calls go; each answers whether it was handed on, and the answer comes as message methodName to objectName.</summary>
public interface IAuction
{
    bool openBox(string boxType, string objectName, string methodName);

    bool getOpendBoxRewardList(string objectName, string methodName);

    bool getOpendBoxRewardToLoal(string boxId, string objectName, string methodName);

    bool auctionOpendBoxReward(string boxId, float price, float maxPrice, string objectName, string methodName);

    bool cancelAction(string boxId, string objectName, string methodName);

    bool bidding(bool isBreakPrice, string boxId, float price, string objectName, string methodName);

    bool getAuctionList(int type, int page, string filter_type, string filter_value, string objectName, string methodName);

    bool breakDownReward(string boxId, string objectName, string methodName);

    bool getMyAuctionBids(string objectName, string methodName);
}
