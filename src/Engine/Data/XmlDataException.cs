namespace Lanestrike.Engine.Data;

/// <summary>A table that is missing, not well-formed, or holds a value that does not read as its type.</summary>
public sealed class XmlDataException : FormatException
{
    public XmlDataException(string message, Exception? inner = null) : base(message, inner) { }
}
