using System.Text.Json;
using Lanestrike.Content.Menus.Heroes;
using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Platform;

namespace Lanestrike.Smoke;

/// <summary>
/// Plays the road from the main menu into the hero screen in a window: ticks the consent box,
/// starts, swipes to the next hero (shot of the showroom) and, in a second run, swipes back,
/// levels hero 0 up in the upgrade view, leaves it and starts play into the chapter map.
/// </summary>
public sealed class HeroScreenRun : IDisposable
{
    private const string Enter = "200 down 230 680\n202 up 230 680\n220 down 640 380\n222 up 640 380\n";
    // Paging counts every 50 px between successive drag events, so one flick is one 80 px step.
    private const string SwipeToNext = "300 down 600 360\n304 move 560 360\n308 move 480 360\n312 up 480 360\n";
    private const string SwipeBackLevelUpAndStart =
        "380 down 420 360\n384 move 460 360\n388 move 540 360\n392 up 540 360\n" +
        "460 down 1070 450\n462 up 1070 450\n600 down 1130 650\n602 up 1130 650\n" +
        "660 down 60 44\n662 up 60 44\n720 down 1130 650\n722 up 1130 650\n";

    /// <summary>Control frames: the start screen before its start; hero 0 before the swipe; hero selection again, before its start.</summary>
    public const int StartScreenFrame = 210, FirstHeroFrame = 290, BackOnHeroesFrame = 710;

    public WindowRun Showroom { get; } = new("showroom", WindowRun.Stepped(360), Enter + SwipeToNext, prepareData: SeedWallet, controlFrames: new[] { StartScreenFrame, FirstHeroFrame });
    public WindowRun Road { get; } = new("heroes-road", WindowRun.Stepped(900), Enter + SwipeToNext + SwipeBackLevelUpAndStart, prepareData: SeedWallet, controlFrames: new[] { BackOnHeroesFrame });

    /// <summary>An install with enough coins and crystals for a few level-ups.</summary>
    private static void SeedWallet(string data)
    {
        lock (InProcessWorld.Gate) Seed(data);
    }

    private static void Seed(string data)
    {
        using var world = new World(new HeadlessPlatform(), new WorldOptions
        {
            LogToConsole = false,
            ResourceRoot = Path.Combine(AppContext.BaseDirectory, "Resources"),
            DataDirectory = data,
        });
        LItemManager.Instance.LoadConfig();
        Payment.Instance.AddItem(ItemIdEnum.JinBi, 5000);
        Payment.Instance.AddItem(ItemIdEnum.ZorvShuiJing, 10);
        // A player past the first levels: no first-run step darkens the hero screen and holds its taps.
        world.Prefs.SetInt("savePassChapterI", SeededProgress.PastTheGuide);
        LPlayerUtils.FlushIfPending();
        world.Prefs.Save();
    }

    /// <summary>A saved int of the run's preference file.</summary>
    public int SavedInt(string key)
    {
        _ = Road.Result;
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(Road.DataDir, "prefs.json")));
        foreach (var e in doc.RootElement.GetProperty("entries").EnumerateArray())
            if (e.GetProperty("k").GetString() == key) return e.GetProperty("v").GetInt32();
        throw new Xunit.Sdk.XunitException("no saved " + key);
    }

    public void Dispose()
    {
        Showroom.Dispose();
        Road.Dispose();
    }
}

public sealed class HeroScreenTests(HeroScreenRun run) : IClassFixture<HeroScreenRun>
{
    [WindowFact]
    public void The_showroom_shows_the_next_hero_in_its_colours_behind_the_hero_card()
    {
        run.Showroom.AssertClean();
        foreach (var check in new[] { NextHero, Backdrop, CardGold }) check.AssertShown(run.Showroom.Image);
    }

    // Beside each bound: its count on the control frame (the start screen; hero 0 for the next hero's colour; hero selection for the map), then with its subject.
    // hero 1 is crimson: its body fills the middle of the showroom
    private static readonly PixelCheck NextHero = PixelCheck.Over("the next hero's colour", 3000, i => Count(i, 300, 120, 700, 600, ShowcaseModels.Palette[1].Main)); // 0, 15128
    private static readonly PixelCheck Backdrop = PixelCheck.Over("the showroom's backdrop", 100000, i => Count(i, 0, 0, i.Width, i.Height, ShowroomStage.Backdrop)); // 6143 (the start stage's own), 481584
    private static readonly PixelCheck CardGold = PixelCheck.Over("the hero card's gold", 1500, i => Count(i, 880, 80, 1260, 560, new Color(0.95f, 0.76f, 0.3f))); // 0, 20013
    private static readonly PixelCheck MapTile = PixelCheck.Over("the chapter map's open tile 1_1", 3000, i => Count(i, 270, 370, 370, 470, new Color(0.25f, 0.5f, 0.9f))); // 0, 9668
    private static readonly PixelCheck NoHeroStart = PixelCheck.Under("the chapter map without the hero screen's start button", 200, i => Count(i, 1040, 615, 1240, 685, new Color(0.95f, 0.76f, 0.3f))); // 13349, 0

    [WindowFact]
    public void The_showroom_and_map_checks_fail_on_frames_before_their_screens()
    {
        var start = run.Showroom.Frame(HeroScreenRun.StartScreenFrame);
        var heroes = run.Road.Frame(HeroScreenRun.BackOnHeroesFrame);
        PixelCheck.AssertNoneHold((NextHero, run.Showroom.Frame(HeroScreenRun.FirstHeroFrame)), (Backdrop, start), (CardGold, start), (MapTile, heroes), (NoHeroStart, heroes));
    }

    [WindowFact]
    public void Levelling_up_and_starting_saves_the_level_and_leaves_for_the_map_scene()
    {
        run.Road.AssertClean();
        Assert.Equal(2, run.SavedInt("Player0Level"));
        var report = run.Road.Report;
        Assert.Contains("PanelSelectChapter_New", report.Panels);
        Assert.True(report.Wallet["JinBi"] < 5000, $"the level-up spent no coins: {report.Wallet["JinBi"]} left");
        // the last frame is the chapter map the start opens, with no hero screen over it
        MapTile.AssertShown(run.Road.Image);
        NoHeroStart.AssertShown(run.Road.Image);
    }

    private static int Count(PngImage img, int x0, int y0, int x1, int y1, Color colour)
    {
        int n = 0;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
                if (Near(img[x, y], colour)) n++;
        return n;
    }

    private static bool Near((byte R, byte G, byte B) p, Color target)
    {
        var c = new Color(p.R / 255f, p.G / 255f, p.B / 255f);
        float max = Math.Max(target.R, Math.Max(target.G, target.B));
        float cmax = Math.Max(c.R, Math.Max(c.G, c.B));
        if (max <= 0 || cmax <= 0) return false;
        return Math.Abs(c.R / cmax - target.R / max) < 0.12f && Math.Abs(c.G / cmax - target.G / max) < 0.12f && Math.Abs(c.B / cmax - target.B / max) < 0.12f;
    }
}
