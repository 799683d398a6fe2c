using System.Globalization;
using System.Reflection;
using System.Xml;
using Lanestrike.Engine;
using Lanestrike.Engine.Logging;

namespace Lanestrike.Core;

/// <summary>
/// Reads a table: every child of the root element is one row whose attributes fill the public
/// fields of the same name (case-sensitive). Numbers are read in the invariant culture. Also
/// loads the language files into name → text maps.
/// </summary>
public static class ReadXML<T> where T : class, new()
{
    private static readonly FieldInfo[] Fields = typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance);

    public static string? path;
    public static T? target;

    static ReadXML() => World.RegisterStaticReset(typeof(ReadXML<T>), () =>
    {
        path = null;
        target = null;
    });

    private const int LoggedSkips = 3;

    public static void SetXmlPath(string p) => path = p;

    /// <summary>
    /// The rows of the table at <paramref name="tablePath"/> in file order. A missing or malformed
    /// table gives no rows, a row with a value that does not convert is left out; both are logged
    /// with the table and the row.
    /// </summary>
    public static List<T> ReadElements(string tablePath)
    {
        SetXmlPath(tablePath);
        var rows = new List<T>();
        var root = LoadXML();
        if (root == null) return rows;
        int index = 0, skipped = 0;
        foreach (XmlNode node in root.ChildNodes)
        {
            if (node is not XmlElement row) continue;
            try
            {
                rows.Add(ReadElement(row));
            }
            catch (FormatException e)
            {
                if (++skipped <= LoggedSkips) Log.Error("Table " + tablePath + ": row " + index + " skipped: " + e.Message);
            }
            index++;
        }
        // A damaged file can spoil every row: a few lines say how, one more how many.
        if (skipped > LoggedSkips) Log.Error("Table " + tablePath + ": " + skipped + " of " + index + " rows skipped in all");
        return rows;
    }

    /// <summary>The root element of the table at <see cref="path"/>, or null (logged) when it is missing or not well-formed XML.</summary>
    public static XmlElement? LoadXML()
    {
        if (path == null) return null;
        var text = World.Current.Assets.LoadText(path);
        if (text == null)
        {
            Log.Error("Table " + path + " is missing");
            return null;
        }
        try
        {
            return Parse(text).DocumentElement;
        }
        catch (XmlException e)
        {
            Log.Error("Table " + path + " is not well-formed XML: " + e.Message);
            return null;
        }
    }

    /// <summary>Tables and language files are a root and flat rows: a document nested deeper than that is damaged, and is refused before its depth can exhaust the stack.</summary>
    private const int MaxDepth = 16;

    private static XmlDocument Parse(string text)
    {
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
        using (var reader = XmlReader.Create(new StringReader(text), settings))
            while (reader.Read())
                if (reader.Depth > MaxDepth) throw new XmlException("nested deeper than " + MaxDepth + " levels");
        var doc = new XmlDocument { XmlResolver = null };
        doc.LoadXml(text);
        return doc;
    }

    public static void CreateInitiate() => target = new T();

    public static T ReadElement(XmlElement row)
    {
        target = null;
        CreateInitiate();
        var record = target!;
        foreach (var field in Fields)
        {
            var attr = row.GetAttributeNode(field.Name);
            if (attr == null) continue;
            field.SetValue(record, Convert(attr.Value, field));
        }
        return record;
    }

    private static object Convert(string text, FieldInfo field)
    {
        var t = field.FieldType;
        if (t == typeof(string)) return text;
        if (t == typeof(int))
        {
            if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var i)) return i;
        }
        else if (t == typeof(float))
        {
            if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var f)) return f;
        }
        else if (t == typeof(bool))
        {
            if (bool.TryParse(text, out var b)) return b;
        }
        else throw new FormatException(field.Name + " has a type tables cannot fill");
        throw new FormatException(field.Name + "=\"" + text + "\" is not a " + t.Name);
    }

    /// <summary>
    /// The texts of a language file (root "Languages", one element per text). Null, with a log
    /// line, when the file is missing, malformed, has another root, holds an element where a text goes or repeats a name.
    /// </summary>
    public static Dictionary<string, string>? LoadLanguage(string name)
    {
        var text = World.Current.Assets.LoadText(name);
        if (text == null)
        {
            Log.Error("Language file " + name + " is missing");
            return null;
        }
        try
        {
            var root = Parse(text).DocumentElement;
            if (root == null || root.Name != "Languages")
            {
                Log.Error("Language file " + name + " has no root element \"Languages\"");
                return null;
            }
            var map = new Dictionary<string, string>();
            foreach (XmlNode node in root.ChildNodes)
            {
                if (node is not XmlElement e) continue;
                if (e.HasChildNodes && e.ChildNodes.OfType<XmlElement>().Any())
                {
                    Log.Error("Language file " + name + ": the text " + e.Name + " holds elements, not a text");
                    return null;
                }
                if (!map.TryAdd(e.Name, e.InnerText))
                {
                    Log.Error("Language file " + name + " repeats the text " + e.Name);
                    return null;
                }
            }
            return map;
        }
        catch (XmlException e)
        {
            Log.Error("Language file " + name + " is not well-formed XML: " + e.Message);
            return null;
        }
    }
}
