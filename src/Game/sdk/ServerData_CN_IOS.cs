using System.Globalization;

namespace Lanestrike.Sdk;

/// <summary>The device readers of the server parameters kept in <see cref="LBaseData.serverDynamicData"/>.</summary>
public sealed class ServerData_CN_IOS : IServerData
{
    private static string Raw(string key) => LBaseData.serverDynamicData.TryGetValue(key, out var v) ? v : "";

    /// <summary>An integer above 0 is true, 0 or below false; anything else keeps the default.</summary>
    public bool GetBoolParam(string key, bool defaultVal)
        => int.TryParse(Raw(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n > 0 : defaultVal;

    public int GetIntParam(string key, int deaultVal)
        => int.TryParse(Raw(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : deaultVal;

    public float GetFloatParam(string key, float deaultVal)
        => float.TryParse(Raw(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var f) ? f : deaultVal;

    /// <summary>An empty value counts as absent.</summary>
    public string GetStringParam(string key, string defaultVal)
    {
        var v = Raw(key);
        return v.Length > 0 ? v : defaultVal;
    }
}
