using Lanestrike.Core;
using Lanestrike.Engine;

namespace Lanestrike.Sdk;

/// <summary>
/// Makes the SDK's bridge, server-data readers and log once per run. The desktop plays the
/// device: the bridge talks to whatever answers the publisher's classes, here the stand-in.
/// </summary>
public static class PlevikControl
{
    private static ITav? tav;
    private static IServerData? serverData;
    private static ILog? log;

    static PlevikControl() => World.RegisterStaticReset(typeof(PlevikControl), () =>
    {
        tav = null;
        serverData = null;
        log = null;
    });

    public static ITav getTav() => tav ??= new Tav_CN();

    public static IServerData getServerData() => serverData ??= new ServerData_CN_IOS();

    /// <summary>Records go to the debug log: the desktop has no analytics service.</summary>
    public static ILog getLog() => log ??= new Log_Editor();

    public static bool Is100100 => LBaseData.appId == 100100;
}
