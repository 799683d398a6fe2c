/*
 * Checks which text a path gives when looked up under an asset root. The constructor writes a
 * small tree into the temp folder, the theory points a new world's asset root at its Resources
 * folder and loads one path, and Dispose removes the tree. xUnit makes a new instance for each
 * case, so each case has its own tree.
 */
namespace Lanestrike.Engine.Tests.Core;

public sealed class AssetTests : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "lanestrike-res-" + Guid.NewGuid().ToString("N"));

    public AssetTests()
    {
        Directory.CreateDirectory(Path.Combine(root, "Resources", "ConfigData"));
        File.WriteAllText(Path.Combine(root, "Resources", "ConfigData", "Hero_Data.xml"), "<root/>");
        File.WriteAllText(Path.Combine(root, "Resources", "ConfigData", "items.json"), "[]");
        File.WriteAllText(Path.Combine(root, "Resources", "ConfigData", "PrefabName"), "list");
        // Set aside by hand: neither is the file its stem names.
        File.WriteAllText(Path.Combine(root, "Resources", "ConfigData", "EnglishConfig.xml.off"), "<old/>");
        File.WriteAllText(Path.Combine(root, "Resources", "ConfigData", "Notes.md"), "# notes");
        // Lies one level above the asset root, where both "../secret" and
        // "ConfigData/../../secret" lead, so those cases aim at a file that exists and null there
        // means the climb was refused.
        File.WriteAllText(Path.Combine(root, "secret.txt"), "outside");
    }

    public void Dispose() => Directory.Delete(root, true);

    [Theory]
    [InlineData("ConfigData/Hero_Data", "<root/>")]
    [InlineData("ConfigData\\Hero_Data", "<root/>")]
    [InlineData("ConfigData/Hero_Data.xml", "<root/>")]
    [InlineData("ConfigData/items", "[]")]
    [InlineData("ConfigData/PrefabName", "list")]
    [InlineData("ConfigData/Missing", null)]
    [InlineData("ConfigData/EnglishConfig", null)]
    [InlineData("ConfigData/EnglishConfig.xml", null)]
    [InlineData("ConfigData/Notes", null)]
    [InlineData("../secret", null)]
    [InlineData("ConfigData/../../secret", null)]
    [InlineData("/etc/passwd", null)]
    [InlineData("", null)]
    public void TextByPathIsItsOwnFileOrTheStemOfATextFileAndNeverLeavesTheRoot(string path, string? expected)
    {
        using var t = new TestWorld();
        t.World.Assets.Root = Path.Combine(root, "Resources");
        Assert.Equal(expected, t.World.Assets.LoadText(path));
    }
}
