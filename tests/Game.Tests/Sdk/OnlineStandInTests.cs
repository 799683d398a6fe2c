using Lanestrike.Sdk.Account;
using Lanestrike.Sdk.Alliance;
using Lanestrike.Sdk.Auction;
using Lanestrike.Sdk.Desktop;
using Lanestrike.Sdk.Sensitivity;

namespace Lanestrike.Game.Tests.Sdk;

public class OnlineStandInTests
{
    /// <summary>
    /// Compared as exact text: text callbacks receive this JSON whole, while the login callbacks
    /// receive its status and msg as separate arguments.
    /// </summary>
    private const string Failure = "{\"status\":0,\"msg\":\"桌面版没有在线服务\"}";

    /// <summary>Makes one call of the named service that writes what its caller heard.</summary>
    private static void Call(string service, List<string> heard)
    {
        // A key without a case starts nothing, and the theory then stops at its check for a single
        // waiting receiver.
        switch (service)
        {
            case "login": AccountAPI.doGameLogin((c, m, r) => heard.Add($"{c} {m} {r?.status}")); break;
            // Prints whether the result is null, because a failed server login passes none,
            // whereas the failed plain login passes one with status 0.
            case "server login": AccountAPI.doGameServerLogin("1", "g", (c, m, r) => heard.Add($"{c} {m} {r == null}")); break;
            case "bid": AuctionAPI.bidding(true, "b", 2f, (t, s, ok) => heard.Add($"{t} {s} {ok}")); break;
            // The failure must still carry an empty list; a null one would throw here.
            case "lots": AuctionAPI.getAuctionList(1, 0, "", "", (t, c, list) => heard.Add($"{t} {c} {list!.Count}")); break;
            case "nickname": SensitivityAPI.modifyNickName("Ann", ok => heard.Add(ok.ToString())); break;
            case "verdicts": SensitivityAPI.getSensitivityResult(list => heard.Add("list " + list.Count)); break;
            case "alliance": LAllianceAPI.Instance.createAlliance("Wolves", "icon", 100, heard.Add); break;
            case "planet war": LAllianceBattleModule.fetchRankByType("1", "p", "a", heard.Add); break;
            case "blessing": LAllianceBlessModule.blessPray("b", heard.Add); break;
        }
    }

    [Theory]
    [InlineData("login", "0 桌面版没有在线服务 0")]
    [InlineData("server login", "0 桌面版没有在线服务 True")]
    [InlineData("bid", Failure + " 0 False")]
    [InlineData("lots", Failure + " 0 0")]
    [InlineData("nickname", "False")]
    [InlineData("verdicts", "list 0")]
    [InlineData("alliance", Failure)]
    [InlineData("planet war", Failure)]
    [InlineData("blessing", Failure)]
    public void EveryServiceIsAnsweredWithAFailureOneFrameLaterAndItsObjectGoes(string service, string heard)
    {
        using var f = new OnlineWorld(registerClasses: false);
        OnlineServiceStandIn.Install(f.World);
        var got = new List<string>();
        Call(service, got);
        // The answer must not arrive inside the call itself; until the step, one callback object
        // waits for it.
        Assert.Empty(got);
        Assert.Single(f.Receivers);
        f.Core.Step();
        Assert.Equal([heard], got);
        Assert.Empty(f.Receivers);
        Assert.DoesNotContain(f.Core.Logged, e => e.Message.StartsWith("Bridge:"));
    }
}
