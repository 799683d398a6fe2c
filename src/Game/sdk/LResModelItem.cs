namespace Lanestrike.Plevik;

/// <summary>One downloadable resource: its name, version and address.</summary>
public sealed class LResModelItem
{
    public string name = "";
    public string version = "";
    public string url = "";
}
