using System.Xml;
using System.Xml.Linq;
using Lanestrike.Engine.Assets;

namespace Lanestrike.Engine.Data;

/// <summary>
/// A parsed XML document seen as a table: the child elements of the root are its rows, in document
/// order; comments and text between them are skipped. Read values with <see cref="XmlExtensions"/>.
/// </summary>
public sealed class XmlTable
{
    private XmlTable(string source, XElement root)
    {
        Source = source;
        Root = root;
        Rows = root.Elements().ToArray();
    }

    /// <summary>Where the text came from, for messages.</summary>
    public string Source { get; }

    public XElement Root { get; }

    public string RootName => Root.Name.LocalName;

    public IReadOnlyList<XElement> Rows { get; }

    /// <summary>Parses a document; throws <see cref="XmlDataException"/> naming the source when it is not well-formed.</summary>
    public static XmlTable Parse(string text, string source = "xml")
    {
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null, IgnoreComments = true };
        try
        {
            using var reader = XmlReader.Create(new StringReader(text), settings);
            var doc = XDocument.Load(reader, LoadOptions.SetLineInfo);
            return new XmlTable(source, doc.Root ?? throw new XmlDataException($"{source}: no root element"));
        }
        catch (XmlException e)
        {
            throw new XmlDataException($"{source}: not well-formed XML: {e.Message}", e);
        }
    }

    /// <summary>Reads the text resource at a path; throws <see cref="XmlDataException"/> when it is missing or malformed.</summary>
    public static XmlTable Load(AssetRegistry assets, string path)
    {
        var text = assets.LoadText(path) ?? throw new XmlDataException($"{path}: no such text resource");
        return Parse(text, path);
    }
}
