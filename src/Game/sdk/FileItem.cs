namespace Lanestrike.Sdk;

/// <summary>One file inside an SDK archive.</summary>
public sealed class FileItem
{
    public string fileName = "";
    public string path = "";
    public long size;
    public bool isArchive;
}
