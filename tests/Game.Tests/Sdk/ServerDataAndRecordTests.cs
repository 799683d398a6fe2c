/*
 * Checks the lenient readers of SDK data: server parameters, channel ids, account JSON, reward
 * lines and redeem codes. Most tests build an SdkWorld, put text in and compare the typed result,
 * with emphasis on what missing or malformed text falls back to. Server parameters must be stored
 * through LBaseData before the typed getters read them, while the channel id is given in the
 * settings when the world is built.
 */
using Lanestrike.Sdk;

namespace Lanestrike.Game.Tests.Sdk;

public class ServerDataAndRecordTests
{
    /// <summary>
    /// A readable number decides by itself, so "-1" gives false even with a fallback of true. Text
    /// that is no integer, including the empty string, returns the fallback.
    /// </summary>
    [Theory]
    [InlineData("0", false, false)]
    [InlineData("2", false, true)]
    [InlineData("-1", true, false)]
    [InlineData("yes", true, true)]
    [InlineData("yes", false, false)]
    [InlineData("", true, true)]
    public void BoolParametersAreIntegersAboveZeroElseTheDefault(string stored, bool fallback, bool expected)
    {
        using var f = new SdkWorld();
        LBaseData.SetServerParam("isOneRoleGift", stored);
        Assert.Equal(expected, LBaseData.GetServerParamB("isOneRoleGift", fallback));
    }

    [Fact]
    public void TypedReadersFallBackOnMissingOrUnreadableValues()
    {
        using var f = new SdkWorld();
        LBaseData.SetServerParam("i", "12");
        LBaseData.SetServerParam("f", "0.25");
        LBaseData.SetServerParam("s", "");
        LBaseData.SetServerParam("w", "word");
        Assert.Equal((12, 5, 0.25f, 1.5f), (LBaseData.GetServerParamI("i", 5), LBaseData.GetServerParamI("w", 5), LBaseData.GetServerParamF("f", 1.5f), LBaseData.GetServerParamF("w", 1.5f)));
        // For the string reader an empty stored value counts as missing, so "s" gives the default
        // "d", just as a key that was not stored does.
        Assert.Equal(("d", "word", "d"), (LBaseData.GetServerParamS("s", "d"), LBaseData.GetServerParamS("w", "d"), LBaseData.GetServerParamS("missing", "d")));
    }

    /// <summary>
    /// Pairs a channel id with the names of the properties that must be true for it. Two ids
    /// satisfy two tests at once, and an empty or unknown id satisfies none.
    /// </summary>
    public static TheoryData<string, string[]> Channels => new()
    {
        { "0002196", ["IsSendrik"] },
        { "2000000", ["IsTelquin", "IsOperators"] },
        { "0002160", ["IsDrevkin", "IsOperators"] },
        { "0003035", ["IsQeltro"] },
        { "", [] },
        { "9999999", [] },
    };

    [Theory, MemberData(nameof(Channels))]
    public void TheChannelTestsMatchTheirIdsOnly(string channel, string[] trueTests)
    {
        using var f = new SdkWorld(new SdkSettings { channelId = channel });
        Assert.Equal(channel, LTavrino.Instance.chanelId);
        // Reflection collects the public properties whose names start with "Is", so a new one on
        // LChannelID is covered without editing this test. It has to be a static bool, or
        // GetValue(null) or the cast fails.
        var all = typeof(LChannelID).GetProperties().Where(p => p.Name.StartsWith("Is")).ToArray();
        Assert.Equal(trueTests.Order(), all.Where(p => (bool)p.GetValue(null)!).Select(p => p.Name).Order());
    }

    /// <summary>
    /// Empty text and a JSON array give no account at all, hence the nulls. Inside an object a
    /// missing uid becomes "", a missing userType becomes -2, and an unreadable userType such as
    /// "x" becomes 0.
    /// </summary>
    [Theory]
    [InlineData("", null, null, null)]
    [InlineData("[1]", null, null, null)]
    [InlineData("{\"uid\":\"u1\",\"changed\":\"1\",\"archive\":{\"a\":1}}", "u1", -2, true)]
    [InlineData("{\"uid\":\"u2\",\"userType\":\"x\",\"changed\":0}", "u2", 0, false)]
    [InlineData("{\"userType\":3}", "", 3, false)]
    public void AccountsParseLeniently(string text, string? uid, int? userType, bool? changed)
    {
        using var f = new SdkWorld();
        var account = SDKAccount.Parse(text);
        Assert.Equal(uid, account?.uid);
        Assert.Equal(userType, account?.userType);
        Assert.Equal(changed, account?.isUIDChanged);
        Assert.DoesNotContain(f.Logs, m => m.Contains("u1") || m.Contains("u2"));
    }

    /// <summary>
    /// The fields are type, item id and count, split by underscores. In "7_x" nothing usable is
    /// found, so id and count are -1 and the type is 添加物品; an id of -1 can also be genuine, as in
    /// "3_-1_0".
    /// </summary>
    [Theory]
    [InlineData("1_2_100", 2, 100, LRewardType.添加物品)]
    [InlineData("2_5_3", 5, 3, LRewardType.升级物品)]
    [InlineData("3_-1_0", -1, 0, LRewardType.解锁关卡)]
    [InlineData("7_x", -1, -1, LRewardType.添加物品)]
    public void RewardLinesParseToRecords(string line, int itemId, int count, LRewardType type)
    {
        var item = LTavrino.ParseLine(line);
        Assert.Equal((itemId, count, type), (item.itemId, item.count, item.type));
    }

    [Fact]
    public void TheGameDealtRedeemVariantHandsBackTheLinesAndGrantsNothing()
    {
        using var f = new SdkWorld();
        int coins = SdkWorld.Count(Lanestrike.Core.ItemIdEnum.JinBi);
        List<LRewardItem>? got = null;
        // On failure the list stays null and the assertion below fails, so a refused code cannot
        // pass as an empty reward.
        f.Facade.GetCDKeyDataAndDealByGame("LANESTRIKE2027", (ok, list) => got = ok ? list : null);
        f.Step();
        Assert.Equal([2, 1, 90, 0], got!.Select(i => i.itemId));
        // The first line returned is for item 2, the coins, so an unchanged coin count shows that
        // the lines were handed over without being granted.
        Assert.Equal(coins, SdkWorld.Count(Lanestrike.Core.ItemIdEnum.JinBi));
    }
}
