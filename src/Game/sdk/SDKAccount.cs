using Lanestrike.Engine.Data;
using Lanestrike.Engine.Logging;

namespace Lanestrike.Sdk;

/// <summary>A player account as the SDK reports it.</summary>
public sealed class SDKAccount
{
    public const int USER_CACHE = -1;
    public const int USER_GUEST = 1;
    public const int USER_ACCOUNT = 2;
    public const int USER_THIRD = 3;

    public string uid = "";
    public string nickname = "";
    public int userType;
    public bool isUIDChanged;
    public string archiveJson = "";
    public int isBlack;
    public int loginStatus = -1;

    /// <summary>
    /// An account from its JSON text; nothing for an empty text or one that is not an object. The
    /// text holds the player's ids, so only its length is logged.
    /// </summary>
    public static SDKAccount? Parse(string? text)
    {
        Log.Info("SDKAccount Parse >> " + (text?.Length ?? 0) + " chars");
        var json = Json.ParseObject(text);
        if (json == null) return null;
        var archive = json["archive"];
        return new SDKAccount
        {
            uid = json.GetString("uid") ?? "",
            nickname = json.GetString("nickname") ?? "",
            archiveJson = archive == null ? "" : Json.Write(archive),
            userType = json.ContainsKey("userType") ? json.GetInt("userType") : -2,
            isBlack = json.GetInt("is_black"),
            isUIDChanged = json.GetInt("changed") == 1,
        };
    }
}
