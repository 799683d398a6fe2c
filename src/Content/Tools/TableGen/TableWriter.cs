/*
 * Collects rows in memory and writes them as one XML file under ConfigData when Save is called.
 * Nothing reaches the disk before that, so a caller adds its rows with Row and then calls Save
 * once.
 */
using System.Globalization;
using System.Text;
using System.Xml;

namespace Lanestrike.Content.Tools;

/// <summary>Writes one table: a root element with one "row" element per record, values as attributes.</summary>
internal sealed class TableWriter
{
    private readonly string path;
    private readonly string rootName;
    private readonly List<(string Name, object Value)[]> rows = new();

    public TableWriter(string resources, string table)
    {
        path = Path.Combine(resources, "ConfigData", table + ".xml");
        rootName = table;
    }

    /// <summary>
    /// Keeps the attribute order of the call. Names within one row must differ, since XmlWriter
    /// throws on a duplicate attribute.
    /// </summary>
    public void Row(params (string Name, object Value)[] values) => rows.Add(values);

    public void Save()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var settings = new XmlWriterSettings { Indent = true, Encoding = new UTF8Encoding(false) };
        // Replaces an existing file; disposal at the end of the method flushes and closes it.
        using var w = XmlWriter.Create(path, settings);
        w.WriteStartElement(rootName);
        foreach (var row in rows)
        {
            w.WriteStartElement("row");
            foreach (var (name, value) in row) w.WriteAttributeString(name, Text(value));
            w.WriteEndElement();
        }
        w.WriteEndElement();
    }

    /// <summary>
    /// The invariant culture keeps the decimal point whatever the machine's locale. Fractions are
    /// rounded to four places without trailing zeros, so 0.50 becomes 0.5.
    /// </summary>
    public static string Text(object value) => value switch
    {
        float f => f.ToString("0.####", CultureInfo.InvariantCulture),
        double d => d.ToString("0.####", CultureInfo.InvariantCulture),
        IFormattable i => i.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };
}
