namespace Lanestrike.Smoke;

/// <summary>Level 25 from just before its boss arena with a hero levelled for page five: D held, and the run ends in the boss alarm.</summary>
public sealed class BossAlarmRun() : WindowRun("boss-alarm", Level(25, Frames, "--enter-arena", "2"), "200 key D\n", IceDragonRun.PageFiveHero)
{
    /// <summary>The alarm shows for two seconds from frame 745 or so; this is about its middle.</summary>
    public const int Frames = 800;
}

/// <summary>
/// Level 25 from just before its boss arena: D held and a swing every half second, until the ice dragon
/// has come and taken a beating. The last frame shows the dragon in its frost colours and the layered
/// bar with its layer count.
/// </summary>
public sealed class IceDragonRun() : WindowRun("ice-dragon", Level(25, Frames, "--enter-arena", "2"), Script(), PageFiveHero)
{
    public const int Frames = 1850;

    /// <summary>As far as a player has come by the end of page five.</summary>
    public const int HeroLevel = 35;

    public static void PageFiveHero(string dataDir) => SeededProgress.PastFirstLevels(dataDir, HeroLevel);

    private static string Script()
    {
        var lines = new List<string> { "200 key D" };
        for (int f = 300; f < Frames - 5; f += 30) lines.Add($"{f} key J\n{f + 2} keyup J");
        return string.Join("\n", lines) + "\n";
    }
}

/// <summary>The boss result panel opened on its own: the first boss's picture and the drops it pays.</summary>
public sealed class BossResultRun() : WindowRun("boss-result", Stepped(240, "--open-panel", "PanelBossResult_New"), prepareData: SeededProgress.PastFirstLevels);

public sealed class BossRunTests(BossAlarmRun alarm, IceDragonRun dragon, BossResultRun result)
    : IClassFixture<BossAlarmRun>, IClassFixture<IceDragonRun>, IClassFixture<BossResultRun>
{
    [WindowFact]
    public void The_boss_alarm_warns_across_the_screen_before_the_boss_comes()
    {
        alarm.AssertClean();
        var report = alarm.Report;
        Assert.True(report.Hud is { BossAlarm: true }, "the alarm is not up in the last frame");
        Assert.Null(report.Boss);
        int w = alarm.Image.Width, h = alarm.Image.Height;
        // The red banner 130 HUD units above the centre.
        int red = alarm.Count(w / 2 - 350, h / 2 - 215, w / 2 + 350, h / 2 - 130, p => p.R > 200 && p.G < 110 && p.B < 100);
        Assert.True(red > 400, $"only {red} pixels of the alarm's red words");
    }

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
        var box = boss.ScreenBox ?? throw new Xunit.Sdk.XunitException("the dragon is not in view");
        int x0 = box[0], y0 = box[1], x1 = box[0] + box[2], y1 = box[1] + box[3];
        // Where the dragon stands: its dark armour and its frost glow (or, once it has changed pattern, its violet).
        int armour = dragon.Count(x0, y0, x1, y1, p => p.R < 70 && p.G < 80 && p.B < 95);
        Assert.True(armour > 5000, $"only {armour} pixels of the dragon's armour");
        int frost = dragon.Count(x0, y0, x1, y1, p => (p.B > 200 && p.G > 170 && p.R < 140) || (p.B > 200 && p.R > 140 && p.G < 130));
        Assert.True(frost > 500, $"only {frost} pixels of the dragon's glow");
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
