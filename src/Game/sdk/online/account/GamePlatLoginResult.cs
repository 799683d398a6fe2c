using System.Text.Json.Nodes;
using Lanestrike.Engine.Data;
using Lanestrike.Engine.Logging;

namespace Lanestrike.Sdk.Account;

/// <summary>The answer of a platform login: status, bound accounts, servers and the server used last.</summary>
public sealed class GamePlatLoginResult
{
    public const int BlockedStatus = 1001;

    public int status;
    public string black_uid = "";
    public Dictionary<string, string>? userAccountMap;
    public List<GameServeritem?>? servers;
    public GameServeritem? lastLoginServer;

    public static GamePlatLoginResult Parse(int status, string msg, JsonObject? json)
    {
        var result = new GamePlatLoginResult { status = status };
        if (status == BlockedStatus) result.black_uid = BlockedUid(msg);
        if (json == null) return result;
        result.userAccountMap = new Dictionary<string, string>();
        if (json.GetObject("map") is { } map)
            foreach (var (key, _) in map)
                // A null value has no text form; the key is left out.
                if (map.GetString(key) is { } value) result.userAccountMap[key] = value;
        result.servers = new List<GameServeritem?>();
        if (json.GetArray("servers") is { } list)
            foreach (var item in list) result.servers.Add(GameServeritem.Parse(item));
        if (GameServeritem.Parse(json.GetObject("last_login_server")) is { id: >= 1 } last) result.lastLoginServer = last;
        return result;
    }

    /// <summary>The blocked message reads "reason: uid".</summary>
    private static string BlockedUid(string msg)
    {
        var pieces = msg.Split(':');
        if (pieces.Length > 1) return pieces[1].Trim();
        Log.Warning("Blocked-user message without a user id: index out of range");
        return "";
    }
}
