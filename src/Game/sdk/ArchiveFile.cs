namespace Lanestrike.Sdk;

/// <summary>One unpacked archive file, by the key the unpacker lists it under.</summary>
public sealed class ArchiveFile
{
    public string key = "";
    public string path = "";
}
