using System.Globalization;
using System.Text.Json.Nodes;
using Lanestrike.Engine.Data;

namespace Lanestrike.Sdk;

/// <summary>Reading the "status" member of SDK answers, sent as a number or as a digit string.</summary>
public static class SdkAnswer
{
    /// <summary>The text form of "status"; <paramref name="absent"/> when the member is missing.</summary>
    public static string StatusText(JsonObject json, string absent = "0") => json.GetString("status") ?? absent;

    /// <summary>"status" as an integer: 0 when missing or unreadable.</summary>
    public static int Status(JsonObject json, string absent = "0")
        => int.TryParse(StatusText(json, absent), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;

    /// <summary>The success value exactly: status 1 or "1"; a list, a boolean, an object, "01" or a missing status is not.</summary>
    public static bool IsSuccess(JsonObject json) => StatusText(json, "") == "1";

    /// <summary>Ok when the text is a JSON object whose status is 1.</summary>
    public static bool IsOk(string? text) => Json.ParseObject(text) is { } json && Status(json) == 1;
}
