using Lanestrike.Core;
using Lanestrike.Engine;

namespace Lanestrike.Sdk;

/// <summary>Hands out the SDK's log interface, made on first use and kept.</summary>
public static class PlevikControl
{
    private static ILog? log;

    static PlevikControl() => World.RegisterStaticReset(typeof(PlevikControl), () => log = null);

    /// <summary>The desktop has no publisher SDK, so records go to the debug log as they do in the editor.</summary>
    public static ILog getLog() => log ??= new Log_Editor();
}
