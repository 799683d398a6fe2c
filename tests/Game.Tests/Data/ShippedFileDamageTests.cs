using Lanestrike.Content;
using Lanestrike.Content.Levels;
using Lanestrike.Core;
using Lanestrike.Engine.Data;
using Lanestrike.Engine.Logging;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Data;

/// <summary>
/// Every shipped table and data file, damaged in each form: the start either stops on one line that
/// names the file and what is wrong, or plays on with the file's default and a log line naming it.
/// </summary>
public sealed class ShippedFileDamageTests(ShippedFileDamageTests.ResourceCopy resources) : IClassFixture<ShippedFileDamageTests.ResourceCopy>
{
    /// <summary>The item list names every item on screen and has no default: damaged, it stops the start.</summary>
    private static readonly string[] Fatal = { "data/items.json" };

    /// <summary>Damage that leaves a file that still reads as one: the pool list cut short, or one line "null", is a shorter list.</summary>
    private static readonly (string File, Damage Damage)[] StillReadable = { ("PrefabName", Damage.Truncated), ("PrefabName", Damage.Null) };

    /// <summary>The redeem codes are read only on a redeem, and their damage is covered with the redeem panel.</summary>
    private static readonly string[] ReadElsewhere = { "data/cdkeys.json" };

    /// <summary>The policy pages are documents for the browser: the game reads none of them.</summary>
    private const string BrowserPages = "pages/";

    /// <summary>A copy of the shipped resources to damage, one file at a time.</summary>
    public sealed class ResourceCopy : IDisposable
    {
        public string Root { get; } = Path.Combine(Path.GetTempPath(), "lanestrike-shipped-" + Guid.NewGuid().ToString("N"));

        public ResourceCopy()
        {
            foreach (var file in Files)
            {
                var target = Path.Combine(Root, file);
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                File.Copy(Path.Combine(GameWorld.ResourceRoot, file), target);
            }
        }

        public static IEnumerable<string> Files => Directory.EnumerateFiles(GameWorld.ResourceRoot, "*", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(GameWorld.ResourceRoot, f).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);

        public void Dispose() => Directory.Delete(Root, recursive: true);
    }

    public static TheoryData<string, Damage> Cases()
    {
        var cases = new TheoryData<string, Damage>();
        foreach (var file in ResourceCopy.Files.Except(ReadElsewhere).Where(f => !f.StartsWith(BrowserPages, StringComparison.Ordinal)))
            foreach (var damage in Enum.GetValues<Damage>())
                if (ShippedFileDamage.AppliesTo(file, damage)) cases.Add(file, damage);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void ADamagedShippedFileStopsTheStartNamingItOrPlaysOnWithItsDefaultAndALogLine(string file, Damage damage)
    {
        var path = Path.Combine(resources.Root, file);
        var original = File.ReadAllText(path);
        File.WriteAllText(path, ShippedFileDamage.Apply(file, original, damage));
        try
        {
            using var g = new GameWorld();
            g.World.Assets.Root = resources.Root;
            var logged = new List<LogEntry>();
            g.World.Log.MessageLogged += logged.Add;
            GameContent.Register(g.World);

            if (Fatal.Contains(file))
            {
                var stop = Assert.Throws<ShippedFileException>(() => g.World.Scenes.LoadImmediate(GameContent.FirstScene));
                Assert.Equal(file, stop.File);
                Assert.False(string.IsNullOrWhiteSpace(stop.Problem));
                Assert.DoesNotContain('\n', stop.Message);
                return;
            }
            g.World.Scenes.LoadImmediate(GameContent.FirstScene);
            g.Step(70);
            Assert.NotNull(UIManager.mInstance.GetUIObject(EnumUIType.PanelMain));
            // The readers of later screens: a price, page 1's roadside, the languages a player can choose.
            LPayConfig.Find(59, 1);
            RoadsideScenery.Merged(g.World);
            ReadXML<Language>.LoadLanguage("LanguageConfig/ChineseConfig");
            ReadXML<Language>.LoadLanguage("LanguageConfig/EnglishConfig");

            if (StillReadable.Contains((file, damage))) return;
            var name = file[..^Path.GetExtension(file).Length];
            var lines = logged.Where(e => e.Level >= LogLevel.Warning && e.Message.Contains(name)).Select(e => e.Message).ToList();
            Assert.True(lines.Count > 0, "no log line names " + file + "; logged:\n" + string.Join("\n", logged.Where(e => e.Level >= LogLevel.Warning).Select(e => e.Message)));
        }
        finally
        {
            File.WriteAllText(path, original);
        }
    }
}
