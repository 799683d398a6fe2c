using System.Text.Json.Nodes;
using Lanestrike.Engine.Data;

namespace Lanestrike.Sdk.Account;

/// <summary>The user's record on one game server.</summary>
public sealed class GameServerLoginResult
{
    public string uid = "";
    public string nickname = "";
    public long regTime;
    public string? archiveTime;
    public long serverTime;
    public bool isGuestBindMode;

    public static GameServerLoginResult Parse(JsonObject json) => new()
    {
        uid = json.GetString("uid", "")!,
        nickname = json.GetString("nickname", "")!,
        regTime = json.GetLong("regTime"),
        serverTime = json.GetLong("time"),
        archiveTime = json.GetObject("archive") is { } archive ? archive.GetString("time", "0") : null,
    };
}
