namespace Lanestrike.Core;

/// <summary>The sample goods table; it has no resource, so its rows stay empty.</summary>
public sealed class TestXml : BaseXml<TestXml>
{
    private readonly Dictionary<int, TestData> dicSwords = new();

    public Dictionary<int, TestData> mDicSwords => dicSwords;
}
