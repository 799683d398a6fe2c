/*
 * Checks how answers from the SDK bridge turn into yes-or-no results and into lists of name-review
 * verdicts. Most tests build an OnlineWorld, start a SensitivityAPI call whose callback writes to
 * a local, feed in the answer text, and assert on that local afterwards. One test reads verdicts
 * straight from text, and another looks at the recorded bridge calls and logs as well as the
 * result.
 */
using Lanestrike.Sdk.Sensitivity;

namespace Lanestrike.Game.Tests.Sdk;

public class SensitivityServiceTests
{
    /// <summary>
    /// Status 1 counts as yes whether it arrives as a number or as the string "1". Status 0, a
    /// missing status, an array around the object, empty text and broken JSON come back as no, so
    /// the callback still runs on unreadable input.
    /// </summary>
    [Theory]
    [InlineData("{\"status\":1}", true)]
    [InlineData("{\"status\":\"1\"}", true)]
    [InlineData("{\"status\":0}", false)]
    [InlineData("{\"msg\":\"ok\"}", false)]
    [InlineData("[{\"status\":1}]", false)]
    [InlineData("", false)]
    [InlineData("{", false)]
    public void AYesOrNoAnswerIsYesOnlyOnStatusOne(string answer, bool yes)
    {
        using var f = new OnlineWorld();
        var got = new List<bool>();
        // Both calls go through the same answers, so a change to the reading rule for one of them
        // shows up here.
        SensitivityAPI.modifyNickName("Ann", got.Add);
        f.Answer(answer);
        SensitivityAPI.notifyAccepted("Ann", got.Add);
        f.Answer(answer);
        Assert.Equal([yes, yes], got);
    }

    /// <summary>
    /// In the first row A (flag 0) reads as passed and C (flag "1") as refused, with types 1 and 2
    /// turned into their labels. B lacks msg, D has a flag that is no number, and 5 is no object,
    /// so these three are dropped without losing their neighbours.
    /// </summary>
    [Theory]
    [InlineData("{\"status\":1,\"data\":[{\"content\":\"A\",\"is_sensitivity\":0,\"msg\":\"\",\"type\":1},{\"content\":\"B\",\"is_sensitivity\":1,\"type\":1},"
        + "{\"content\":\"C\",\"is_sensitivity\":\"1\",\"msg\":\"no\",\"type\":2},{\"content\":\"D\",\"is_sensitivity\":\"x\",\"msg\":\"\",\"type\":1},5]}", "A:审核通过:用户昵称,C:审核未通过:公会名称")]
    [InlineData("{\"status\":2,\"data\":[{\"content\":\"A\",\"is_sensitivity\":0,\"msg\":\"\",\"type\":1}]}", "")]
    [InlineData("{\"status\":1,\"data\":{}}", "")]
    [InlineData("", "")]
    public void AVerdictListKeepsTheEntriesThatReadInOrder(string answer, string verdicts)
    {
        using var f = new OnlineWorld();
        List<SensitivityCheckResultItem>? got = null;
        SensitivityAPI.getSensitivityResult(list => got = list);
        f.Answer(answer);
        Assert.Equal(verdicts, string.Join(",", got!.Select(v => $"{v.content}:{v.is_sensitivity}:{v.type}")));
    }

    [Fact]
    public void AVerdictKeepsItsWholeEntry()
    {
        var item = Assert.Single(SensitivityAPI.ReadVerdicts("{\"status\":1,\"data\":[{\"content\":\"C\",\"is_sensitivity\":1,\"msg\":\"no\",\"type\":2,\"extra\":true}]}"));
        // The data field holds the entry's JSON including fields the reader does not know, such as
        // extra.
        Assert.Equal("{\"content\":\"C\",\"is_sensitivity\":1,\"msg\":\"no\",\"type\":2,\"extra\":true}", item.data);
        Assert.Equal("no", item.msg);
    }

    [Fact]
    public void AnAllianceRenameGoesForReviewAsTypeTwoWithItsIdAndNoNameIsLogged()
    {
        using var f = new OnlineWorld();
        bool? got = null;
        SensitivityAPI.modifyAllianceName("Wolves", "42", ok => got = ok);
        SensitivityAPI.modifyNickName("Ann", _ => { });
        SensitivityAPI.notifyAccepted("Bob", _ => { });
        var (method, args) = f.Calls[0];
        Assert.Equal("uploadSensitivity", method);
        Assert.Equal(["2", "Wolves", "{\"alliance_id\":\"42\"}"], args.Take(3));
        Assert.Equal(["modifyNickName", "delSensitivity"], f.Calls.Skip(1).Select(c => c.Method));
        Assert.DoesNotContain(f.Logs, l => l.Contains("Wolves") || l.Contains("Ann") || l.Contains("Bob"));

        // The fourth argument is the name of the receiver object, so the test answers as the
        // platform would, by sending OnResult to that name. The result is checked after one Step.
        f.Bridge.SendMessage((string)args[3]!, "OnResult", "{\"status\":1}");
        f.Core.Step();
        Assert.True(got);
    }

    [Fact]
    public void ACallThatIsNotHandedOnIsAnsweredAtOnce()
    {
        // With registerClasses false the callbacks must run before the calls return: no answer is
        // fed and no frame is stepped. The failure values are False and an empty list, and no
        // receiver object may be left behind.
        using var f = new OnlineWorld(registerClasses: false);
        var got = new List<string>();
        SensitivityAPI.modifyNickName("Ann", ok => got.Add(ok.ToString()));
        SensitivityAPI.getSensitivityResult(list => got.Add("list " + list.Count));
        Assert.Equal(["False", "list 0"], got);
        Assert.Empty(f.Receivers);
    }
}
