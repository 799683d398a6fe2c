using System.Text.Json.Nodes;
using Lanestrike.Engine.Data;

namespace Lanestrike.Sdk.Account;

/// <summary>One game server of a platform login.</summary>
public sealed class GameServeritem
{
    public int id;
    public string name = "";
    public int status;

    /// <summary>Nothing for anything but an object; a number that does not read stays 0.</summary>
    public static GameServeritem? Parse(JsonNode? json)
    {
        if (json is not JsonObject o) return null;
        return new GameServeritem { id = o.GetInt("id"), name = o.GetString("name", "")!, status = o.GetInt("status") };
    }
}
