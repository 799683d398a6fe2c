using Lanestrike.Engine;
using Lanestrike.Engine.Platform;

namespace Lanestrike.Smoke;

/// <summary>
/// Level 25 with a hero levelled for page five: walks on, turns and swings in a fixed rhythm through
/// both arenas until the ice dragon has come and taken a beating. The last frame shows the dragon in
/// its frost colours and the layered bar with its layer count.
/// </summary>
public sealed class IceDragonRun() : WindowRun("ice-dragon", Level(25, Frames), Script(), prepareData: StrongHero)
{
    public const int Frames = 4800;

    // A cycle of 150 frames: walk right, turn left and swing, turn right and swing.
    private static string Script()
    {
        var lines = new List<string>();
        for (int start = 1; start + 150 <= Frames; start += 150)
        {
            lines.Add($"{start} key D");
            lines.Add($"{start + 80} keyup D");
            lines.Add($"{start + 80} key A");
            lines.Add($"{start + 81} keyup A");
            lines.Add($"{start + 115} key D");
            lines.Add($"{start + 116} keyup D");
            for (int c = 88; c < 150; c += 8)
                if (c != 112) lines.Add($"{start + c} key J\n{start + c + 1} keyup J");
        }
        return string.Join("\n", lines) + "\n";
    }

    private static void StrongHero(string dataDir)
    {
        lock (InProcessWorld.Gate)
        {
            using var world = new World(new HeadlessPlatform(), new WorldOptions { LogToConsole = false, DataDirectory = dataDir });
            world.Prefs.SetInt("savePassChapterI", 23);
            world.Prefs.SetInt("Player0Level", 60);
            world.Prefs.Save();
        }
    }
}

/// <summary>The boss result panel opened on its own: the first boss's picture and the drops it pays.</summary>
public sealed class BossResultRun() : WindowRun("boss-result", Stepped(240, "--open-panel", "PanelBossResult_New"), prepareData: SeededProgress.PastFirstLevels);

public sealed class BossRunTests(IceDragonRun dragon, BossResultRun result) : IClassFixture<IceDragonRun>, IClassFixture<BossResultRun>
{
    [WindowFact]
    public void The_ice_dragon_fights_in_its_frost_colours_under_its_layered_bar()
    {
        dragon.AssertClean();
        var report = dragon.Report;
        Assert.Equal("GameRun", report.GameState);
        Assert.True(report.Hero is { Health: > 0 }, "the hero has fallen");
        var boss = report.Boss ?? throw new Xunit.Sdk.XunitException("no boss came: " + dragon.Result.Errors);
        Assert.Equal("IceDragon", boss.Kind);
        Assert.True(boss.Health < boss.MaxHealth, "the dragon took no hit");
        Assert.InRange(boss.BarLayers, 1, (int)(boss.MaxHealth / 1000) + 1);

        int w = dragon.Image.Width;
        // The dragon's frost glow (or, once it has changed pattern, its violet) on the road.
        int frost = dragon.Count(0, 150, w, 640, p => (p.B > 200 && p.G > 170 && p.R < 140) || (p.B > 200 && p.R > 140 && p.G < 130));
        Assert.True(frost > 150, $"only {frost} pixels of the dragon's colours");
        // The bar across the top centre: its fill in a layer colour and its white digits.
        int bar = dragon.Count(w / 2 - 100, 80, w / 2 + 420, 150, p => p.R > 200 && (p.G < 120 || p.B < 90));
        Assert.True(bar > 300, $"only {bar} pixels of the boss bar");
        int digits = dragon.Count(w / 2 + 320, 60, w / 2 + 460, 120, p => p.R > 235 && p.G > 235 && p.B > 235);
        Assert.True(digits > 20, $"only {digits} pixels of the layer count");
    }

    [WindowFact]
    public void The_boss_result_panel_shows_the_boss_and_the_drops_it_paid()
    {
        result.AssertClean();
        Assert.Contains("PanelBossResult_New", result.Report.Panels);
        int w = result.Image.Width, h = result.Image.Height;
        // The red rim round the boss's picture above the centre.
        int rim = result.Count(w / 2 - 150, h / 2 - 250, w / 2 + 150, h / 2 - 20, p => p.R > 200 && p.G < 90 && p.B < 90);
        Assert.True(rim > 500, $"only {rim} pixels of the picture's rim");
        Assert.True(result.Report.Wallet.Values.Sum() > 0);
    }
}
