using Lanestrike.Ui;

namespace Lanestrike.Core;

/// <summary>The reloadable tables, in reload order.</summary>
public sealed class XmlObjects : Singleton<XmlObjects>
{
    public List<IReloadable> list = new();

    public XmlObjects() => list.Add(TestXml.mInstance);
}
