using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Unicode;

namespace Lanestrike.Engine.Data;

/// <summary>
/// JSON text to nodes and back. Objects keep their keys in the order they were read or added, and
/// are written in that order; text outside ASCII (Chinese) is written as it is, not escaped.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerOptions Compact = new() { Encoder = JavaScriptEncoder.Create(UnicodeRanges.All) };
    private static readonly JsonSerializerOptions Indented = new() { Encoder = JavaScriptEncoder.Create(UnicodeRanges.All), WriteIndented = true };

    /// <summary>The parsed value (object, array or primitive; the literal null gives null), or null with an error for text that is not JSON or repeats a key.</summary>
    public static JsonNode? Parse(string? text, out string? error)
    {
        error = null;
        if (string.IsNullOrWhiteSpace(text))
        {
            error = "empty text";
            return null;
        }
        try
        {
            var node = JsonNode.Parse(text);
            Materialize(node);
            return node;
        }
        catch (Exception e) when (e is JsonException or ArgumentException or InvalidOperationException)
        {
            error = e.Message;
            return null;
        }
    }

    /// <summary>Objects are built lazily and would only complain about a repeated key when first read; read them all now.</summary>
    private static void Materialize(JsonNode? node)
    {
        if (node is JsonObject o)
            foreach (var (_, v) in o) Materialize(v);
        else if (node is JsonArray a)
            foreach (var v in a) Materialize(v);
    }

    /// <summary>The parsed value, or null for text that is not JSON.</summary>
    public static JsonNode? Parse(string? text) => Parse(text, out _);

    /// <summary>The parsed object, or null when the text is not a JSON object.</summary>
    public static JsonObject? ParseObject(string? text) => Parse(text) as JsonObject;

    public static string Write(JsonNode? node, bool indented = false)
        => node?.ToJsonString(indented ? Indented : Compact) ?? "null";
}
