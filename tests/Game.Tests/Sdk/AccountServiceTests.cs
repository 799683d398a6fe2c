/*
 * Checks how the account calls turn the platform's JSON answers into a code, a message and a
 * record. Each test makes a call through AccountAPI in an OnlineWorld, which records the outgoing
 * call and lets the test play the platform's reply with Answer. The callback's values are
 * flattened to text so that a whole record compares in one assert.
 */
using Lanestrike.Sdk.Account;

namespace Lanestrike.Game.Tests.Sdk;

public class AccountServiceTests
{
    /// <summary>
    /// Keeps a null map or list ("-") apart from an empty one (nothing after the sign), because the
    /// reader yields both: data that is absent or an array leaves them null, while a data object
    /// without them gives empty ones.
    /// </summary>
    private static string Describe(GamePlatLoginResult? r) => r == null
        ? "none"
        : $"{r.status} uid={r.black_uid} map={(r.userAccountMap == null ? "-" : string.Join(",", r.userAccountMap.Select(e => e.Key + ":" + e.Value)))}"
          + $" servers={(r.servers == null ? "-" : string.Join(",", r.servers.Select(s => s == null ? "null" : s.id + ":" + s.name + ":" + s.status)))}"
          + $" last={(r.lastLoginServer == null ? "-" : r.lastLoginServer.id.ToString())}";

    /// <summary>
    /// A missing msg reads as "0" and a status that is no number as 0. With status 1001 the uid
    /// comes out of the message. In the long row the null map entry is dropped and the number 5
    /// becomes text; the server 7 reads as null, and the one with id "x" as id 0 without a name. A
    /// last server with id 0 counts as none. An empty answer gives -1, and text that is no JSON
    /// object gives -2, both without a record.
    /// </summary>
    [Theory]
    [InlineData("{\"status\":1001,\"msg\":\"blocked: uid \"}", 1001, "blocked: uid ", "1001 uid=uid map=- servers=- last=-")]
    [InlineData("{\"status\":1001,\"msg\":\"blocked\",\"data\":{}}", 1001, "blocked", "1001 uid= map= servers= last=-")]
    [InlineData("{\"status\":1}", 1, "0", "1 uid= map=- servers=- last=-")]
    [InlineData("{\"status\":\"1\",\"msg\":\"ok\"}", 1, "ok", "1 uid= map=- servers=- last=-")]
    [InlineData("{\"status\":\"abc\"}", 0, "0", "0 uid= map=- servers=- last=-")]
    [InlineData("{\"status\":1,\"data\":{\"servers\":[],\"last_login_server\":{\"id\":0}}}", 1, "0", "1 uid= map= servers= last=-")]
    [InlineData("{\"status\":1,\"data\":{\"map\":{\"qq\":\"a\",\"wx\":null,\"n\":5},\"servers\":[{\"id\":\"3\",\"name\":\"S\",\"status\":1},7,{\"id\":\"x\"}],\"last_login_server\":{\"id\":3}}}",
        1, "0", "1 uid= map=qq:a,n:5 servers=3:S:1,null,0::0 last=3")]
    [InlineData("{\"status\":1,\"data\":[1]}", 1, "0", "1 uid= map=- servers=- last=-")]
    [InlineData("", -1, "服务器获取数据失败", "none")]
    [InlineData("not json", -2, "服务器数据解析失败", "none")]
    [InlineData("[1]", -2, "服务器数据解析失败", "none")]
    public void APlatformLoginAnswerReadsAsCodeMessageAndRecord(string answer, int code, string msg, string record)
    {
        using var f = new OnlineWorld();
        (int, string, string)? got = null;
        AccountAPI.doGameLogin((c, m, r) => got = (c, m, Describe(r)));
        var call = Assert.Single(f.Calls);
        Assert.Equal("doGameLogin", call.Method);
        // The one argument sent is the name of the receiver object, which ties the answer to this
        // call; once answered, the receiver must be gone.
        Assert.Equal(Assert.Single(f.Receivers).Name, Assert.Single(call.Args));

        f.Answer(answer);
        Assert.Equal((code, msg, record), got);
        Assert.Empty(f.Receivers);
    }

    [Fact]
    public void ABlockedMessageWithoutAUserIdIsLoggedAndTheRestStillReads()
    {
        using var f = new OnlineWorld();
        AccountAPI.doGameLogin(null);
        f.Answer("{\"status\":1001,\"msg\":\"blocked\"}");
        Assert.Contains(f.Logs, l => l.StartsWith("Blocked-user message"));
    }

    /// <summary>
    /// The guest flag counts only at the top level and as a number: inside data, or as "yes", it
    /// reads False. A regTime of "soon" becomes 0. An archive object without a time gives "0",
    /// while an archive that is text gives null, shown as "-". Without a user object there is no
    /// record.
    /// </summary>
    [Theory]
    [InlineData("{\"status\":1,\"guest_bind\":1,\"data\":{\"user\":{\"uid\":\"u\",\"nickname\":\"n\",\"regTime\":\"12\",\"time\":99,\"archive\":{\"time\":\"t\"}}}}", "u n 12 t 99 True")]
    [InlineData("{\"status\":1,\"data\":{\"guest_bind\":1,\"user\":{\"uid\":\"u\",\"archive\":{}}}}", "u  0 0 0 False")]
    [InlineData("{\"status\":1,\"guest_bind\":\"yes\",\"data\":{\"user\":{\"regTime\":\"soon\",\"archive\":\"t\"}}}", "  0 - 0 False")]
    [InlineData("{\"status\":1,\"data\":{}}", "none")]
    [InlineData("{\"status\":1,\"data\":{\"user\":\"u\"}}", "none")]
    [InlineData("{\"status\":1,\"data\":\"x\"}", "none")]
    public void AGameServerAnswerGivesTheUserRecordWithTheTopLevelGuestFlag(string answer, string record)
    {
        using var f = new OnlineWorld();
        string? got = null;
        AccountAPI.doGameServerLogin("7", "g", (c, _, r) =>
            got = r == null ? "none" : $"{r.uid} {r.nickname} {r.regTime} {r.archiveTime ?? "-"} {r.serverTime} {r.isGuestBindMode}");
        var call = Assert.Single(f.Calls);
        Assert.Equal(("doGameServerLogin", "7", "g"), (call.Method, call.Args[0], call.Args[1]));
        f.Answer(answer);
        Assert.Equal(record, got);
    }

    /// <summary>
    /// Nothing is answered or stepped here, so both callbacks must have run before their calls
    /// returned. They get the same -1 and message as an empty answer.
    /// </summary>
    [Fact]
    public void ACallThatIsNotHandedOnIsAnsweredAtOnceAndLeavesNoObject()
    {
        using var f = new OnlineWorld(registerClasses: false);
        var got = new List<(int, string, bool)>();
        AccountAPI.doGameLogin((c, m, r) => got.Add((c, m, r != null)));
        AccountAPI.doGameServerLogin("1", "g", (c, m, r) => got.Add((c, m, r != null)));
        Assert.Equal([(-1, "服务器获取数据失败", false), (-1, "服务器获取数据失败", false)], got);
        Assert.Empty(f.Receivers);
    }
}
