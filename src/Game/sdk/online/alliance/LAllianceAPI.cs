using Lanestrike.Engine;

namespace Lanestrike.Sdk.Alliance;

/// <summary>The one alliance service, made on first use.</summary>
public static class LAllianceAPI
{
    private static LAllianceInf? mAllianceAPI;

    static LAllianceAPI() => World.RegisterStaticReset(typeof(LAllianceAPI), () => mAllianceAPI = null);

    public static LAllianceInf Instance => mAllianceAPI ??= new LAllianceAndroid();
}
