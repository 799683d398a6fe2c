using Lanestrike.Sdk.Online;

namespace Lanestrike.Sdk.Account;

/// <summary>The account calls as static calls on the publisher's game-centre class; the answer comes to the named object.</summary>
public sealed class AccountCN : IAccount
{
    public const string JavaClass = "com.tavr.gamecenter.sdk.p50011.GameAPI";

    public bool doGameLogin(string callbackname) => Call("doGameLogin", callbackname);

    public bool doGameServerLogin(string serverId, string guid, string callbackname) => Call("doGameServerLogin", serverId, guid, callbackname);

    private static bool Call(string method, params object?[] args) => OnlineCallbacks.HandOn(JavaClass, method, args);
}
