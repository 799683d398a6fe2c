using System.Globalization;
using System.Text;
using System.Text.Json;
using Lanestrike.Engine;
using Lanestrike.Engine.Platform;

namespace Lanestrike.Smoke;

/// <summary>The boss dungeon opened on its own: its dialog with the boss tiles and the tries of the day.</summary>
public sealed class BossDungeonRun() : WindowRun("boss-dungeon", Stepped(200, "--open-panel", "PanelBoss_new"), prepareData: SeededProgress.PastFirstLevels, controlFrames: new[] { LoadingFrame })
{
    /// <summary>The loading screen, its gold bar most of the way along, before the dialog opens.</summary>
    public const int LoadingFrame = 40;
}

/// <summary>
/// A save past level 10 with a level-40 hero: the start screen, hero selection, the map, its
/// "BOSS挑战" entry, the dungeon's start into the first boss's level; the hero walks in and hits, turning
/// to both sides, until she falls, closes the advert, 继续 on the boss result, and the run ends back at
/// hero selection.
/// </summary>
public sealed class BossDungeonWinRun() : WindowRun("boss-dungeon-win", Stepped(6000), Script(), Seasoned)
{
    public const int Stamina = 30;

    private static string Script()
    {
        var s = new StringBuilder(
            "200 down 230 680\n202 up 230 680\n220 down 640 380\n222 up 640 380\n" + // the start screen into hero selection
            "300 down 1130 650\n302 up 1130 650\n" +                                 // start: the chapter map
            "380 down 1200 400\n382 up 1200 400\n" +                                 // BOSS挑战
            "440 down 960 603\n442 up 960 603\n" +                                   // 开始挑战
            "600 key D\n");
        // The challenge's soldiers come from ahead and behind: she turns to the other side every few seconds.
        string held = "D";
        for (int f = 1200; f < 5600; f += 300)
        {
            string other = held == "D" ? "A" : "D";
            s.Append(CultureInfo.InvariantCulture, $"{f} keyup {held}\n{f} key {other}\n");
            held = other;
        }
        for (int f = 1250; f < 5600; f += 10) s.Append(CultureInfo.InvariantCulture, $"{f} key J\n{f + 3} keyup J\n");
        // She falls after about 3000 frames; the hits go on well past that, as a loaded machine may take longer.
        s.Append(CultureInfo.InvariantCulture, $"5600 keyup {held}\n");
        s.Append("5650 down 1220 60\n5652 up 1220 60\n");                           // closes the advert over the boss result
        s.Append("5700 down 640 600\n5702 up 640 600\n");                           // 继续 on the boss result
        return s.ToString();
    }

    private static void Seasoned(string dataDir)
    {
        lock (InProcessWorld.Gate)
        {
            using var world = new World(new HeadlessPlatform(), new WorldOptions { LogToConsole = false, DataDirectory = dataDir });
            world.Prefs.SetInt("savePassChapterI", 10);
            world.Prefs.SetInt("Player0Level", 40);
            // Past two page ends, the player has been through the quick-time tutorial.
            world.Prefs.SetInt("isQteTaught", 1);
            world.Prefs.Save();
        }
    }

    public int SavedInt(string key)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(DataDir, "prefs.json")));
        foreach (var e in doc.RootElement.GetProperty("entries").EnumerateArray())
            if (e.GetProperty("k").GetString() == key) return e.GetProperty("v").GetInt32();
        throw new Xunit.Sdk.XunitException("no saved " + key);
    }
}

public sealed class BossDungeonRunTests(BossDungeonRun run, BossDungeonWinRun win) : IClassFixture<BossDungeonRun>, IClassFixture<BossDungeonWinRun>
{
    // Beside each bound: its count on the loading screen (frame 40), then with the dialog.
    private static readonly PixelCheck Rim = PixelCheck.Over("the dialog's red rim", 1500,
        img => img.Count(0, 0, img.Width, img.Height, p => p.R > 220 && p.G > 80 && p.G < 125 && p.B > 70 && p.B < 110)); // 0, 9510

    /// <summary>The gold start button at the lower right; the loading bar's gold lies left of it and higher.</summary>
    private static readonly PixelCheck StartGold = PixelCheck.Over("the start button", 6000,
        img => img.Count(860, 570, 1060, 636, p => p.R > 220 && p.G > 160 && p.G < 215 && p.B < 110)); // 0, 11958

    [WindowFact]
    public void The_boss_dungeon_shows_its_red_dialog_the_boss_tiles_and_the_start()
    {
        run.AssertClean();
        Assert.Contains("PanelBoss_new", run.Report.Panels);
        Rim.AssertShown(run.Image);
        StartGold.AssertShown(run.Image);
    }

    [WindowFact]
    public void The_dialog_checks_fail_on_the_loading_screen_before_it_opens()
    {
        var loading = run.Frame(BossDungeonRun.LoadingFrame);
        PixelCheck.AssertNoneHold((Rim, loading), (StartGold, loading));
    }

    [WindowFact]
    public void A_won_dungeon_try_pays_its_drops_returns_to_hero_selection_and_keeps_one_stamina_point_and_one_try_spent()
    {
        win.AssertClean();
        Assert.Equal("ChooseRole", win.Report.GameState);
        Assert.Contains("PanelSelectZorvane", win.Report.Panels);
        // Her drop rows roll coins or diamonds; the save started with neither.
        Assert.True(win.Report.Wallet["JinBi"] + win.Report.Wallet["ZuanShi"] > 0, "the boss's drops were not paid");
        Assert.Equal(BossDungeonWinRun.Stamina - 1, win.Report.Wallet["TiLi"]);
        Assert.Equal(BossDungeonWinRun.Stamina - 1, win.SavedInt("curEnargy"));
        Assert.Equal(2, win.SavedInt("bossChangeNum"));
    }
}
