using Lanestrike.Plevik;
using Lanestrike.Sdk;

namespace Lanestrike.Game.Tests.Sdk;

/// <summary>The facade's further services against the desktop stand-in: each answers, and never with a success the desktop cannot give.</summary>
public class FurtherServiceTests
{
    /// <summary>
    /// Each name needs a matching case in Request. A name without one would send nothing, and its
    /// test would fail on an empty answer list.
    /// </summary>
    public static TheoryData<string> TextRequests => new()
    {
        "getMailList", "delMail", "GetActivityPageData", "addPvpScore", "getPvpUserList", "getPvpRank", "getPvpUserData",
        "getPVPWarRewardList", "save3V3Score", "get3V3Rank", "get3V3RandomByRange", "get3V3Top10", "getAllRanks", "setAllRanks",
        "checkHeart", "GetGameParam", "resetUserArchives",
    };

    /// <summary>
    /// Theory data holds only names, so this switch turns a name into the real call with sample
    /// arguments. The arguments do not affect the expected answer, which is the same refusal for
    /// each.
    /// </summary>
    private static void Request(LTavrino f, string name, Action<string> handler)
    {
        switch (name)
        {
            case "getMailList": f.getMailList(handler); break;
            case "delMail": f.delMail(["m1", "m2"], handler); break;
            case "GetActivityPageData": f.GetActivityPageData(handler); break;
            case "addPvpScore": f.addPvpScore(true, 10, 3, 12, handler); break;
            case "getPvpUserList": f.getPvpUserList(handler); break;
            case "getPvpRank": f.getPvpRank(10, handler); break;
            case "getPvpUserData": f.getPvpUserData("u", handler); break;
            case "getPVPWarRewardList": f.getPVPWarRewardList("week", handler); break;
            case "save3V3Score": f.save3V3Score(false, 4, handler); break;
            case "get3V3Rank": f.get3V3Rank(10, handler); break;
            case "get3V3RandomByRange": f.get3V3RandomByRange(handler); break;
            case "get3V3Top10": f.get3V3Top10(handler); break;
            case "getAllRanks": f.getAllRanks("all", handler); break;
            case "setAllRanks": f.setAllRanks("all", "5", handler); break;
            case "checkHeart": f.checkHeart(handler); break;
            case "GetGameParam": f.GetGameParam("{}", handler); break;
            case "resetUserArchives": f.resetUserArchives(handler); break;
        }
    }

    [Theory, MemberData(nameof(TextRequests))]
    public void EachRequestIsAnsweredOnceWithTheDesktopsRefusal(string name)
    {
        using var f = new SdkWorld();
        var answers = new List<string>();
        Request(f.Facade, name, answers.Add);
        // More steps than one answer needs, so that a duplicate would also be collected and fail
        // the comparison.
        f.Step(3);
        Assert.Equal(["{\"status\":0}"], answers);
    }

    [Fact]
    public void AnAnswerGoesToTheNewestRequestOfItsKindOnly()
    {
        using var f = new SdkWorld();
        var first = new List<string>();
        var second = new List<string>();
        f.Facade.getPvpRank(5, first.Add);
        f.Facade.getPvpRank(6, second.Add);
        f.Step(3);
        Assert.Empty(first);
        // Both requests are answered, but a kind of request holds one handler and the second call
        // replaced the first. The newer handler therefore gets both answers and the older one
        // none.
        Assert.Equal(2, second.Count);
    }

    [Fact]
    public void DeletingNoMailSendsNothing()
    {
        using var f = new SdkWorld();
        var answers = new List<string>();
        // An empty list ends the request before anything is sent, so the handler is never called.
        // A caller must not wait for an answer here.
        f.Facade.delMail([], answers.Add);
        f.Step(3);
        Assert.Empty(answers);
    }

    [Fact]
    public void TheNicknameChangeFailsWithoutSayingTheNameHoldsARefusedWord()
    {
        using var f = new SdkWorld();
        var inf = new RecordingInf();
        f.Facade.RegisterSDKInf(inf);
        (bool, string)? answer = null;
        f.Facade.UpdateNickName("新名字", "", (ok, text) => answer = (ok, text));
        f.Step(3);
        // The value is read through the nullable, so a missing answer fails the test as well.
        Assert.False(answer!.Value.Item1);
        Assert.False(f.Facade.IsNicknameMofifed);
        // The change must fail as a plain refusal. An alert would tell the player that the name
        // itself was at fault.
        Assert.Empty(inf.Alerts);
    }

    [Fact]
    public void LoginsWordChecksAndJumpsAnswerWithoutAnAccountOrAPass()
    {
        using var f = new SdkWorld();
        var got = new List<string>();
        // Each handler writes a labelled line, so a missing, repeated or wrong answer can be told
        // apart in one list.
        f.Facade.doAutoPlatLogin(1, (status, _) => got.Add("auto " + status));
        f.Facade.doPlatLogin(1, (status, _) => got.Add("plat " + status));
        f.Facade.doGameServerLogin("s1", "g1", account => got.Add("server " + (account == null)));
        f.Facade.showLoginUI(account => got.Add("ui " + (account == null)));
        f.Facade.checkInvalidWord("你好", clean => got.Add("word " + clean));
        f.Facade.jumpFRELKGameCenter(jumped => got.Add("jump " + jumped));
        f.Facade.getResVersion("pack", "1", model => got.Add("res " + model?.status));
        f.Step(3);
        // Both sides are sorted because the order in which the answers arrive is not part of the
        // rule.
        Assert.Equal(new[] { "auto 0", "plat 0", "server True", "ui True", "word False", "jump False", "res 0" }.Order(), got.Order());
    }

    [Fact]
    public void TheSmallQueriesAnswerWhatTheDesktopIs()
    {
        using var f = new SdkWorld();
        var screen = f.Facade.getPhoneScreenInfo();
        // The size comes from the platform and the density is fixed at 1. Landscape follows from
        // the same size, width greater than height.
        Assert.Equal((f.World.Platform.ScreenWidth, f.World.Platform.ScreenHeight, 1f), (screen.width, screen.height, screen.density));
        Assert.Equal(f.World.Platform.ScreenWidth > f.World.Platform.ScreenHeight, f.Facade.isLandscape);
        Assert.False(f.Facade.IsShowLottery());
        // No signed day is reported as -1, which keeps it apart from a day numbered 0.
        Assert.Equal(-1, f.Facade.GetSignedDay());
        Assert.Equal(("", "", ""), (f.Facade.DesEncrypt("x"), f.Facade.getBasicWebParams(), f.Facade.get307H5UrlOversea()));
        Assert.False(f.Facade.isInstallQuenva() || f.Facade.isInstallUlvent() || f.Facade.isInstallLumvar() || f.Facade.isFormGameCenter());
        Assert.Equal(0, f.Facade.getGameTime());
    }

    /// <summary>
    /// Text that is not an object gives no model, while an object without a status still parses,
    /// with status 0. In the third row the status "1" is read from text and the bare 5 still counts
    /// as a model, so two are expected.
    /// </summary>
    [Theory]
    [InlineData("", false, 0, 0)]
    [InlineData("[1]", false, 0, 0)]
    [InlineData("{\"status\":\"1\",\"data\":[{\"name\":\"a\",\"version\":\"2\",\"url\":\"u\"},5]}", true, 1, 2)]
    [InlineData("{\"data\":[]}", true, 0, 0)]
    public void ResourceAnswersReadAsTheirModel(string text, bool parsed, int status, int models)
    {
        var model = LResModel.parse(text);
        Assert.Equal(parsed, model != null);
        if (model == null) return;
        Assert.Equal((status, models), (model.status, model.models.Count));
        // The second model came from the bare 5, so its name is empty rather than null.
        if (models > 0) Assert.Equal(("a", "2", "u", ""), (model.models[0].name, model.models[0].version, model.models[0].url, model.models[1].name));
    }
}
