using Lanestrike.Engine;
using Lanestrike.Engine.Bridge;

namespace Lanestrike.Sdk.Desktop;

/// <summary>
/// The publisher's alliance class on the desktop, reached the JNI way. It knows the exact
/// signature of every alliance, planet-war and blessing method, so any other signature is not
/// found; a known call is answered a frame later, on the callback object named last, with the
/// failure of an unreachable service. An empty name expects no answer.
/// </summary>
public sealed class AllianceApiStandIn : IJavaClass
{
    // The kinds of each method's arguments before the callback name: S a string, I an int.
    private static readonly Dictionary<string, string> Methods = new()
    {
        ["createAlliance"] = "SSI",
        ["getAllAlliance"] = "",
        ["queryAllianceByName"] = "S",
        ["queryAllianceById"] = "I",
        ["getAllianceUsers"] = "I",
        ["intentJoinAlliance"] = "III",
        ["getIntentJoinAllianceDatas"] = "I",
        ["accessJoinAlliance"] = "ISI",
        ["refuseJoinAlliance"] = "IS",
        ["leaveAlliance"] = "IS",
        ["upgradeAlliance"] = "II",
        ["updateAllianceInfo"] = "ISI",
        ["modifyAllianceInfo"] = "ISS",
        ["uploadEnterGameStatus"] = "I",
        ["uploadExitGameStaus"] = "I",
        ["getAllianceDynamicInfo"] = "I",
        ["changeAlliancePosition"] = "IIS",
        ["intentAlliancePresident"] = "I",
        ["getIntentAlliancePresidentInfo"] = "I",
        ["queryUserAllianceId"] = "",
        ["queryAllianceRedPackInfo"] = "I",
        ["uploadOpenAllianceRedPack"] = "ISS",
        ["queryRoleInfo"] = "S",
        ["getAllianceOnlineInfo"] = "I",
        ["uploadLikeSomeoneEvent"] = "S",
        ["addAllianceSystemMessage"] = "ISS",
        ["getAllianceSystemMessages"] = "I",
        ["queryChatServerId"] = "",
        ["getPlanetList"] = "",
        ["getPlanetWarRank"] = "SS",
        ["getPlanetWarRivalInfo"] = "SS",
        ["setPlanetWarResult"] = "SSS",
        ["fetchRankByType"] = "SSS",
        ["blessPublish"] = "S",
        ["blessPray"] = "S",
        ["blessList"] = "",
        ["blessBeenWs"] = "",
    };

    private readonly World world;

    public AllianceApiStandIn(World world) => this.world = world;

    /// <summary>The JNI signature of a method whose arguments are of <paramref name="kinds"/>, then the callback name.</summary>
    public static string Signature(string kinds)
        => "(" + string.Concat(kinds.Select(k => k == 'I' ? "I" : "Ljava/lang/String;")) + "Ljava/lang/String;)V";

    public bool HasStaticMethod(string name, string signature)
        => Methods.TryGetValue(name, out var kinds) && Signature(kinds) == signature;

    public void CallStaticVoid(string name, string signature, object?[] args)
    {
        if (args.Length > 0 && args[^1] is string { Length: > 0 } callbackObject)
            world.GetSystem<NativeBridge>().SendMessage(callbackObject, Plevik_StringCallback.METHOD, OnlineServiceStandIn.FailureText);
    }
}
