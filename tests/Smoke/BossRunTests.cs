using System.Globalization;
using Lanestrike.Content.Bosses;
using Lanestrike.Hud;

namespace Lanestrike.Smoke;

/// <summary>Level 25 from just before its boss arena with a hero levelled for page five: D held, and the run ends in the boss alarm.</summary>
public sealed class BossAlarmRun() : WindowRun("boss-alarm", Level(25, Frames, "--enter-arena", "2"), "200 key D\n", IceDragonRun.PageFiveHero, new[] { IceDragonRun.NoBossFrame })
{
    /// <summary>The alarm shows for two seconds from frame 745 or so; this is about its middle.</summary>
    public const int Frames = 800;
}

/// <summary>
/// Level 25 from just before its boss arena: D held and a swing every half second, until the ice dragon
/// has come and taken a beating. The last frame shows the dragon in its frost colours and the layered
/// bar with its layer count, a trail still sliding after the last hits.
/// </summary>
public sealed class IceDragonRun() : WindowRun("ice-dragon", Level(25, Frames, "--enter-arena", "2"), Script(), PageFiveHero, new[] { NoBossFrame })
{
    public const int Frames = 1715;

    /// <summary>A frame in the boss arena before the alarm and the dragon: the control of their pixel checks.</summary>
    public const int NoBossFrame = 500;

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

/// <summary>
/// The boss result panel opened on its own after a boss-mode win over the ice dragon: its picture and
/// the drops its row pays, every cell revealed by the last frame.
/// </summary>
public sealed class BossResultRun() : WindowRun("boss-result",
    Stepped(240, "--open-panel", "PanelBossResult_New", "--boss-index", BossKinds.IceDragon.Index.ToString(CultureInfo.InvariantCulture)),
    prepareData: SeededProgress.PastFirstLevels, controlFrames: new[] { LoadingFrame, UnrevealedFrame })
{
    /// <summary>The loading screen, before the panel opens.</summary>
    public const int LoadingFrame = 40;

    /// <summary>The panel is up with its picture, no cell revealed yet.</summary>
    public const int UnrevealedFrame = 100;
}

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
        AlarmRed.AssertShown(alarm.Image);
    }

    // Beside each bound: its count in the arena before the alarm and the dragon (frame 500).
    /// <summary>The red banner 130 HUD units above the centre.</summary>
    private static readonly PixelCheck AlarmRed = PixelCheck.Over("the alarm's red words", 400,
        img => img.Count(img.Width / 2 - 350, img.Height / 2 - 215, img.Width / 2 + 350, img.Height / 2 - 130, p => p.R > 200 && p.G < 110 && p.B < 100)); // 0

    /// <summary>Where the dragon stands: its dark armour.</summary>
    private static PixelCheck Armour(int[] box) => PixelCheck.Over("the dragon's armour", 5000,
        img => img.Count(box[0], box[1], box[0] + box[2], box[1] + box[3], p => p.R < 70 && p.G < 80 && p.B < 95)); // 2821

    /// <summary>Its frost glow (or, once it has changed pattern, its violet).</summary>
    private static PixelCheck Frost(int[] box) => PixelCheck.Over("the dragon's glow", 500,
        img => img.Count(box[0], box[1], box[0] + box[2], box[1] + box[3], p => (p.B > 200 && p.G > 170 && p.R < 140) || (p.B > 200 && p.R > 140 && p.G < 130))); // 118

    /// <summary>The bar across the top centre: its fill in a layer colour and its white digits.</summary>
    private static readonly PixelCheck Bar = PixelCheck.Over("the boss bar", 300,
        img => img.Count(img.Width / 2 - 100, 80, img.Width / 2 + 420, 150, p => p.R > 200 && (p.G < 120 || p.B < 90))); // 0

    private static readonly PixelCheck Digits = PixelCheck.Over("the layer count", 20,
        img => img.Count(img.Width / 2 + 320, 60, img.Width / 2 + 460, 120, p => p.R > 235 && p.G > 235 && p.B > 235)); // 0

    [WindowFact]
    public void The_alarm_and_dragon_checks_fail_in_the_arena_before_they_come()
    {
        var before = dragon.Frame(IceDragonRun.NoBossFrame);
        var box = dragon.Report.Boss?.ScreenBox ?? throw new Xunit.Sdk.XunitException("the dragon is not in view");
        PixelCheck.AssertNoneHold((AlarmRed, alarm.Frame(IceDragonRun.NoBossFrame)), (Armour(box), before), (Frost(box), before), (Bar, before), (Digits, before));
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

        var box = boss.ScreenBox ?? throw new Xunit.Sdk.XunitException("the dragon is not in view");
        foreach (var check in new[] { Armour(box), Frost(box), Bar, Digits }) check.AssertShown(dragon.Image);
    }

    /// <summary>The bar's layer colours 1 to 4, from the last layer up.</summary>
    private static readonly (int R, int G, int B)[] LayerColours = { (242, 46, 41), (255, 140, 26), (242, 217, 51), (158, 76, 242) };

    private static (int R, int G, int B) LayerColour(int layer) => LayerColours[(Math.Max(layer, 1) - 1) % 4];

    [WindowFact]
    public void The_dragon_s_bar_falls_with_its_health_and_a_trail_slides_after_the_fill()
    {
        dragon.AssertClean();
        var boss = dragon.Report.Boss ?? throw new Xunit.Sdk.XunitException("no boss came: " + dragon.Result.Errors);
        var layers = BloodLayers.Of(boss.MaxHealth);
        Assert.Equal(layers.LayerOf(boss.Health), boss.BarLayers);
        float expected = layers.FillOf(boss.Health);

        var row = BarRow(dragon.Image, boss.BarLayers);
        BarRowShown(boss.BarLayers).AssertShown(dragon.Image);
        Assert.True(expected < 0.99f, $"the layer is {expected:P0} full: the hits did not show");
        Assert.InRange(row.Filled / (float)row.Bar, expected - 0.02f, expected + 0.02f);
        TrailShown(boss.BarLayers).AssertShown(dragon.Image);
    }

    /// <summary>The bar's row and its trail are not met in the arena before the dragon and its bar came.</summary>
    [WindowFact]
    public void The_bar_row_and_trail_checks_fail_before_the_bar_is_up()
    {
        var boss = dragon.Report.Boss ?? throw new Xunit.Sdk.XunitException("no boss came: " + dragon.Result.Errors);
        var before = dragon.Frame(IceDragonRun.NoBossFrame);
        PixelCheck.AssertNoneHold((BarRowShown(boss.BarLayers), before), (TrailShown(boss.BarLayers), before));
    }

    // Beside each bound: its count in the arena before the dragon (frame 500), then here (fill 277, trail 140, beneath 71).
    private static PixelCheck BarRowShown(int layers) => PixelCheck.Over("the bar's row", 400, img => BarRow(img, layers).Bar); // 0, 488

    private static PixelCheck TrailShown(int layers) => PixelCheck.Over("the trail after the fill", 10, img => BarRow(img, layers).Trailing); // 0, 140

    /// <summary>
    /// Along the bar's middle row: the fill in its layer's colour from the left, the trail (the same
    /// colour at 0.55 over the layer beneath) after it, and the layer beneath where the trail has gone.
    /// </summary>
    private static (int Filled, int Trailing, int Under, int Bar) BarRow(PngImage img, int layers)
    {
        var fill = LayerColour(layers);
        var beneath = LayerColour(layers - 1);
        var trail = (R: 0.55 * fill.R + 0.45 * beneath.R, G: 0.55 * fill.G + 0.45 * beneath.G, B: 0.55 * fill.B + 0.45 * beneath.B);
        int y = img.Height / 2 - 242;
        int filled = 0, trailing = 0, under = 0;
        for (int x = img.Width / 2 - 120; x < img.Width / 2 + 460; x++)
        {
            var p = img[x, y];
            if (Near(p, fill)) filled++;
            else if (Near(p, trail)) trailing++;
            else if (layers > 1 && Near(p, beneath)) under++;
        }
        return (filled, trailing, under, filled + trailing + under);
    }

    private static bool Near((byte R, byte G, byte B) p, (double R, double G, double B) c)
        => Math.Abs(p.R - c.R) < 12 && Math.Abs(p.G - c.G) < 12 && Math.Abs(p.B - c.B) < 12;

    // Beside each bound: its count on the loading screen (frame 40), then with the panel.
    /// <summary>The red rim round the boss's picture above the centre.</summary>
    private static readonly PixelCheck PictureRim = PixelCheck.Over("the picture's rim", 500,
        img => img.Count(img.Width / 2 - 150, img.Height / 2 - 250, img.Width / 2 + 150, img.Height / 2 - 20, p => p.R > 200 && p.G < 90 && p.B < 90)); // 0, 2898

    /// <summary>Inside the rim, the ice dragon's own frost colour, not the neutral grey of the first boss (who has none yet).</summary>
    private static readonly PixelCheck PictureFrost = PixelCheck.Over("the ice dragon's picture", 10000,
        img => img.Count(img.Width / 2 - 90, img.Height / 2 - 185, img.Width / 2 + 90, img.Height / 2 + 5, p => Near(p, BossTemplates.IceDragon.PatternColours[0]))); // 0, 24913

    /// <summary>Which of the five cells in a row under the picture show their drop.</summary>
    private static bool[] CellsShown(PngImage img)
        => Enumerable.Range(0, 5).Select(i => CellShows(img, img.Width / 2 + (i - 2) * 115, img.Height / 2 + 105)).ToArray();

    [WindowFact]
    public void The_boss_result_panel_shows_the_chosen_boss_and_the_drops_its_row_paid()
    {
        result.AssertClean();
        Assert.Contains("PanelBossResult_New", result.Report.Panels);
        PictureRim.AssertShown(result.Image);
        PictureFrost.AssertShown(result.Image);

        // Library 5 pays coins in 15000s and diamonds in 70s; the first boss's library would pay 5000s and 30s.
        var wallet = result.Report.Wallet;
        Assert.True(wallet["JinBi"] + wallet["ZuanShi"] > 0, "nothing was paid");
        Assert.Equal(0, wallet["JinBi"] % 15000);
        Assert.Equal(0, wallet["ZuanShi"] % 70);

        // The sure first entry always shows, and a row of three entries shows no more than three.
        var shown = CellsShown(result.Image);
        Assert.True(shown[0], "the first drop's cell is not shown");
        Assert.InRange(shown.Count(c => c), 1, 3);
    }

    [WindowFact]
    public void The_result_panel_checks_fail_before_it_opens_and_its_cells_before_they_are_revealed()
    {
        var loading = result.Frame(BossResultRun.LoadingFrame);
        PixelCheck.AssertNoneHold((PictureRim, loading), (PictureFrost, loading));
        // Up, with no cell revealed yet: the bright count is 0 in every cell (5568 once revealed).
        var shown = CellsShown(result.Frame(BossResultRun.UnrevealedFrame));
        Assert.DoesNotContain(true, shown);
    }

    /// <summary>A revealed cell draws its icon and frame in bright colours over the panel's dark brown.</summary>
    private static bool CellShows(PngImage img, int x, int y) => img.Count(x - 40, y - 40, x + 40, y + 40, p => Math.Max(p.R, Math.Max(p.G, p.B)) > 120) > 2000;

    private static bool Near((byte R, byte G, byte B) p, Lanestrike.Engine.Maths.Color c)
        => Math.Abs(p.R - c.R * 255) < 30 && Math.Abs(p.G - c.G * 255) < 30 && Math.Abs(p.B - c.B * 255) < 30;
}
