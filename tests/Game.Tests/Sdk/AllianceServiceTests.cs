/*
 * Checks how the alliance services turn a C# call into a static Java call: the method name, a
 * signature derived from the kinds of the arguments, and the name of a callback object as the last
 * argument. OnlineWorld records the Java calls, the callback receivers and the log lines. When the
 * class or method is not found or an argument kind is not supported, the callback gets an empty
 * text at once and neither a receiver nor a pending Java exception may remain.
 */
using Lanestrike.Engine.Bridge;
using Lanestrike.Sdk.Alliance;

namespace Lanestrike.Game.Tests.Sdk;

public class AllianceServiceTests
{
    private const string S = "Ljava/lang/String;";

    [Fact]
    public void AnOperationLooksItsSignatureUpFromItsArgumentsAndSendsTheCallbackObjectLast()
    {
        using var f = new OnlineWorld();
        LAllianceAPI.Instance.intentJoinAlliance(7, 30, 12000, _ => { });
        var (method, signature, args) = Assert.Single(f.JavaCalls);
        // Three ints and one string: the string is the callback object's name, which the caller
        // does not pass.
        Assert.Equal(("intentJoinAlliance", "(III" + S + ")V"), (method, signature));
        Assert.Equal([7, 30, 12000, Assert.Single(f.Receivers).Name], args);
        Assert.StartsWith("intentJoinAlliance_Result_Callback_", (string)args[3]!);
    }

    [Fact]
    public void WithoutACallbackTheEmptyNameGoesAndNoObjectIsMade()
    {
        using var f = new OnlineWorld();
        LAllianceAPI.Instance.queryChatServerId(null);
        Assert.Equal([""], Assert.Single(f.JavaCalls).Args);
        Assert.Empty(f.Receivers);
    }

    [Fact]
    public void AMissingClassAnswersAtOnceAndIsLookedUpAgainNextCall()
    {
        using var f = new OnlineWorld(registerClasses: false);
        var got = new List<string>();
        LAllianceAPI.Instance.getAllAlliance(t => got.Add("[" + t + "]"));
        Assert.Equal(["[]"], got);
        Assert.Contains("Find AllianceAPI Error", f.Logs);
        // The failed look-up must not leave a Java exception pending.
        Assert.False(f.Bridge.ExceptionCheck());
        Assert.Empty(f.Receivers);

        // The failed look-up was not kept, so the class registered now is found by the next call.
        f.RegisterAllianceClass();
        LAllianceAPI.Instance.getAllAlliance(t => got.Add("[" + t + "]"));
        Assert.Equal("getAllAlliance", Assert.Single(f.JavaCalls).Method);
        // Still one answer: a call that reaches Java answers only when Java reports back.
        Assert.Single(got);
    }

    [Fact]
    public void PlanetWarAndBlessingsSendTheirTextsInTheJavaOrder()
    {
        using var f = new OnlineWorld();
        // The first two methods take the planet before the alliance text but send them in reverse,
        // "a" before "p"; the other calls keep their order.
        LAllianceBattleModule.getPlanetWarRank("p", "a", null);
        LAllianceBattleModule.getPlanetWarRivalInfo("p", "a", null);
        LAllianceBattleModule.setPlanetWarResult("p", "12", "1", null);
        LAllianceBattleModule.fetchRankByType("t", "p", "a", null);
        LAllianceBlessModule.blessPublish("luck", null);
        // SkipLast drops the callback name, which is empty here because no callback was given.
        Assert.Equal(["getPlanetWarRank a p", "getPlanetWarRivalInfo a p", "setPlanetWarResult p 12 1", "fetchRankByType t p a", "blessPublish luck"],
            f.JavaCalls.Select(c => c.Method + " " + string.Join(" ", c.Args.SkipLast(1))));
        Assert.Equal("(" + S + S + S + ")V", f.JavaCalls[0].Signature);
    }

    /// <summary>
    /// Accepts every method and signature, and marks each call with its own name to show which
    /// registration received it.
    /// </summary>
    private sealed class Counting(string name) : IJavaClass
    {
        public readonly List<string> Calls = new();

        public bool HasStaticMethod(string method, string signature) => true;

        public void CallStaticVoid(string method, string signature, object?[] args) => Calls.Add(name + ":" + method);
    }

    [Fact]
    public void EachServiceLooksTheClassUpOnItsOwnFirstCallAndKeepsIt()
    {
        using var f = new OnlineWorld(registerClasses: false);
        var first = new Counting("first");
        var second = new Counting("second");
        f.Bridge.RegisterJavaClass(LAllianceAndroid.ClassPath, first);
        LAllianceAPI.Instance.getAllAlliance(null);
        // Replaces the registration after the first service has found its class. That service
        // keeps the first one, while the other two make their first call only now and get the
        // second.
        f.Bridge.RegisterJavaClass(LAllianceAndroid.ClassPath, second);
        LAllianceBattleModule.getPlanetList(null);
        LAllianceBlessModule.blessList(null);
        LAllianceAPI.Instance.queryUserAllianceId(null);
        Assert.Equal(["first:getAllAlliance", "first:queryUserAllianceId"], first.Calls);
        Assert.Equal(["second:getPlanetList", "second:blessList"], second.Calls);
    }

    [Fact]
    public void ANullStringGoesEmptyAndKeepsTheSignature()
    {
        using var f = new OnlineWorld();
        // The null still counts as a string in the signature, giving int, string, int and the
        // callback name.
        LAllianceAPI.Instance.accessJoinAlliance(3, null, 50, _ => { });
        var call = Assert.Single(f.JavaCalls);
        Assert.Equal("(I" + S + "I" + S + ")V", call.Signature);
        Assert.Equal("", call.Args[1]);
    }

    [Theory]
    [InlineData("signature", "GetStaticMethodID Error")]
    [InlineData("kind", "type not support..")]
    public void ACallThatCannotBeMadeAnswersEmptyAtOnceAndLeavesNoObject(string fault, string error)
    {
        using var f = new OnlineWorld();
        var service = (LAllianceAndroid)LAllianceAPI.Instance;
        var got = new List<string>();
        // Passing "7" as a string builds a signature the class does not offer, while the long in
        // the other branch is a kind the service cannot describe at all.
        if (fault == "signature") service.tryCallMethod("queryAllianceById", t => got.Add("[" + t + "]"), "7");
        else service.tryCallMethod("queryAllianceById", t => got.Add("[" + t + "]"), 7L);
        Assert.Equal(["[]"], got);
        Assert.Contains(error, f.Logs);
        Assert.Empty(f.JavaCalls);
        // The receiver must be gone as well, since no Java call was made that could ever answer
        // it.
        Assert.Empty(f.Receivers);
        Assert.False(f.Bridge.ExceptionCheck());
    }
}
