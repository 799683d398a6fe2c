using System.Text;
using System.Text.Json.Nodes;
using System.Xml.Linq;

namespace Lanestrike.Game.Tests.Data;

/// <summary>The ways a shipped file arrives damaged: a cut copy, an empty one, a bare null, values of the wrong type, a NUL inside a text, nesting far deeper than any table.</summary>
public enum Damage { Truncated, Empty, Null, WrongTypes, NulInText, DeepNesting }

/// <summary>Damages a file's text in one of the <see cref="Damage"/> forms, by the file's kind (JSON, XML or a plain list of lines).</summary>
public static class ShippedFileDamage
{
    private const int Depth = 100_000;

    public static bool AppliesTo(string file, Damage damage)
        => Kind(file) != FileKind.Lines || damage is not (Damage.WrongTypes or Damage.DeepNesting);

    public static string Apply(string file, string text, Damage damage) => damage switch
    {
        Damage.Truncated => text[..(text.Length / 2)],
        Damage.Empty => "",
        Damage.Null => "null",
        Damage.WrongTypes => Kind(file) == FileKind.Json ? SwapJsonTypes(text) : SwapXmlTypes(text),
        Damage.NulInText => InsertNul(file, text),
        Damage.DeepNesting => Kind(file) == FileKind.Json
            ? new string('[', Depth) + new string(']', Depth)
            : new StringBuilder().Insert(0, "<a>", Depth).Insert(Depth * 3, "</a>", Depth).ToString(),
        _ => throw new ArgumentOutOfRangeException(nameof(damage)),
    };

    private enum FileKind { Json, Xml, Lines }

    private static FileKind Kind(string file) => Path.GetExtension(file) switch
    {
        ".json" => FileKind.Json,
        ".xml" => FileKind.Xml,
        _ => FileKind.Lines,
    };

    /// <summary>Every text becomes a number and every number or flag a text.</summary>
    private static string SwapJsonTypes(string text) => Swap(JsonNode.Parse(text))!.ToJsonString();

    private static JsonNode? Swap(JsonNode? node) => node switch
    {
        JsonObject o => new JsonObject(o.Select(p => KeyValuePair.Create(p.Key, Swap(p.Value)))),
        JsonArray a => new JsonArray(a.Select(Swap).ToArray()),
        JsonValue v when v.TryGetValue<string>(out _) => JsonValue.Create(7),
        JsonValue => JsonValue.Create("x"),
        _ => null,
    };

    /// <summary>Every number in an attribute becomes letters; every element holding a text holds an element instead.</summary>
    private static string SwapXmlTypes(string text)
    {
        var doc = XDocument.Parse(text);
        foreach (var e in doc.Root!.Descendants().ToList())
        {
            foreach (var a in e.Attributes())
                if (double.TryParse(a.Value, out _)) a.Value = "x";
            if (!e.HasElements && e.Value.Length > 0) e.ReplaceNodes(new XElement("x"));
        }
        return doc.ToString();
    }

    /// <summary>A NUL character inside the first text: a JSON string (a key counts), an XML attribute or element text, or a list line.</summary>
    private static string InsertNul(string file, string text)
    {
        int body = text.IndexOf("?>", StringComparison.Ordinal) + 2;
        int at = Kind(file) switch
        {
            FileKind.Json => text.IndexOf('"') + 1,
            FileKind.Xml => text.IndexOf("=\"", body, StringComparison.Ordinal) is var q and >= 0
                ? q + 2
                : text.IndexOf('>', text.IndexOf('>', body) + 1) + 1,
            _ => 1,
        };
        return text.Insert(at, "\0");
    }
}
