/*
 * Turns the SDK's redeem answer into reward lines by splitting the texts of its "data" array at
 * underscores into flag, item id and count.
 */
using Lanestrike.Core;
using Lanestrike.Engine.Data;

namespace Lanestrike.Sdk;

/// <summary>The lines of a redeem answer that add items (flag "1"), as reward pop-up lines.</summary>
public static class RedeemAnswer
{
    public static List<itemGet> AddedItems(string data)
    {
        var list = new List<itemGet>();
        var lines = Json.ParseObject(data)?.GetArray("data");
        if (lines == null) return list;
        foreach (var node in lines)
        {
            var parts = (node is System.Text.Json.Nodes.JsonValue v && v.TryGetValue<string>(out var s) ? s : "").Split('_');
            // "1_205_3" becomes item 205 with count 3; "0_205_3" and "1_205" are skipped.
            if (parts.Length < 3 || parts[0] != "1") continue;
            if (!int.TryParse(parts[1], out var itemId) || !int.TryParse(parts[2], out var count)) continue;
            list.Add(new itemGet((ItemIdEnum)itemId, count));
        }
        return list;
    }
}
