using System.Globalization;

namespace Lanestrike.Smoke;

/// <summary>
/// --enter-arena without a window: the hero starts just before the asked arena with D held, the arenas
/// before it never start, and the asked one closes round the hero.
/// </summary>
public sealed class ArenaEntryTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "lanestrike-arena-entry-" + Guid.NewGuid().ToString("N"));

    public ArenaEntryTests() => Directory.CreateDirectory(folder);

    private AppProcess.Result Run(int level, int arena, int frames)
    {
        var script = Path.Combine(folder, $"walk-{level}-{arena}.txt");
        File.WriteAllText(script, "200 key D\n");
        var data = Path.Combine(folder, $"data-{level}-{arena}");
        var args = WindowRun.Level(level, frames, "--enter-arena", arena.ToString(CultureInfo.InvariantCulture));
        return AppProcess.Run(args.Concat(new[] { "--headless", "--input-script", script, "--data-dir", data }), underXvfb: false);
    }

    // Level 4's second arena lies past the hazard floor; level 25's brings the boss; level 2's first is right after the birth point.
    [Theory]
    [InlineData(2, 1)]
    [InlineData(4, 2)]
    [InlineData(25, 2)]
    public void TheHeroStartsJustBeforeTheArenaAndOnlyThatArenaAndThoseAfterItPlay(int level, int arena)
    {
        var r = Run(level, arena, 420);
        Assert.True(r.ExitCode == 0, r.Errors);
        Assert.DoesNotContain("[Error]", r.Errors);
        var report = r.Report;
        Assert.Equal(level, report.EnteredLevel);
        var arenas = report.Arenas;
        Assert.True(arenas.Count >= arena, $"only {arenas.Count} arenas");
        var asked = arenas[arena - 1];
        float start = report.Hero!.StartZ;
        Assert.InRange(start, (arena >= 2 ? arenas[arena - 2].Z : 0f) + 1f, asked.Z - 1f);
        Assert.All(arenas.Take(arena - 1), a => Assert.False(a.Active || a.Started || a.Over, $"the arena at z {a.Z} was not skipped"));
        Assert.True(asked.Active && asked.Started, "the asked arena did not start");
        Assert.All(arenas.Skip(arena), a => Assert.True(a.Active && !a.Started));
        Assert.Equal(0, report.Wallet["JinBi"]);
    }

    [Fact]
    public void AnArenaTheLevelLacksIsLoggedAndTheLevelStartsAtItsBirthPoint()
    {
        var r = Run(4, 3, 300);
        Assert.True(r.ExitCode == 0, r.Errors);
        Assert.Contains("--enter-arena 3: this level has 2 arena(s)", r.Errors);
        Assert.Equal(2f, r.Report.Hero!.StartZ, 0.01f);
        Assert.All(r.Report.Arenas, a => Assert.True(a.Active));
    }

    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }
}
