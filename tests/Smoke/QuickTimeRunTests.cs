using System.Globalization;
using System.Text;
using Lanestrike.Engine;
using Lanestrike.Engine.Platform;

namespace Lanestrike.Smoke;

/// <summary>
/// Level 5 from just before its boss arena, with a seasoned hero (level 40, so he lives to bring
/// Nuvrela to her first offer): he walks in and hits until she offers a quick-time event, however long
/// that takes. One run is shot while its first button stands; in the other every button is tapped as
/// it comes, then the sky is tapped, and the shot shows the duel on the sky stage.
/// </summary>
public static class QuickTimeScript
{
    /// <summary>Each button takes the first free spot; with the one before it tapped, that is the same spot each time.</summary>
    public const int ButtonX = 824, ButtonY = 464;

    /// <summary>Before the boss comes: the map is up, no boss plate, no button and no tip.</summary>
    public const int WalkIn = 400;

    /// <summary>The duel's first frame after its start, still on the road.</summary>
    public const int DuelOnTheRoad = 1;

    /// <summary>How long the duel is tapped before the shot, from its start: long enough for taps to land, short of her fall.</summary>
    public const int DuelShot = 120;

    public static string Fight()
    {
        var s = new StringBuilder("200 key D\n");
        for (int f = 700; f < 7000; f += 10) s.Append(CultureInfo.InvariantCulture, $"{f} key J\n{f + 3} keyup J\n");
        return s.Append("700 wait qte-button 6300\n").ToString();
    }

    public static string TapEverything()
    {
        var s = new StringBuilder(Fight());
        for (int b = 0; b < 3; b++)
        {
            if (b > 0) s.Append("5 wait qte-button 300\n");
            s.Append(CultureInfo.InvariantCulture, $"2 down {ButtonX} {ButtonY}\n4 up {ButtonX} {ButtonY}\n");
        }
        s.Append("5 wait qte-duel 300\n");
        for (int f = 10; f < DuelShot; f += 8) s.Append(CultureInfo.InvariantCulture, $"{f} down 640 420\n{f + 2} up 640 420\n");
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

public sealed class QuickTimeButtonsRun() : WindowRun("qte-buttons", LevelAfterWait(5, 4, "--enter-arena", "2"), QuickTimeScript.Fight(), QuickTimeScript.SeasonedHero,
    controlFrames: new[] { QuickTimeScript.WalkIn });

public sealed class QuickTimeDuelRun() : WindowRun("qte-duel", LevelAfterWait(5, QuickTimeScript.DuelShot, "--enter-arena", "2"), QuickTimeScript.TapEverything(), QuickTimeScript.SeasonedHero,
    framesAfterWait: new[] { QuickTimeScript.DuelOnTheRoad });

/// <summary>
/// Each pixel check is made on a control frame too, where it must fail: the walk-in before the boss
/// comes (no button, no tip, the map up), the button phase (no duel) and the duel's first frame (still on the road).
/// </summary>
public sealed class QuickTimeRunTests(QuickTimeButtonsRun buttons, QuickTimeDuelRun duel) : IClassFixture<QuickTimeButtonsRun>, IClassFixture<QuickTimeDuelRun>
{
    private static bool Gold((byte R, byte G, byte B) p) => p.R > 200 && p.G > 150 && p.G < 215 && p.B < 120;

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
        int ButtonGold(PngImage image) => image.Count(rect[0], rect[1], rect[0] + rect[2], rect[1] + rect[3], Gold);
        Assert.True(ButtonGold(buttons.Image) > 400, $"only {ButtonGold(buttons.Image)} gold pixels of the button");
        Assert.True(ButtonGold(buttons.Frame(QuickTimeScript.WalkIn)) <= 400, $"{ButtonGold(buttons.Frame(QuickTimeScript.WalkIn))} gold pixels where the button stands, before it stands");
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
        (int Above, int On) TipGold(PngImage image)
            => (image.Count(tip[0], tip[1], tip[0] + tip[2], tip[1] + tip[3], gold), image.Count(tip[0], plate[1], tip[0] + tip[2], plate[1] + plate[3] * 45 / 100, gold));
        var (abovePlate, onPlate) = TipGold(buttons.Image);
        Assert.True(abovePlate > 800 && onPlate < 100, $"{abovePlate} gold pixels of the tip above the plate, {onPlate} on it");
        Assert.True(MapDots(buttons.Image) < 30, $"{MapDots(buttons.Image)} pixels of the map's hero marker");
        var walkIn = buttons.Frame(QuickTimeScript.WalkIn);
        Assert.True(TipGold(walkIn).Above <= 800, $"{TipGold(walkIn).Above} gold pixels in the tip's place before it shows");
        Assert.True(MapDots(walkIn) >= 30, $"the map's hero marker not seen on the walk-in ({MapDots(walkIn)} pixels)");
    }

    [WindowFact]
    public void In_the_duel_only_the_duel_s_bar_is_up_and_she_stands_whole_in_the_frame()
    {
        duel.AssertClean();
        var qte = duel.Report.Qte!;
        Assert.True(qte is { Duel: true, DuelBar: true, BossBar: false, Map: false }, $"{qte}");
        var (duelBar, mainBar) = Bars(duel.Image);
        Assert.True(duelBar > 2000 && mainBar < 300, $"{duelBar} pixels of the duel's bar, {mainBar} of a main bar under it");
        Assert.True(MapDots(duel.Image) < 30, $"{MapDots(duel.Image)} pixels of the map's hero marker");
        var (inFrame, topEdge) = Body(duel.Image);
        Assert.True(inFrame > 3000 && topEdge == 0, $"{inFrame} pixels of her body in the frame, {topEdge} at its top edge");

        var (phaseDuelBar, phaseMainBar) = Bars(buttons.Image);
        Assert.False(phaseDuelBar > 2000 && phaseMainBar < 300, $"the button phase passes for the duel's bar alone ({phaseDuelBar}, {phaseMainBar})");
        var (roadBody, roadTop) = Body(duel.FrameAfterWait(QuickTimeScript.DuelOnTheRoad));
        Assert.False(roadBody > 3000 && roadTop == 0, $"the road before the duel passes for her whole body ({roadBody}, {roadTop})");
    }

    /// <summary>A bar's fill in any of its layers' colours (red to yellow, or purple), never the sky's blue.</summary>
    private static bool BarFill((byte R, byte G, byte B) p) => (p.R > 180 && p.B < 100) || (p.R > p.G + 60 && p.B > p.G + 60);

    /// <summary>The duel's bar across the top, and a main bar's fill or dark back in the place under it.</summary>
    private static (int Duel, int Main) Bars(PngImage image)
    {
        int w = image.Width, h = image.Height;
        return (image.Count(w * 31 / 100, h * 7 / 100, w * 3 / 4, h * 12 / 100, BarFill),
            image.Count(w * 44 / 100, h * 14 / 100, w * 84 / 100, h * 19 / 100, p => BarFill(p) || (p.R < 40 && p.G < 40 && p.B < 60)));
    }

    /// <summary>Her body's dark purple within the frame, and along its top edge (her head cut off).</summary>
    private static (int InFrame, int TopEdge) Body(PngImage image)
    {
        int w = image.Width, h = image.Height;
        Func<(byte R, byte G, byte B), bool> body = p => p.R < 120 && p.B < 120 && p.G < 80 && p.R + p.B > 40;
        return (image.Count(w / 4, h / 40, w * 3 / 4, h * 3 / 4, body), image.Count(w / 4, 0, w * 3 / 4, h / 40, body));
    }

    /// <summary>The map's cyan hero marker on its line across the top of the frame.</summary>
    private static int MapDots(PngImage image)
    {
        int w = image.Width, h = image.Height;
        return image.Count(w * 30 / 100, h * 3 / 100, w * 70 / 100, h * 8 / 100, p => p.R < 120 && p.G > 180 && p.B > 200 && p.G - p.R > 100);
    }

    /// <summary>The sky stage's blue behind the two.</summary>
    private static int Sky(PngImage image)
        => image.Count(0, 0, image.Width, image.Height, p => Math.Abs(p.R - 115) < 12 && Math.Abs(p.G - 158) < 12 && Math.Abs(p.B - 230) < 12);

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
        int quarter = duel.Image.Width * duel.Image.Height / 4;
        Assert.True(Sky(duel.Image) > quarter, $"only {Sky(duel.Image)} pixels of the sky stage");
        Assert.True(Sky(duel.FrameAfterWait(QuickTimeScript.DuelOnTheRoad)) <= quarter, "the road before the duel passes for the sky stage");
    }
}
