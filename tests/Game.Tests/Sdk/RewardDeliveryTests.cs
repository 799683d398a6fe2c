/*
 * Follows rewards from the SDK's message to the player's items, chapters and alerts. SdkWorld.Send
 * delivers a text to the facade, which changes the record and reports to the registered callbacks;
 * RecordingInf writes those reports down and passes the item and level calls on to the game. The
 * tests compare both sides, so a reward granted twice or reported without being granted shows up.
 */
using Lanestrike.Core;
using Lanestrike.Engine.Bridge;
using Lanestrike.Engine.Objects;
using Lanestrike.Sdk;

namespace Lanestrike.Game.Tests.Sdk;

public class RewardDeliveryTests
{
    /// <summary>
    /// Quotes the lines without escaping them, so they must hold no quotes or backslashes.
    /// </summary>
    private static string Answer(params string[] lines) => "{\"status\":1,\"data\":[" + string.Join(",", lines.Select(l => "\"" + l + "\"")) + "]}";

    /// <summary>
    /// In "1_2_100" the parts are kind, item and count. "3_0_2" opens two more chapters, 3 to 5,
    /// whereas "3_1_5" names a level already reached and changes nothing. Lines without effect
    /// still lead to one alert, with empty text.
    /// </summary>
    public static TheoryData<string[], int, int, int, string, string[]> Lines => new()
    {
        // lines, chapters passed before, coins added, chapters passed after, the one alert, the game's item and level calls
        { ["1_2_100", "3_-1_0"], -1, 100, 39, "恭喜你获得金币x100\n恭喜你解锁所有关卡\n", ["ChangeItemCount(2,100,True)", "OpenLevel(-1,2)"] },
        { ["3_1_5"], 5, 0, 5, "", [] },
        { ["1_2_0"], -1, 0, -1, "", ["ChangeItemCount(2,0,True)"] },
        { ["3_0_2"], 3, 0, 5, "恭喜你解锁了2关卡\n", ["OpenLevel(2,1)"] },
    };

    [Theory, MemberData(nameof(Lines))]
    public void RewardLinesAreGrantedOnceWithOneAlert(string[] lines, int passed, int coins, int passedAfter, string alert, string[] calls)
    {
        using var f = new SdkWorld();
        var inf = new RecordingInf();
        f.Facade.RegisterSDKInf(inf);
        f.Record.savePassChapterI = passed;
        int before = SdkWorld.Count(ItemIdEnum.JinBi);
        f.Send("giveUserReward", Answer(lines));
        Assert.Equal(coins, SdkWorld.Count(ItemIdEnum.JinBi) - before);
        Assert.Equal(passedAfter, f.Record.savePassChapterI);
        Assert.Equal([alert], inf.Alerts);
        // The True in the item calls says the count was already changed, so 100 coins must add 100
        // and not 200. The closing call comes once, after the lines.
        Assert.Equal([.. calls, "OnGotServerItemReward"], inf.Calls);
    }

    /// <summary>
    /// A status of 0 is refused as number and as text, and a good status does not help when data is
    /// a text and not a list.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"status\":0,\"data\":[\"1_2_100\"]}")]
    [InlineData("{\"status\":\"0\",\"data\":[\"1_2_100\"]}")]
    [InlineData("not json")]
    [InlineData("{\"status\":1,\"data\":\"1_2_100\"}")]
    public void BadRewardAnswersGrantNothing(string text)
    {
        using var f = new SdkWorld();
        var inf = new RecordingInf();
        f.Facade.RegisterSDKInf(inf);
        int before = SdkWorld.Count(ItemIdEnum.JinBi);
        f.Send("giveUserReward", text);
        Assert.Equal(before, SdkWorld.Count(ItemIdEnum.JinBi));
        Assert.DoesNotContain(inf.Calls, c => c.StartsWith("ChangeItemCount"));
    }

    [Fact]
    public void AnEnergyStoneInACodeAnswerSentByTheTestIsAddedOnceAndRegisteredOnce()
    {
        using var f = new SdkWorld();
        // Accepts the request and stays silent, so the answer sent below is the single one that
        // arrives.
        f.Bridge.Register(Tav_CN.SdkApiClass, new SilentCodeService());
        var panel = new SceneObject("panelCode").AddComponent<PanelCode>();
        f.Facade.GetCDKeyData("any", panel.OnCodeResult);
        f.Send("OnGotCDKeyData", Answer("1_90_2"));
        Assert.Equal(2, SdkWorld.Count(ItemIdEnum.AttackStone05));
        // The index holds one entry per stone, so two stones give two entries; registering them
        // twice would give four.
        Assert.Equal(2, DataManager.stoneIndexDic[90].Count);
        Assert.Equal([(ItemIdEnum.AttackStone05, 2)], f.Shown.Single().Select(i => (i.itemEnum, i.cnt)));
    }

    [Fact]
    public void TakenItemsLeaveTheStoreOnlyWhenEnoughAreThere()
    {
        using var f = new SdkWorld();
        var inf = new RecordingInf();
        f.Facade.RegisterSDKInf(inf);
        Payment.Instance.AddItem(ItemIdEnum.ZuanShi, 10);
        // 10 - 4 leaves 6. The next request asks for 40, more than is left, and the last has no
        // readable count, so both take nothing and raise no alert.
        f.Send("reduceUserItems", "1_4");
        f.Send("reduceUserItems", "1_40");
        f.Send("reduceUserItems", "1_x");
        Assert.Equal(6, SdkWorld.Count(ItemIdEnum.ZuanShi));
        Assert.Equal(["消耗钻石 x 4"], inf.Alerts);
    }
}
