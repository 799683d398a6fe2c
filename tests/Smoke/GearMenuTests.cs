using System.Globalization;
using System.Text.Json;
using Lanestrike.App;
using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Platform;

namespace Lanestrike.Smoke;

/// <summary>
/// The gear screens in a window, on a save with coins, star dust and a level-5 hero: from the
/// start screen into hero selection, 技能 (raise skill 0), 武器 (level weapon 0, the stone view),
/// 神器 (buy relic 2, ending on the reward pop-up); on the same save with rewarded videos, an
/// unowned hero's 试用 watched to the end (one run shot mid-advert), then the preparation panel's
/// picker putting the lent hero in the team; and the suit-up cut-in opened on its own, shot while
/// its card shows and after it has closed.
/// </summary>
public sealed class GearMenuRun : IDisposable
{
    public const int Coins = 40000;

    private const string Enter = "200 down 230 680\n202 up 230 680\n220 down 640 380\n222 up 640 380\n";
    private const string Spend =
        "420 down 540 652\n422 up 540 652\n" +     // 技能
        "450 down 144 230\n452 up 144 230\n" +     // hero 0
        "480 down 840 610\n482 up 840 610\n" +     // 升级
        "560 down 60 40\n562 up 60 40\n" +         // back to hero selection
        "600 down 70 170\n602 up 70 170\n" +       // hero 0 in the roster
        "640 down 420 652\n642 up 420 652\n" +     // 武器
        "700 down 940 590\n702 up 940 590\n" +     // 升级 weapon 0
        "800 down 1150 590\n802 up 1150 590\n" +   // 镶嵌: the stone view
        "860 down 60 40\n862 up 60 40\n" +         // back to hero selection
        "900 down 70 170\n902 up 70 170\n" +       // hero 0 in the roster
        "940 down 780 652\n942 up 780 652\n" +     // 神器
        "1000 down 900 640\n1002 up 900 640\n";    // 购买 relic 2

    private const string Trial =
        "300 down 600 360\n304 move 560 360\n308 move 480 360\n312 up 480 360\n" + // flick round to hero 4, not owned
        "380 down 900 652\n382 up 900 652\n" +   // 试用
        "440 down 790 670\n442 up 790 670\n" +   // 看视频试用
        "780 down 640 520\n782 up 640 520\n" +   // 领取奖励 once the countdown has run out
        "840 down 60 40\n842 up 60 40\n" +       // back to hero selection
        "900 down 1130 650\n902 up 1130 650\n" + // start: the chapter map
        "1000 down 320 420\n1002 up 320 420\n" + // tile 1_1: the preparation panel
        "1060 down 990 240\n1062 up 990 240\n" + // the 援助 slot: the hero picker
        "1120 down 900 380\n1122 up 900 380\n";  // the lent hero 4, last in the picker

    private readonly Lazy<(AppProcess.Result Result, PngImage? Image)> spend;
    // The trial runs start at once, beside the other window runs: each plays a 5 s advert.
    private readonly Lazy<Task<(AppProcess.Result Result, PngImage? Image)>> trial;
    private readonly Lazy<Task<(AppProcess.Result Result, PngImage? Image)>> trialVideo;
    private readonly Lazy<(AppProcess.Result Result, PngImage? Image)> cardGone;

    /// <summary>
    /// Control frames: hero selection before 神器; the preparation panel before its 援助 slot is
    /// tapped; the trial screen before its video. The suit-up card is kept at <see cref="CardFrame"/>
    /// of the run that shows it closed.
    /// </summary>
    public const int HeroesFrame = 930, EmptySlotFrame = 1050, TrialScreenFrame = 430, CardFrame = 120;

    public GearMenuRun()
    {
        Folder = Path.Combine(Path.GetTempPath(), "lanestrike-gear-" + Guid.NewGuid().ToString("N"));
        spend = new(() => Run("spend", new[] { "--frames", "1040", "--step", "0.0166667", "--seed", "7" }, Enter + Spend, HeroesFrame));
        trial = new(() => Task.Run(() => Run("trial", WindowRun.Stepped(1180), Enter + Trial, EmptySlotFrame, videos: true)));
        trialVideo = new(() => Task.Run(() => Run("trialvideo", WindowRun.Stepped(600), Enter + Trial, TrialScreenFrame, videos: true)));
        if (Xvfb.Available || Xvfb.InCi)
        {
            _ = trial.Value;
            _ = trialVideo.Value;
        }
        cardGone = new(() => Run("cardgone", new[] { "--frames", "400", "--step", "0.0166667", "--open-panel", "PanelSuitUp" }, null, CardFrame));
    }

    public string Folder { get; }
    public AppProcess.Result SpendResult => spend.Value.Result;
    public PngImage SpendEnd => spend.Value.Image ?? throw new Xunit.Sdk.XunitException("No last frame:\n" + SpendResult.Errors);
    public AppProcess.Result TrialResult => trial.Value.GetAwaiter().GetResult().Result;
    public PngImage TrialEnd => trial.Value.GetAwaiter().GetResult().Image ?? throw new Xunit.Sdk.XunitException("No last frame:\n" + TrialResult.Errors);
    public AppProcess.Result TrialVideoResult => trialVideo.Value.GetAwaiter().GetResult().Result;
    public PngImage TrialVideo => trialVideo.Value.GetAwaiter().GetResult().Image ?? throw new Xunit.Sdk.XunitException("No shot of the video:\n" + TrialVideoResult.Errors);
    public PngImage Card => Frame("cardgone", CardFrame, CardGoneResult);
    public AppProcess.Result CardGoneResult => cardGone.Value.Result;
    public PngImage CardGone => cardGone.Value.Image ?? throw new Xunit.Sdk.XunitException("No shot after the card:\n" + CardGoneResult.Errors);

    /// <summary>The control frame a run kept, after the run.</summary>
    public PngImage Frame(string name, int frame, AppProcess.Result ranFirst)
    {
        var path = AppOptions.FrameScreenshotPath(Path.Combine(Folder, name + ".png"), frame);
        return File.Exists(path) ? PngImage.Load(path) : throw new Xunit.Sdk.XunitException($"{name}: frame {frame} was not saved\n{ranFirst.Errors}");
    }

    private (AppProcess.Result, PngImage?) Run(string name, string[] options, string? script, int controlFrame, bool videos = false)
    {
        var data = Path.Combine(Folder, name);
        Seed(data);
        if (videos) AdvertConfig.VideosOnly(data);
        var shot = Path.Combine(Folder, name + ".png");
        var args = new List<string>(options) { "--screenshot", shot, "--data-dir", data, "--screenshot-at", controlFrame.ToString(CultureInfo.InvariantCulture) };
        if (script != null)
        {
            var scriptFile = Path.Combine(Folder, name + ".txt");
            File.WriteAllText(scriptFile, script);
            args.AddRange(new[] { "--input-script", scriptFile });
        }
        var result = AppProcess.Run(args, underXvfb: true, WindowRun.HangTimeout);
        return (result, File.Exists(shot) ? PngImage.Load(shot) : null);
    }

    /// <summary>A save with coins for a weapon level and relic 2, star dust for a skill level, and hero 0 at level 5.</summary>
    private static void Seed(string data)
    {
        lock (InProcessWorld.Gate) SeedInProcess(data);
    }

    private static void SeedInProcess(string data)
    {
        Directory.CreateDirectory(data);
        using var world = new World(new HeadlessPlatform(), new WorldOptions
        {
            LogToConsole = false,
            ResourceRoot = Path.Combine(AppContext.BaseDirectory, "Resources"),
            DataDirectory = data,
        });
        LItemManager.Instance.LoadConfig();
        Payment.Instance.AddItem(ItemIdEnum.JinBi, Coins);
        Payment.Instance.AddItem(ItemIdEnum.XingZhiChen, 20);
        LPlayerUtils.FlushIfPending();
        world.Prefs.SetInt("Player0Level", 5);
        // Past the first-run guide, whose dark screen would hold the menus' taps.
        world.Prefs.SetInt("savePassChapterI", SeededProgress.PastTheGuide);
        world.Prefs.Save();
    }

    public int SavedInt(string key)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(Folder, "spend", "prefs.json")));
        foreach (var e in doc.RootElement.GetProperty("entries").EnumerateArray())
            if (e.GetProperty("k").GetString() == key) return e.GetProperty("v").GetInt32();
        throw new Xunit.Sdk.XunitException("no saved " + key);
    }

    public void Dispose()
    {
        foreach (var run in new[] { trial, trialVideo })
            if (run.IsValueCreated) run.Value.ContinueWith(_ => { }).Wait();
        if (WindowRun.KeepRuns) return;
        if (Directory.Exists(Folder)) Directory.Delete(Folder, recursive: true);
    }
}

public sealed class GearMenuTests : IClassFixture<GearMenuRun>
{
    private static readonly (int R, int G, int B) PortraitGreen = (110, 170, 105);
    private static readonly (int R, int G, int B) HeroIcon = (72, 128, 240);

    private readonly GearMenuRun run;

    public GearMenuTests(GearMenuRun run) => this.run = run;

    [WindowFact]
    public void Skill_weapon_and_relic_spends_are_saved_and_the_run_ends_on_the_reward_pop_up()
    {
        Assert.True(run.SpendResult.ExitCode == 0, run.SpendResult.Errors);
        Assert.DoesNotContain("[Error]", run.SpendResult.Errors);
        Assert.Equal(2, run.SavedInt("Player0SaveSkillI0Level"));
        Assert.Equal(2, run.SavedInt("Player0SaveWeaponI0Level"));
        Assert.Equal(1, run.SavedInt("SaveHallowI2IsHave"));
        // the reward pop-up shows the bought relic in the middle of the relic screen
        RelicPopUp.AssertShown(run.SpendEnd);
    }

    [WindowFact]
    public void A_hero_lent_by_the_trial_video_is_offered_by_the_preparation_panels_slot_picker()
    {
        var result = run.TrialResult;
        Assert.True(result.ExitCode == 0, result.Errors);
        Assert.DoesNotContain("[Error]", result.Errors);
        var report = result.Report;
        Assert.Equal(4, report.TrialHero);
        // the picker put the lent hero in the 援助 slot beside the owned hero 0, for nothing
        Assert.Equal(new[] { 0, 4 }, report.Team);
        Assert.Contains("PanelChapterGoal_New", report.Panels);
        Assert.DoesNotContain("Panelrole_shiyong", report.Panels);
        Assert.Equal(GearMenuRun.Coins, report.Wallet["JinBi"]);
        Assert.False(report.Paused);
        LentPortrait.AssertShown(run.TrialEnd);
    }

    [WindowFact]
    public void The_trial_video_plays_over_the_trial_screen_before_anything_is_lent()
    {
        var result = run.TrialVideoResult;
        Assert.True(result.ExitCode == 0, result.Errors);
        Assert.Equal(-1, result.Report.TrialHero);
        Assert.Contains("Panelrole_shiyong", result.Report.Panels);
        Assert.True(result.Report.Paused, "the advert does not hold the game");
        // the gold 广告 title in the middle of the dark overlay
        AdvertTitle.AssertShown(run.TrialVideo);
    }

    [WindowFact]
    public void The_suit_up_card_shows_and_then_closes_itself()
    {
        Assert.True(run.CardGoneResult.ExitCode == 0, run.CardGoneResult.Errors);
        Assert.DoesNotContain("[Error]", run.CardGoneResult.Errors);
        // the hero's green portrait is on the card and, larger, in the entrance that follows it; each frame is the other's control
        CardShown.AssertShown(run.Card);
        CardClosed.AssertShown(run.CardGone);
        PixelCheck.AssertNoneHold((CardShown, run.CardGone), (CardClosed, run.Card));
    }

    // Beside each bound: its count on the control frame (GearMenuRun), then with its subject.
    // The dark backdrop the relic screen and the pop-up share is hero selection's too (610111 there): the bought relic's violet picture is the pop-up's own.
    private static readonly PixelCheck RelicPopUp = PixelCheck.Over("the bought relic's violet in the reward pop-up", 10000, i => Count(i, 560, 260, 720, 420, (153, 102, 230))); // 0, 21874
    private static readonly PixelCheck LentPortrait = PixelCheck.Over("the lent hero's icon in the 援助 slot", 4000, i => Count(i, 930, 215, 1050, 335, HeroIcon)); // 0, 5827
    private static readonly PixelCheck AdvertTitle = PixelCheck.Over("the advert's gold 广告 title", 400, i => Count(i, 560, 250, 720, 320, (245, 195, 80))); // 50, 735
    private static readonly PixelCheck CardShown = PixelCheck.Over("the suit-up card's portrait", 8000, i => Count(i, 440, 100, 840, 520, PortraitGreen)); // 0 (closed), 33034
    private static readonly PixelCheck CardClosed = PixelCheck.Under("the suit-up cut-in closed", 1000, i => Count(i, 440, 100, 840, 520, PortraitGreen)); // 33034 (the card), 0

    [WindowFact]
    public void The_relic_slot_and_advert_checks_fail_on_the_screens_before_them()
    {
        PixelCheck.AssertNoneHold(
            (RelicPopUp, run.Frame("spend", GearMenuRun.HeroesFrame, run.SpendResult)),
            (LentPortrait, run.Frame("trial", GearMenuRun.EmptySlotFrame, run.TrialResult)),
            (AdvertTitle, run.Frame("trialvideo", GearMenuRun.TrialScreenFrame, run.TrialVideoResult)));
    }

    private static int Count(PngImage image, int x0, int y0, int x1, int y1, (int R, int G, int B) colour)
    {
        int n = 0;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
            {
                var (r, g, b) = image[x, y];
                if (Math.Abs(r - colour.R) + Math.Abs(g - colour.G) + Math.Abs(b - colour.B) < 60) n++;
            }
        return n;
    }
}
