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

    public WindowRun Showroom { get; } = new("showroom", WindowRun.Stepped(360), Enter + SwipeToNext, prepareData: SeedWallet);
    public WindowRun Road { get; } = new("heroes-road", WindowRun.Stepped(900), Enter + SwipeToNext + SwipeBackLevelUpAndStart, prepareData: SeedWallet);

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
        var img = run.Showroom.Image;
        // hero 1 is crimson: its body fills the middle of the showroom
        int crimson = Count(img, 300, 120, 700, 600, ShowcaseModels.Palette[1].Main);
        int backdrop = Count(img, 0, 0, img.Width, img.Height, ShowroomStage.Backdrop);
        int gold = Count(img, 880, 80, 1260, 560, new Color(0.95f, 0.76f, 0.3f));
        Assert.True(crimson > 3000, $"only {crimson} pixels of the hero's colour");
        Assert.True(backdrop > 2000, $"only {backdrop} pixels of the backdrop");
        Assert.True(gold > 1500, $"only {gold} gold pixels on the hero card");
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
        var img = run.Road.Image;
        Assert.True(Count(img, 270, 370, 370, 470, new Color(0.25f, 0.5f, 0.9f)) > 3000, "the open tile 1_1 of the chapter map is missing");
        Assert.True(Count(img, 1040, 615, 1240, 685, new Color(0.95f, 0.76f, 0.3f)) < 200, "the hero screen's start button is still drawn");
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
