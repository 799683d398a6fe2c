namespace Lanestrike.Sdk.Account;

/// <summary>Where account calls go; each answers whether the call was handed on.</summary>
public interface IAccount
{
    bool doGameLogin(string callbackname);

    bool doGameServerLogin(string serverId, string guid, string callbackname);
}
