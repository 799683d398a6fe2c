/*
 * Turns one JSON object from the SDK into a notice, all or nothing: absent texts become empty,
 * while a number that is present but unreadable rejects the whole notice.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Lanestrike.Engine.Data;

namespace Lanestrike.Sdk;

/// <summary>One game notice from the SDK.</summary>
public sealed class LGameNoticeItem
{
    public string title = "";
    public int type;
    public string imageUrl = "";
    public string value = "";
    public long id;
    public int isSystemNotice;
    /// <summary>
    /// The parsed object itself, not a copy, so a change made through it shows for every holder.
    /// </summary>
    public JsonObject? jsonData;

    /// <summary>A notice from its JSON object; nothing when a member that is present does not parse.</summary>
    public static LGameNoticeItem? parse(JsonObject? json)
    {
        if (json == null) return null;
        // Absent numbers get defaults, type -1 and notice_type 1; a "type" of "x" yields no
        // notice.
        if (!TryInt(json, "type", -1, out var type) || !TryInt(json, "notice_type", 1, out var system)) return null;
        var idText = json.GetString("id");
        long id = -1;
        if (idText != null && !long.TryParse(idText, NumberStyles.Integer, CultureInfo.InvariantCulture, out id)) return null;
        return new LGameNoticeItem
        {
            title = json.GetString("title") ?? "",
            type = type,
            imageUrl = json.GetString("image") ?? "",
            value = json.GetString("value") ?? "",
            id = id,
            isSystemNotice = system,
            jsonData = json,
        };
    }

    private static bool TryInt(JsonObject json, string key, int absent, out int value)
    {
        var text = json.GetString(key);
        // Set first for the absent key, where the || below skips TryParse and leaves this value
        // standing.
        value = absent;
        return text == null || int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
    }
}
