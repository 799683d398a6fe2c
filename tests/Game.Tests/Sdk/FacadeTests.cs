using System.Text.Json.Nodes;
using Lanestrike.Core;
using Lanestrike.Engine.Bridge;
using Lanestrike.Engine.Logging;
using Lanestrike.Engine.Platform;
using Lanestrike.Sdk;
using Lanestrike.Sdk.Desktop;

namespace Lanestrike.Game.Tests.Sdk;

public class FacadeTests
{
    [Fact]
    public void OnInitRunsEachSubscriberOnceWhetherItCameBeforeOrAfterTheStart()
    {
        // The facade is held back so that one handler can subscribe before the start and the other
        // after it.
        using var f = new SdkWorld(startFacade: false);
        int early = 0, late = 0;
        LTavrino.OnInit += () => early++;
        f.StartFacade();
        LTavrino.OnInit += () => late++;
        // Extra steps would expose a handler that is run a second time.
        f.Step(3);
        Assert.Equal((1, 1), (early, late));
    }

    [Fact]
    public void TheShippedPackageDataTurnsOnTheSecondHeroSlotAndTheThirdPet()
    {
        using var f = new SdkWorld();
        Assert.Contains("isTwoRoleChoose", LBaseData.serverControlData);
        Assert.True(f.Record.GeneralControl);
        Assert.True(f.Record.isTwoRoleChoose);
        Assert.True(f.Record.isThreePetChoose);
    }

    [Fact]
    public void PackageDataWithStatusZeroChangesNothingButStillRaisesTheEvent()
    {
        using var f = new SdkWorld();
        var kept = LBaseData.serverControlData;
        int raised = 0;
        LTavrino.OnGotPackageListData += () => raised++;
        // Subscribing alone raised the event once, because the package data had already arrived
        // during the start.
        Assert.Equal(1, raised);
        // Status 0 means the parameters are not applied: GeneralControl stays "1" and extra is not
        // added. Subscribers are still told, so the count goes from 1 to 2.
        f.Send("onGotPackageListData", "{\"status\":0,\"param\":{\"GeneralControl\":\"0\",\"extra\":\"1\"}}");
        Assert.Equal(2, raised);
        Assert.Equal(kept, LBaseData.serverControlData);
        Assert.Equal("1", LBaseData.serverDynamicData["GeneralControl"]);
        Assert.False(LBaseData.serverDynamicData.ContainsKey("extra"));
    }

    /// <summary>
    /// The parameter name carries a kind and a key: kind 1 stores a whole number, 2 a float and 3
    /// text. For example addLocal_2_k with 0.5 stores the float 0.5 under k. A value that does not
    /// fit its kind, a key off the allow list or a name without a key stores nothing.
    /// </summary>
    public static TheoryData<string, string, string, object?> LocalParams => new()
    {
        // parameter, value, preference key, what the preference holds afterwards (null: absent)
        { "addLocal_2_k", "0.5", "k", 0.5f },
        { "addLocal_1_k", "7", "k", 7 },
        { "addLocal_1_k", "word", "k", null },
        { "addLocal_3_k", "text", "k", "text" },
        { "addLocal_2_secret", "0.5", "secret", null },
        { "addLocal_2", "0.5", "k", null },
    };

    [Theory, MemberData(nameof(LocalParams))]
    public void AddLocalParametersTouchOnlyAllowedKeysAndAlwaysKeepThePair(string key, string value, string prefKey, object? stored)
    {
        using var f = new SdkWorld();
        LTavrino.LocalKeyAllowList.Add("k");
        LTavrino.ParseParam(new JsonObject { [key] = value });
        var prefs = f.World.Prefs;
        // The expected value's type picks the getter, so an entry stored under the wrong type does
        // not compare equal.
        object? held = !prefs.HasKey(prefKey) ? null : stored switch
        {
            int => prefs.GetInt(prefKey),
            float => prefs.GetFloat(prefKey),
            _ => prefs.GetString(prefKey),
        };
        Assert.Equal(stored, held);
        // The pair is kept under its full name even when the preference was refused.
        Assert.Equal(value, LBaseData.serverDynamicData[key]);
    }

    [Fact]
    public void DelLocalDeletesAnAllowedKeyAndLeavesOthersAlone()
    {
        using var f = new SdkWorld();
        LTavrino.LocalKeyAllowList.Add("k");
        f.World.Prefs.SetInt("k", 1);
        f.World.Prefs.SetInt("mine", 1);
        // The key to delete is part of the parameter's name; the value is empty. The refused key
        // must be named in a warning.
        LTavrino.ParseParam(new JsonObject { ["delLocal_k"] = "", ["delLocal_mine"] = "" });
        Assert.False(f.World.Prefs.HasKey("k"));
        Assert.True(f.World.Prefs.HasKey("mine"));
        Assert.Contains(f.Core.Logged, e => e.Level == LogLevel.Warning && e.Message.Contains("mine"));
    }

    [Fact]
    public void OnlyTheMessagesTheFacadeDeclaresReachIt()
    {
        using var f = new SdkWorld();
        var inf = f.Facade.mInf;
        // Neither name is a message the facade declares, so sending it must leave the registered
        // interface and the object as they were.
        f.Send("RegisterSDKInf", "x");
        f.Send("OnDestroy", "x");
        Assert.Same(inf, f.Facade.mInf);
        Assert.True(f.Facade.SceneObject.ActiveSelf);
    }

    [Fact]
    public void TheRealNameAnswerReachesItsSubscriberButNotTheLog()
    {
        using var f = new SdkWorld();
        (string, string, int)? got = null;
        LTavrino.OnRealNameCallbackForVersion += (name, id, age) => got = (name, id, age);
        f.Send("CertificatioinCallback", "{\"username\":\"张三\",\"age\":\"x\",\"sfcard\":\"110101199001011234\"}");
        // The age "x" cannot be read as a number and arrives as 0, while name and card number come
        // through. Personal data like this must stay out of the log.
        Assert.Equal(("张三", "110101199001011234", 0), got);
        Assert.DoesNotContain(f.Logs, m => m.Contains("110101199001011234") || m.Contains("张三"));
    }

    [Fact]
    public void ActivityAndMailAreNotOfferedAndExtraAnswersAreStatusZero()
    {
        using var f = new SdkWorld();
        Assert.False(f.Facade.ShowActivityPage(false));
        int mail = -1;
        f.Facade.SetMailCountListener(n => mail = n);
        // The mail listener is called at once with 0, so no step is needed here; the archive
        // answer below does need one.
        Assert.Equal(0, mail);
        Assert.False(f.Facade.IsPackageInstalled("any.app"));
        (bool, string)? archive = null;
        f.Facade.GameArchive("items", (ok, text) => archive = (ok, text));
        f.Step();
        Assert.Equal((false, "{\"status\":0}"), archive);
        Assert.Equal(f.World.Services.InstallId, f.Facade.UID);
    }

    [Fact]
    public void TheClipboardComesBackThroughItsMessage()
    {
        using var f = new SdkWorld();
        ((HeadlessPlatform)f.World.Platform).ClipboardText = "LANESTRIKE2027";
        string? got = null;
        f.Facade.GetClipboardContent(t => got = t);
        // The text comes back as a message, so the handler has nothing until the next step.
        Assert.Null(got);
        f.Step();
        Assert.Equal("LANESTRIKE2027", got);
    }

    /// <summary>Writes down each call to the SDK's class and passes it on to the stand-in.</summary>
    private sealed class HeardCalls(IBridgeClass standIn) : IBridgeClass
    {
        public readonly List<string> Calls = new();

        public object? Call(string method, object?[] args)
        {
            Calls.Add(method + "(" + string.Join(", ", args.Select(a => a is string t ? "\"" + t + "\"" : a?.ToString() ?? "null")) + ")");
            return standIn.Call(method, args);
        }
    }

    [Fact]
    public void TheUserModuleStartsTheSdkAndThenItsUserSideWithKindOneAndNoReceiverWhichTheStandInAnswersNothing()
    {
        using var f = new SdkWorld(startFacade: false);
        var heard = new HeardCalls(new PublisherSdkStandIn(f.World, new SdkSettings(), RedeemCodeTable.Load(), new RedeemedCodes(null)));
        f.Bridge.Register(Tav_CN.SdkApiClass, heard);
        f.StartFacade();
        f.Step(2);

        // Skips what the start does before getChannelId, then checks that call and the two after
        // it, in order.
        var user = heard.Calls.SkipWhile(c => !c.StartsWith("getChannelId", StringComparison.Ordinal)).Take(3);
        Assert.Equal(["getChannelId()", $"initAPIT(null, {LBaseData.appId}, \"\")", "doInit(1, \"\")"], user);
        Assert.DoesNotContain(f.Logs, l => l.StartsWith("Bridge:", StringComparison.Ordinal));
    }
}
