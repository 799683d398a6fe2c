using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Lanestrike.Engine.Data;

/// <summary>
/// Reading rows of an <see cref="XmlTable"/>. Attributes are found by their exact, case-sensitive name.
/// A missing attribute gives the default; one whose text does not read as the type throws an
/// <see cref="XmlDataException"/> naming the element, attribute, text and line. Numbers are read in
/// the invariant culture: decimal point ".", sign and surrounding white space allowed.
/// </summary>
public static class XmlExtensions
{
    private const NumberStyles IntegerStyle = NumberStyles.Integer;
    private const NumberStyles FloatStyle = NumberStyles.Float;

    public static string ElementName(this XElement e) => e.Name.LocalName;

    /// <summary>The element's text, without comments.</summary>
    public static string InnerText(this XElement e) => e.Value;

    public static bool HasAttribute(this XElement e, string name) => e.Attribute(name) != null;

    public static string? GetString(this XElement e, string name, string? fallback = null)
        => e.Attribute(name)?.Value ?? fallback;

    public static int GetInt(this XElement e, string name, int fallback = 0)
        => Read(e, name, fallback, static s => int.TryParse(s, IntegerStyle, CultureInfo.InvariantCulture, out var v) ? v : null, "an integer");

    public static long GetLong(this XElement e, string name, long fallback = 0)
        => Read(e, name, fallback, static s => long.TryParse(s, IntegerStyle, CultureInfo.InvariantCulture, out var v) ? v : null, "an integer");

    public static float GetFloat(this XElement e, string name, float fallback = 0f)
        => Read(e, name, fallback, static s => float.TryParse(s, FloatStyle, CultureInfo.InvariantCulture, out var v) ? v : null, "a number");

    public static double GetDouble(this XElement e, string name, double fallback = 0)
        => Read(e, name, fallback, static s => double.TryParse(s, FloatStyle, CultureInfo.InvariantCulture, out var v) ? v : null, "a number");

    /// <summary>"true"/"false" in any case, or an integer (0 is false).</summary>
    public static bool GetBool(this XElement e, string name, bool fallback = false)
        => Read(e, name, fallback, static s =>
        {
            if (bool.TryParse(s.Trim(), out var b)) return b;
            return int.TryParse(s, IntegerStyle, CultureInfo.InvariantCulture, out var i) ? i != 0 : null;
        }, "true or false");

    /// <summary>
    /// The attribute read as <paramref name="type"/> (string, int, long, float, double, bool or an enum
    /// by name or number), or <paramref name="fallback"/> when absent: for mapping rows onto record fields.
    /// </summary>
    public static object? GetValue(this XElement e, string name, Type type, object? fallback = null)
    {
        if (e.Attribute(name) == null) return fallback;
        if (type == typeof(string)) return e.GetString(name);
        if (type == typeof(int)) return e.GetInt(name);
        if (type == typeof(long)) return e.GetLong(name);
        if (type == typeof(float)) return e.GetFloat(name);
        if (type == typeof(double)) return e.GetDouble(name);
        if (type == typeof(bool)) return e.GetBool(name);
        if (type.IsEnum)
        {
            var text = e.Attribute(name)!.Value.Trim();
            if (Enum.TryParse(type, text, ignoreCase: false, out var value)) return value;
            throw Bad(e, name, "one of " + string.Join(", ", Enum.GetNames(type)));
        }
        throw new ArgumentException($"Cannot read XML attributes as {type.Name}", nameof(type));
    }

    private static T Read<T>(XElement e, string name, T fallback, Func<string, T?> parse, string expected) where T : struct
    {
        var attr = e.Attribute(name);
        if (attr == null) return fallback;
        return parse(attr.Value) ?? throw Bad(e, name, expected);
    }

    private static XmlDataException Bad(XElement e, string name, string expected)
    {
        var line = ((IXmlLineInfo)e).HasLineInfo() ? $" (line {((IXmlLineInfo)e).LineNumber})" : "";
        return new XmlDataException($"<{e.Name.LocalName}> attribute {name}=\"{e.Attribute(name)!.Value}\" is not {expected}{line}");
    }
}
