using System.Globalization;
using System.Text;
using Lanestrike.Engine;
using Lanestrike.Engine.Platform;

namespace Lanestrike.Smoke;

/// <summary>
/// Level 5 from just before its boss arena, with a seasoned hero (level 40, so he lives to bring
/// Nuvrela to her first offer): he walks in and hits until she offers a quick-time event. One run is
/// shot while its first button stands; in the other every button is tapped where it stands, then the
/// sky is tapped, and the shot shows the duel on the sky stage.
/// </summary>
public static class QuickTimeScript
{
    /// <summary>Her first offer comes between these frames of the fixed-step run.</summary>
    public const int OfferBy = 2080;

    /// <summary>Each button takes the first free spot; with the one before it tapped, that is the same spot each time.</summary>
    public const int ButtonX = 824, ButtonY = 464;

    public static string Fight()
    {
        var s = new StringBuilder("200 key D\n");
        for (int f = 700; f < 2076; f += 10) s.Append(CultureInfo.InvariantCulture, $"{f} key J\n{f + 3} keyup J\n");
        return s.ToString();
    }

    public static string TapEverything()
    {
        var s = new StringBuilder(Fight());
        foreach (int f in new[] { 2085, 2110, 2140 }) s.Append(CultureInfo.InvariantCulture, $"{f} down {ButtonX} {ButtonY}\n{f + 2} up {ButtonX} {ButtonY}\n");
        for (int f = 2200; f < 2400; f += 8) s.Append(CultureInfo.InvariantCulture, $"{f} down 640 420\n{f + 2} up 640 420\n");
        return s.ToString();
    }

    public static void SeasonedHero(string dataDir)
    {
        lock (InProcessWorld.Gate)
        {
            using var world = new World(new HeadlessPlatform(), new WorldOptions { LogToConsole = false, DataDirectory = dataDir });
            world.Prefs.SetInt("savePassChapterI", SeededProgress.PastTheGuide);
            world.Prefs.SetInt("Player0Level", 40);
            // Past the quick-time tutorial too, so her offer is the plain three-button event.
            world.Prefs.SetInt("isQteTaught", 1);
            world.Prefs.Save();
        }
    }
}

public sealed class QuickTimeButtonsRun() : WindowRun("qte-buttons", Level(5, QuickTimeScript.OfferBy + 4, "--enter-arena", "2"), QuickTimeScript.Fight(), QuickTimeScript.SeasonedHero);

public sealed class QuickTimeDuelRun() : WindowRun("qte-duel", Level(5, 2380, "--enter-arena", "2"), QuickTimeScript.TapEverything(), QuickTimeScript.SeasonedHero);

public sealed class QuickTimeRunTests(QuickTimeButtonsRun buttons, QuickTimeDuelRun duel) : IClassFixture<QuickTimeButtonsRun>, IClassFixture<QuickTimeDuelRun>
{
    [WindowFact]
    public void Her_offer_stops_the_game_and_its_first_button_stands_where_the_report_puts_it()
    {
        buttons.AssertClean();
        Assert.Equal("VemDrosa", buttons.Report.Boss?.Kind);
        Assert.True(buttons.Report.Paused);
        var qte = buttons.Report.Qte;
        Assert.NotNull(qte);
        Assert.True(qte!.ButtonPhase);
        var rect = Assert.Single(qte.Buttons);
        Assert.InRange(QuickTimeScript.ButtonX, rect[0], rect[0] + rect[2]);
        Assert.InRange(QuickTimeScript.ButtonY, rect[1], rect[1] + rect[3]);
        int gold = buttons.Count(rect[0], rect[1], rect[0] + rect[2], rect[1] + rect[3], p => p.R > 200 && p.G > 150 && p.G < 215 && p.B < 120);
        Assert.True(gold > 400, $"only {gold} gold pixels of the button");
    }

    [WindowFact]
    public void While_her_buttons_stand_the_tip_sits_above_her_plate_in_the_place_the_map_leaves_for_her_bar()
    {
        buttons.AssertClean();
        var qte = buttons.Report.Qte!;
        Assert.True(qte.BossBar);
        Assert.False(qte.Map);
        var tip = qte.Tip ?? throw new Xunit.Sdk.XunitException("no tip shown");
        var plate = qte.Plate ?? throw new Xunit.Sdk.XunitException("no boss plate shown");
        Assert.True(tip[1] + tip[3] <= plate[1], $"tip {string.Join(",", tip)} over the plate {string.Join(",", plate)}");
        // The tip's gold words above the plate, none among the plate's portrait and name (above its bar, whose top layer is yellow), and no map line in their place.
        Func<(byte R, byte G, byte B), bool> gold = p => p.R > 200 && p.G > 150 && p.G < 225 && p.B < 110;
        int abovePlate = buttons.Count(tip[0], tip[1], tip[0] + tip[2], tip[1] + tip[3], gold);
        int onPlate = buttons.Count(tip[0], plate[1], tip[0] + tip[2], plate[1] + plate[3] * 45 / 100, gold);
        Assert.True(abovePlate > 800 && onPlate < 100, $"{abovePlate} gold pixels of the tip above the plate, {onPlate} on it");
        Assert.True(MapDots(buttons) < 30, $"{MapDots(buttons)} pixels of the map's hero marker");
    }

    [WindowFact]
    public void In_the_duel_only_the_duel_s_bar_is_up_and_she_stands_whole_in_the_frame()
    {
        duel.AssertClean();
        var qte = duel.Report.Qte!;
        Assert.True(qte is { Duel: true, DuelBar: true, BossBar: false, Map: false }, $"{qte}");
        int w = duel.Image.Width, h = duel.Image.Height;
        // The duel's bar across the top, the main bar's place under it empty, and no map line.
        int duelBar = duel.Count(w * 31 / 100, h * 7 / 100, w * 3 / 4, h * 12 / 100, p => p.R > 180 && p.G < 90 && p.B < 90);
        int mainBar = duel.Count(w * 44 / 100, h * 14 / 100, w * 84 / 100, h * 19 / 100, p => (p.R > 180 && p.G < 90 && p.B < 90) || (p.R < 40 && p.G < 40 && p.B < 60));
        Assert.True(duelBar > 2000 && mainBar < 300, $"{duelBar} pixels of the duel's bar, {mainBar} of a main bar under it");
        Assert.True(MapDots(duel) < 30, $"{MapDots(duel)} pixels of the map's hero marker");
        // Her head and feet within the frame: her body's dark purple neither at the top edge nor cut off at the bottom.
        Func<(byte R, byte G, byte B), bool> body = p => p.R < 120 && p.B < 120 && p.G < 80 && p.R + p.B > 40;
        int topEdge = duel.Count(w / 4, 0, w * 3 / 4, h / 40, body);
        int inFrame = duel.Count(w / 4, h / 40, w * 3 / 4, h * 3 / 4, body);
        Assert.True(inFrame > 3000 && topEdge == 0, $"{inFrame} pixels of her body in the frame, {topEdge} at its top edge");
    }

    /// <summary>The map's cyan hero marker on its line across the top of the frame.</summary>
    private static int MapDots(WindowRun run)
    {
        int w = run.Image.Width, h = run.Image.Height;
        return run.Count(w * 30 / 100, h * 3 / 100, w * 70 / 100, h * 8 / 100, p => p.R < 120 && p.G > 180 && p.B > 200 && p.G - p.R > 100);
    }

    [WindowFact]
    public void Tapping_each_button_starts_the_duel_and_the_sky_taps_hit_her_with_hero_and_boss_on_the_sky_stage()
    {
        duel.AssertClean();
        Assert.False(duel.Report.Paused);
        var qte = duel.Report.Qte;
        Assert.NotNull(qte);
        Assert.False(qte!.ButtonPhase);
        Assert.True(qte.Duel);
        Assert.Equal("QTERun", qte.HeroPhase);
        Assert.True(qte.Taps > 0, "no tap of the sky counted");
        Assert.True(qte.HeroY > 900f && qte.BossY > 900f, $"hero at {qte.HeroY}, boss at {qte.BossY}");
        Assert.True(duel.Report.Boss!.Health < duel.Report.Boss.MaxHealth / 2);
        // The sky stage's camera clears to its blue behind the two.
        int w = duel.Image.Width, h = duel.Image.Height;
        int sky = duel.Count(0, 0, w, h, p => Math.Abs(p.R - 115) < 12 && Math.Abs(p.G - 158) < 12 && Math.Abs(p.B - 230) < 12);
        Assert.True(sky > w * h / 4, $"only {sky} pixels of the sky stage");
    }
}
