/*
 * Checks how AuctionAPI turns answer text into callback values and how it writes the arguments of
 * its requests. The answer tests build an OnlineWorld, make a call whose callback stores what it
 * gets, and then feed reply text through Answer. The sending test looks at the recorded Calls
 * instead. The last test leaves the classes unregistered, so the callbacks must run without any
 * Answer.
 */
using System.Globalization;
using Lanestrike.Sdk;
using Lanestrike.Sdk.Auction;

namespace Lanestrike.Game.Tests.Sdk;

public class AuctionServiceTests
{
    /// <summary>
    /// Status is read from a number or from text, so "1" gives 1. A missing status, an empty answer
    /// and a list at the top all give 0. The callback still gets the answer text unchanged.
    /// </summary>
    [Theory]
    [InlineData("{\"status\":\"1\"}", 1, true)]
    [InlineData("{\"status\":2}", 2, false)]
    [InlineData("{\"msg\":\"x\"}", 0, false)]
    [InlineData("", 0, false)]
    [InlineData("[1]", 0, false)]
    public void AStatusAnswerSucceedsOnlyOnStatusOne(string answer, int status, bool success)
    {
        using var f = new OnlineWorld();
        (string, int, bool)? got = null;
        AuctionAPI.cancelAction("b1", (t, s, ok) => got = (t, s, ok));
        f.Answer(answer);
        Assert.Equal((answer, status, success), got);
        Assert.Empty(f.Receivers);
    }

    [Fact]
    public void AnOpenedBoxWithEmptyDataGivesItsStatusAndNoRewards()
    {
        using var f = new OnlineWorld();
        (int, int)? got = null;
        AuctionAPI.openBox("gold", (_, s, list) => got = (s, list!.Count));
        f.Answer("{\"status\":1,\"data\":[]}");
        Assert.Equal((1, 0), got);
    }

    /// <summary>
    /// The two totals differ, 5 in counts and 9 in count, so a test can tell which one a call
    /// reads. The second list element is a bare 3, not an object.
    /// </summary>
    private const string ListAnswer = "{\"status\":1,\"data\":{\"counts\":5,\"count\":9,\"list\":["
        + "{\"hash_code\":\"b1\",\"uid\":7,\"countdown_seconds\":90.5,\"price\":\"12.5\",\"break_price\":\"\",\"ts\":\"1700000000000\"},3]}}";

    [Fact]
    public void LotListsCountInCountsAndBidsInCountAndEachElementIsOneLot()
    {
        using var f = new OnlineWorld();
        (int, List<BoxItem>)? lots = null;
        (int, int)? bids = null;
        AuctionAPI.getAuctionList(1, 0, "", "", (_, count, list) => lots = (count, list!));
        f.Answer(ListAnswer);
        AuctionAPI.getMyAuctionBids((_, status, count, list) => bids = (status, count));
        f.Answer(ListAnswer);

        Assert.Equal((1, 9), bids);
        var (total, items) = lots!.Value;
        Assert.Equal(5, total);
        Assert.Equal(2, items.Count);
        var lot = items[0];
        // The numeric uid becomes text, the absent reward number becomes 1, and the empty break
        // price becomes 0. A countdown of 90.5 is not a whole number and gives 0, not 90.
        Assert.Equal(("b1", "7", 1, 0L, 12.5f, 0f, 1700000000000L), (lot.boxId, lot.ownerId, lot.rewardNum, lot.countdownSeconds, lot.price, lot.breakPrice, lot.openTime));
        Assert.Equal(("", 1), (items[1].boxId, items[1].rewardNum));
    }

    [Fact]
    public void PricesAndFlagsGoAsInvariantTextWhateverTheCulture()
    {
        using var f = new OnlineWorld();
        var before = CultureInfo.CurrentCulture;
        // German uses a decimal comma, so culture-bound formatting would send 12,5 instead of
        // 12.5.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            AuctionAPI.bidding(true, "b1", 12.5f, null);
            AuctionAPI.bidding(false, "b2", 100f, null);
            AuctionAPI.auctionOpendBoxReward("b3", 1.2345678f, 1e9f, null);
            AuctionAPI.getAuctionList(2, 3, "rarity", "5", null);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
        // The last two arguments belong to the callback and are cut off here; the final one is
        // checked separately below.
        var sent = f.Calls.Select(c => c.Method + " " + string.Join(" ", c.Args.Take(c.Args.Length - 2))).ToList();
        Assert.Equal(["bidding b1 12.5 1", "bidding b2 100 0", "auctionOpendBoxReward b3 1.234568 1E+09", "getAuctionList 2 3 rarity 5"], sent);
        Assert.All(f.Calls, c => Assert.Equal(Plevik_StringCallback.METHOD, c.Args[^1]));
    }

    [Fact]
    public void ACallThatIsNotHandedOnIsAnsweredAtOnceWithNothing()
    {
        using var f = new OnlineWorld(registerClasses: false);
        var got = new List<string>();
        AuctionAPI.bidding(true, "b", 1f, (t, s, ok) => got.Add($"[{t}] {s} {ok}"));
        AuctionAPI.getMyAuctionBids((t, s, c, list) => got.Add($"[{t}] {s} {c} {list == null}"));
        Assert.Equal(["[] 0 False", "[] 0 0 True"], got);
        Assert.Empty(f.Receivers);
    }
}
