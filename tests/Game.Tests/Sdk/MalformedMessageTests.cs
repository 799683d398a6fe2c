/*
 * Sends damaged SDK messages to the facade through Send and compares the player's holdings before
 * and after. Rewards, takes and code answers each have their own tests, and matching well-formed
 * rewards show that the same path does grant when the message is right. The refusals are also
 * checked in the log, where one line of warning level or above must name the operation. The last
 * test guards what received text may put into the log.
 */
using System.Text.Json.Nodes;
using Lanestrike.Core;
using Lanestrike.Engine.Logging;
using Lanestrike.Sdk;

namespace Lanestrike.Game.Tests.Sdk;

/// <summary>Messages of the SDK that do not say success exactly, or do not read whole: each is refused with one line and changes nothing.</summary>
public class MalformedMessageTests
{
    private static readonly string[] RewardOperations = { "giveUserReward", "AddItem", "addUserItem" };

    /// <summary>
    /// A reward line has three parts: kind, item id and count. The first six rows spoil the status,
    /// which must be exactly 1 or "1"; even 1.0 and "01" are refused. The others spoil a line, for
    /// instance with a count that overflows an int or an unknown id. In the last row a good line
    /// stands beside a bad one, and the good one must not be granted either.
    /// </summary>
    private static readonly string[] MalformedRewards =
    {
        "{\"status\":[1],\"data\":[\"1_2_100\"]}",
        "{\"status\":true,\"data\":[\"1_2_100\"]}",
        "{\"status\":{\"v\":1},\"data\":[\"1_2_100\"]}",
        "{\"data\":[\"1_2_100\"]}",
        "{\"status\":\"01\",\"data\":[\"1_2_100\"]}",
        "{\"status\":1.0,\"data\":[\"1_2_100\"]}",
        "{\"status\":1,\"data\":[\"1_2_1.5\"]}",
        "{\"status\":1,\"data\":[\"1_2_ten\"]}",
        "{\"status\":1,\"data\":[\"1_2_99999999999\"]}",
        "{\"status\":1,\"data\":[\"1_2\"]}",
        "{\"status\":1,\"data\":[\"1_2_\"]}",
        "{\"status\":1,\"data\":[\"1_2_-5\"]}",
        "{\"status\":1,\"data\":[\"1_2_2000000\"]}",
        "{\"status\":1,\"data\":[\"1_99999_5\"]}",
        "{\"status\":1,\"data\":[\"9_2_100\"]}",
        "{\"status\":1,\"data\":[\"3_7_5\"]}",
        "{\"status\":1,\"data\":[\"1_2_5_5\"]}",
        "{\"status\":1,\"data\":[5]}",
        "{\"status\":1,\"data\":[\"1_2_100\",\"1_2_x\"]}",
    };

    public static TheoryData<string, string> Rewards()
    {
        var cases = new TheoryData<string, string>();
        // Three operations times 19 texts gives 57 cases.
        foreach (var op in RewardOperations)
            foreach (var text in MalformedRewards) cases.Add(op, text);
        return cases;
    }

    /// <summary>
    /// A tuple compares by value, so one equality check covers coins, diamonds and level progress
    /// together.
    /// </summary>
    private static (int Coins, int Diamonds, int Passed) Holdings(SdkWorld f)
        => (SdkWorld.Count(ItemIdEnum.JinBi), SdkWorld.Count(ItemIdEnum.ZuanShi), f.Record.savePassChapterI);

    [Theory, MemberData(nameof(Rewards))]
    public void A_reward_that_does_not_say_success_or_read_whole_grants_nothing(string operation, string text)
    {
        using var f = new SdkWorld();
        var inf = new RecordingInf();
        f.Facade.RegisterSDKInf(inf);
        var before = Holdings(f);

        f.Send(operation, text);

        Assert.Equal(before, Holdings(f));
        Assert.Empty(inf.Calls);
        // All three operations report under the name giveUserReward, whichever name the message
        // was sent with.
        Assert.Single(f.Core.Logged, e => e.Level >= LogLevel.Warning && e.Message.StartsWith("giveUserReward", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("{\"status\":1,\"data\":[\"1_2_100\"]}")]
    [InlineData("{\"status\":\"1\",\"data\":[\"1_2_100\"]}")]
    public void The_same_reward_saying_success_exactly_grants_once(string text)
    {
        using var f = new SdkWorld();
        f.Facade.RegisterSDKInf(new RecordingInf());
        int coins = SdkWorld.Count(ItemIdEnum.JinBi);
        f.Send("AddItem", text);
        Assert.Equal(coins + 100, SdkWorld.Count(ItemIdEnum.JinBi));
    }

    [Theory]
    [InlineData("1_-4")]
    [InlineData("1_4.5")]
    [InlineData("1_99999999999")]
    [InlineData("1_2000000")]
    [InlineData("1_")]
    [InlineData("x_4")]
    [InlineData("1_4_9")]
    [InlineData("99999_4")]
    public void A_take_that_does_not_read_whole_takes_nothing(string text)
    {
        using var f = new SdkWorld();
        f.Facade.RegisterSDKInf(new RecordingInf());
        // Gives the player something to lose; with an empty store a wrongly accepted take might
        // not show.
        Payment.Instance.AddItem(ItemIdEnum.ZuanShi, 10);
        int diamonds = SdkWorld.Count(ItemIdEnum.ZuanShi);

        f.Send("reduceUserItems", text);

        Assert.Equal(diamonds, SdkWorld.Count(ItemIdEnum.ZuanShi));
        Assert.Single(f.Core.Logged, e => e.Level >= LogLevel.Warning && e.Message.StartsWith("reduceUserItems", StringComparison.Ordinal));
    }

    [Fact]
    public void A_code_answer_nobody_asked_for_grants_nothing_and_reaches_no_handler()
    {
        using var f = new SdkWorld();
        var inf = new RecordingInf();
        f.Facade.RegisterSDKInf(inf);
        var before = Holdings(f);

        // The text is well formed and says success, so the only reason to refuse it is that no
        // GetCDKeyData call is waiting.
        f.Send("OnGotCDKeyData", "{\"status\":1,\"data\":[\"1_2_1000\",\"3_-1_0\"]}");

        Assert.Equal(before, Holdings(f));
        Assert.Empty(inf.Calls);
        Assert.Single(f.Core.Logged, e => e.Level == LogLevel.Warning && e.Message.StartsWith("OnGotCDKeyData", StringComparison.Ordinal));
    }

    [Fact]
    public void A_code_answer_with_a_malformed_line_tells_the_panel_it_failed()
    {
        using var f = new SdkWorld();
        // Registered before the request, so that the answer under test is the one sent by hand
        // below.
        f.Bridge.Register(Tav_CN.SdkApiClass, new SilentCodeService());
        bool? ok = null;
        int coins = SdkWorld.Count(ItemIdEnum.JinBi);
        f.Facade.GetCDKeyData("any", (good, _) => ok = good);

        f.Send("OnGotCDKeyData", "{\"status\":1,\"data\":[\"1_2_1000\",\"1_2_-1000\"]}");

        // The nullable starts as null and Assert.False rejects null, so this also proves that the
        // handler was called. The first line is valid, yet its 1000 coins must not be granted.
        Assert.False(ok);
        Assert.Equal(coins, SdkWorld.Count(ItemIdEnum.JinBi));
    }

    [Fact]
    public void Log_lines_of_received_text_name_the_key_or_operation_only_and_cannot_start_a_line()
    {
        using var f = new SdkWorld();
        LTavrino.Instance.chanelId = Lanestrike.Level.InitSet.TestChannelId;
        const string forged = "addLocal_1_k\n[Error] forged line";
        // Built as a JsonObject so that the line breaks in the keys are escaped for sending and
        // become real line breaks again when the message is parsed.
        f.Send("onGotPackageListData", new JsonObject { ["status"] = 1, ["param"] = new JsonObject { [forged] = "secret-value", ["delLocal_x\r\n[Error] x"] = "" } }.ToJsonString());
        f.Send("giveUserReward", "{\"status\":1,\"data\":[\"1_2_1\"],\"note\":\"secret-value\"}");

        Assert.DoesNotContain(f.Logs, m => m.Contains("\n[Error]"));
        Assert.DoesNotContain(f.Logs, m => m.Contains("secret-value"));
        // The key is still logged, with its line break written as a backslash and n, so it stays
        // inside one log line.
        Assert.Contains(f.Logs, m => m.Contains("addLocal_1_k\\n[Error] forged line"));
    }
}
