using System.Text.Json.Nodes;
using Lanestrike.Engine;
using Lanestrike.Engine.Data;
using Lanestrike.Engine.Logging;

namespace Lanestrike.Sdk;

/// <summary>
/// The build's SDK settings from "data/sdk_settings.json": the channel id the SDK reports and the
/// developer redeem code. A missing or unreadable file gives the defaults (no channel, no code).
/// </summary>
public sealed class SdkSettings
{
    public const string Path = "data/sdk_settings.json";

    public string channelId = "";
    public string testCode = "";

    public static SdkSettings Load()
    {
        var text = World.Current.Assets.LoadText(Path);
        var json = Json.ParseObject(text);
        if (json == null)
        {
            Log.Warning("SDK settings " + Path + " missing or not a JSON object; defaults used");
            return new SdkSettings();
        }
        if (!IsTextOrAbsent(json, "channelId") || !IsTextOrAbsent(json, "testCode"))
        {
            Log.Warning("SDK settings " + Path + ": channelId and testCode must be texts; defaults used");
            return new SdkSettings();
        }
        return new SdkSettings { channelId = json.GetString("channelId") ?? "", testCode = json.GetString("testCode") ?? "" };
    }

    private static bool IsTextOrAbsent(JsonObject json, string key)
        => json[key] is null || (json[key] is JsonValue v && v.TryGetValue<string>(out _));
}
