namespace Lanestrike.Engine.Tests.Core;

public sealed class AssetTests : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "lanestrike-res-" + Guid.NewGuid().ToString("N"));

    public AssetTests()
    {
        Directory.CreateDirectory(Path.Combine(root, "Resources", "ConfigData"));
        File.WriteAllText(Path.Combine(root, "Resources", "ConfigData", "Hero_Data.xml"), "<root/>");
        File.WriteAllText(Path.Combine(root, "secret.txt"), "outside");
    }

    public void Dispose() => Directory.Delete(root, true);

    [Theory]
    [InlineData("ConfigData/Hero_Data", "<root/>")]
    [InlineData("ConfigData\\Hero_Data", "<root/>")]
    [InlineData("ConfigData/Missing", null)]
    [InlineData("../secret", null)]
    [InlineData("ConfigData/../../secret", null)]
    [InlineData("/etc/passwd", null)]
    [InlineData("", null)]
    public void TextByPathWithoutExtensionNeverLeavesTheRoot(string path, string? expected)
    {
        using var t = new TestWorld();
        t.World.Assets.Root = Path.Combine(root, "Resources");
        Assert.Equal(expected, t.World.Assets.LoadText(path));
    }
}
