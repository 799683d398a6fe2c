using Lanestrike.Engine;

namespace Lanestrike.Sdk;

/// <summary>
/// Server-delivered parameters as the SDK keeps them. The SDK bridge stores what the server
/// sends; a parameter it never received reads as the caller's default.
/// </summary>
public static class LBaseData
{
    private static readonly Dictionary<string, string> serverParams = new();

    static LBaseData() => World.RegisterStaticReset(typeof(LBaseData), serverParams.Clear);

    public static void SetServerParam(string key, string value) => serverParams[key] = value;

    public static bool GetServerParamB(string key, bool defaultValue)
    {
        if (!serverParams.TryGetValue(key, out var v)) return defaultValue;
        if (v == "1") return true;
        if (v == "0") return false;
        return bool.TryParse(v, out var b) ? b : defaultValue;
    }

    public static string GetServerParamS(string key, string defaultValue)
        => serverParams.TryGetValue(key, out var v) ? v : defaultValue;
}
