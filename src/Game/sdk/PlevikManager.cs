using Lanestrike.Engine;

namespace Lanestrike.Sdk;

/// <summary>Holds the channel's SDK instance.</summary>
public sealed class PlevikManager
{
    private static PlevikManager? instance;

    static PlevikManager() => World.RegisterStaticReset(typeof(PlevikManager), () => instance = null);

    public static PlevikManager Instance => instance ??= new PlevikManager();

    public PlevikInstance sdkInstance = new();
}
