using Lanestrike.Engine;

namespace Lanestrike.Sdk.Alliance;

/// <summary>The one blessing service, made on first use.</summary>
public static class LAllianceBlessModule
{
    private static LAllianceBlessInf? mImpl;

    static LAllianceBlessModule() => World.RegisterStaticReset(typeof(LAllianceBlessModule), () => mImpl = null);

    private static LAllianceBlessInf Impl => mImpl ??= new LAllianceBlessCN();

    public static void blessPublish(string? bless_content, Action<string>? callback) => Impl.blessPublish(bless_content, callback);

    public static void blessPray(string? bless_id, Action<string>? callback) => Impl.blessPray(bless_id, callback);

    public static void blessList(Action<string>? callback) => Impl.blessList(callback);

    public static void blessBeenWs(Action<string>? callback) => Impl.blessBeenWs(callback);
}
