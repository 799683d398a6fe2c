/*
 * Tests the second set of SDK receivers, which work beside the facade. Front adds SDKLinkUI to the
 * facade's own object, so a message sent there can reach both, and puts a Recorder behind
 * DravaskSDK.UserReceiver to hear what is passed on. The tests send texts over the bridge to
 * either object, then check the listener, the static DravaskSDK state and the coins, which the
 * facade alone may change.
 */
using Lanestrike.Core;
using Lanestrike.Sdk;
using Lanestrike.Sdk.Ads;

namespace Lanestrike.Game.Tests.Sdk;

/// <summary>The second front's receivers: "JavaCallback11" reads and grants nothing; "SDKLinkUI" passes on and keeps the storage refusal.</summary>
public class SecondFrontTests
{
    /// <summary>
    /// Writes each callback down as a short line, so one list shows both the content and the order
    /// of what was heard.
    /// </summary>
    private sealed class Recorder : SDKCallback
    {
        public readonly List<string> Calls = new();
        public void OnMailCountChanged(int count) => Calls.Add("mail " + count);
        public void UseUIMode(int modeId) => Calls.Add("mode " + modeId);
        public void OnGotServerData(string data, List<GRewardItem> items) => Calls.Add("data " + string.Join(",", items.Select(i => $"{i.itemId}:{i.count}:{i.type}")));
        public void JumpPage(string data) => Calls.Add("jump " + data);
        public void ShowTips(string tip) => Calls.Add("tip " + tip);
    }

    /// <summary>
    /// SdkWorld must come first: starting it makes the receiver that UserReceiver returns. The
    /// caller owns the returned world and has to dispose it.
    /// </summary>
    private static (SdkWorld World, Recorder Heard) Front()
    {
        var f = new SdkWorld();
        f.Facade.SceneObject.AddComponent<SDKLinkUI>();
        var heard = new Recorder();
        DravaskSDK.UserReceiver!.callback = heard;
        return (f, heard);
    }

    /// <summary>
    /// For kind 3 the middle number picks the type: -1, 0 and 1 each have their own, and 7 falls
    /// back to adding an item. An unknown kind keeps its numbers, while unreadable text gives zeros
    /// without throwing.
    /// </summary>
    [Theory]
    [InlineData("1_2_5", 2, 5, GRewardType.添加物品)]
    [InlineData("2_4_1", 4, 1, GRewardType.升级物品)]
    [InlineData("3_-1_0", -1, 0, GRewardType.开启全关卡)]
    [InlineData("3_0_2", 0, 2, GRewardType.解锁后面关卡)]
    [InlineData("3_1_9", 1, 9, GRewardType.解锁到指定关卡)]
    [InlineData("3_7_1", 7, 1, GRewardType.添加物品)]
    [InlineData("9_1_1", 1, 1, GRewardType.类型未知)]
    [InlineData("x_y", 0, 0, GRewardType.类型未知)]
    public void RewardLinesReadAsTheirType(string line, int itemId, int count, GRewardType type)
    {
        var item = GRewardItem.Parse(line);
        Assert.Equal((itemId, count, type), (item.itemId, item.count, item.type));
    }

    [Fact]
    public void TheStartedFrontHasItsReceiverAndTheGameHasBoth()
    {
        using var f = new SdkWorld();
        Assert.NotNull(f.World.Find(SDKCallbackInf.ObjectName)?.GetComponent<SDKCallbackInf>());
        // The static shortcut and the named object must lead to the same receiver, or a listener
        // set through one would miss messages sent to the other.
        Assert.Same(DravaskSDK.UserReceiver, f.World.Find(SDKCallbackInf.ObjectName)!.GetComponent<SDKCallbackInf>());
    }

    [Fact]
    public void ARewardToSdkLinkUiReachesTheReceiverWhichGrantsNothingBesideTheFacadesOneGrant()
    {
        var (f, heard) = Front();
        // A deconstructed variable cannot be declared with using, so this second one disposes the
        // world at the end.
        using var _ = f;
        int coins = SdkWorld.Count(ItemIdEnum.JinBi);
        f.Send("giveUserReward", "{\"status\":1,\"data\":[\"1_2_100\"]}");
        // Refused because of its status, given here as text, so neither the coins nor the listener
        // notice it.
        f.Send("AddItem", "{\"status\":\"0\",\"data\":[\"1_2_100\"]}");
        f.Send("reduceUserItems", "2_5");
        // One grant of 100 less the 5 taken makes 95; a second grant by the receiver would make
        // 195.
        Assert.Equal(coins + 100 - 5, SdkWorld.Count(ItemIdEnum.JinBi));
        Assert.Equal(["data 2:100:添加物品", "data 2:5:消耗物品"], heard.Calls);
    }

    [Fact]
    public void TheReceiverKeepsPackageParametersAsTextAndTellsItsListener()
    {
        var (f, heard) = Front();
        using var _ = f;
        string? told = null;
        DravaskSDK.OnGotPackageListDataEvent = t => told = t;
        // Covers the conversions: the number becomes "7", the nested object its JSON text, and the
        // entry with an empty name is left out.
        const string data = "{\"param\":{\"n\":7,\"o\":{\"a\":1},\"\":\"x\",\"s\":\"t\"}}";
        f.Send("onGotPackListData", data, SDKCallbackInf.ObjectName);
        f.Send("UseUIMode", "3", SDKCallbackInf.ObjectName);
        // A count that cannot be read is reported as 0 and not dropped.
        f.Send("onMailCountChanged", "many", SDKCallbackInf.ObjectName);
        f.Send("jumpPage", "p", SDKCallbackInf.ObjectName);
        Assert.Equal(data, told);
        Assert.Equal(data, DravaskSDK.serverControlData);
        Assert.Equal(new Dictionary<string, string> { ["n"] = "7", ["o"] = "{\"a\":1}", ["s"] = "t" }, DravaskSDK.serverDynamicData);
        Assert.Equal(["mode 3", "mail 0", "jump p"], heard.Calls);
    }

    [Fact]
    public void AnInvalidCodeAnswerIsTheFrontsTipAndGrantsNothing()
    {
        var (f, heard) = Front();
        using var _ = f;
        f.Send("onGotCDKey", "not json", SDKCallbackInf.ObjectName);
        Assert.Empty(heard.Calls);
        // The tip is looked for in the log, which SdkWorld switches on; the listener hears
        // nothing.
        Assert.Contains(f.Logs, m => m == "ShowTips:Invalid Code");
    }

    [Fact]
    public void ARefusedStoragePermissionIsKeptUntilSomeoneListensThenToldToTheListener()
    {
        var (f, _) = Front();
        using var __ = f;
        f.Send("RefuseStoragePermission", "");
        // Nobody listens yet, so the refusal is kept in the flag.
        Assert.True(DravaskSDK.isAlreadyRefuseStoragePermission);
        int told = 0;
        // Cleared by hand so that the second message is judged alone: with a listener set, it is
        // told once and the flag stays false.
        DravaskSDK.isAlreadyRefuseStoragePermission = false;
        DravaskSDK.OnRefuseStoragePermissionEvent = () => told++;
        f.Send("RefuseStoragePermission", "");
        Assert.Equal((1, false), (told, DravaskSDK.isAlreadyRefuseStoragePermission));
    }

    [Fact]
    public void RankAnswersToSdkLinkUiReachTheirCallbacks()
    {
        var (f, heard) = Front();
        using var _ = f;
        var link = SDKLinkUI.Instance!;
        var got = new List<string>();
        link.OnUploadRankScoreResult = t => got.Add("upload " + t);
        link.OnGetRankDataResult = t => got.Add("rank " + t);
        // Goes to the facade's object by default, where Front put SDKLinkUI. The prefixes show
        // that each answer reached its own handler with its text unchanged.
        f.Send("OnUploadRankScoreResultReceiver", "u");
        f.Send("OnGetRankDataResultReceiver", "r");
        Assert.Equal(["upload u", "rank r"], got);
    }
}
