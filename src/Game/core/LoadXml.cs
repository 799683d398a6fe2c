using Lanestrike.Ui;

namespace Lanestrike.Core;

/// <summary>Reloads every table of <see cref="XmlObjects"/> in order.</summary>
public sealed class LoadXml : Singleton<LoadXml>
{
    public void LoadAllXml()
    {
        foreach (var table in XmlObjects.mInstance.list) table.LoadData();
    }
}
