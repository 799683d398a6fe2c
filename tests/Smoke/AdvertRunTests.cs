using System.Text.Json.Nodes;
using Lanestrike.Engine.Maths;
using Lanestrike.Sdk.Desktop;

namespace Lanestrike.Smoke;

/// <summary>
/// The App's runs carry no adverts unless their data folder already holds an advert
/// configuration, so no advert drops over a scripted run and no video offer moves a button.
/// </summary>
public static class AdvertConfig
{
    public static void NoneUnlessGiven(IEnumerable<string> args)
    {
        var list = args.ToList();
        int i = list.IndexOf("--data-dir");
        if (i < 0 || i + 1 >= list.Count) return;
        // A data folder that is a file is some test's own fault to show; it stays as it is.
        if (File.Exists(list[i + 1])) return;
        var file = Path.Combine(list[i + 1], AdvertNetworkStandIn.DataFolderConfig);
        if (File.Exists(file)) return;
        Directory.CreateDirectory(list[i + 1]);
        File.WriteAllText(file, "{\"status\":0}");
    }

    /// <summary>The shipped configuration without its screen adverts: rewarded videos only.</summary>
    public static void VideosOnly(string dataDir)
    {
        var shipped = JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Resources", AdvertNetworkStandIn.ShippedConfig)))!.AsObject();
        shipped.Remove("coverParam");
        Directory.CreateDirectory(dataDir);
        File.WriteAllText(Path.Combine(dataDir, AdvertNetworkStandIn.DataFolderConfig), shipped.ToJsonString());
    }
}

/// <summary>
/// A player past the first-run guide (whose dark screen would hold the tap) on the hero screen taps 视频礼包, three runs side by side on their own folders:
/// one ends while the advert plays (shot of the overlay), one watches it to the end and takes
/// 领取奖励, one closes it early with ×.
/// </summary>
public sealed class AdvertRun : IDisposable
{
    // Consent tick and start (the hero screen is open by frame 300), then 视频礼包 under the title.
    private const string ToVideo = "200 down 230 680\n202 up 230 680\n220 down 640 380\n222 up 640 380\n330 down 230 108\n332 up 230 108\n";
    private const string Claim = "660 down 640 520\n662 up 640 520\n";
    private const string Cross = "420 down 1220 60\n422 up 1220 60\n";

    public AdvertRun()
    {
        Playing = Run("playing", ToVideo, 420, HeroScreenFrame);
        Watched = Run("watched", ToVideo + Claim, 760, VideoEndFrame);
        Closed = Run("closed", ToVideo + Cross, 480, null);
    }

    /// <summary>Control frames: the hero screen before 视频礼包; the video's end, before its 领取奖励.</summary>
    public const int HeroScreenFrame = 320, VideoEndFrame = 650;

    /// <summary>Ends while the advert plays, so nothing is granted yet.</summary>
    public WindowRun Playing { get; }
    public WindowRun Watched { get; }
    public WindowRun Closed { get; }

    private static WindowRun Run(string name, string script, int frames, int? controlFrame) => new("adverts-" + name, WindowRun.Stepped(frames), script, data =>
    {
        AdvertConfig.VideosOnly(data);
        SeededProgress.PastFirstLevels(data);
    }, controlFrame is { } at ? new[] { at } : null);

    public void Dispose()
    {
        Playing.Dispose();
        Watched.Dispose();
        Closed.Dispose();
    }
}

public sealed class AdvertRunTests : IClassFixture<AdvertRun>
{
    private static readonly Color Gold = new(0.95f, 0.76f, 0.3f);
    private static readonly Color Cross = new(0.55f, 0.8f, 1f);

    private readonly AdvertRun run;

    public AdvertRunTests(AdvertRun run) => this.run = run;

    [WindowFact]
    public void The_video_plays_as_a_dark_overlay_over_the_hero_screen_with_its_title_countdown_and_cross()
    {
        var img = Finished(run.Playing, paused: true, gained: 0);
        Assert.True(Dark(img, 0, 0, 150, 720) > 0.9, "the left edge is not shaded");
        foreach (var check in new[] { Title, Countdown, CrossShown }) check.AssertShown(img);
    }

    // Beside each bound: its count on the control frame (the hero screen; the video's end for the pop-up; the playing video for the × gone), then with its subject.
    // Hero selection's own gold (the hero's shoulders) fills the title's box too (776 there, 733 with the advert): the title counts only on the advert card's flat fill.
    private static readonly PixelCheck Title = PixelCheck.Over("the advert's gold title on its card", 400, i => CardFill(i) > 12000 ? Count(i, 540, 230, 740, 330, Gold) : 0); // 0, 733
    private static readonly PixelCheck Countdown = PixelCheck.Over("the countdown", 40, i => Count(i, 600, 360, 680, 440, new Color(1f, 1f, 1f))); // 0, 126
    private static readonly PixelCheck CrossShown = PixelCheck.Over("the overlay's ×", 1500, i => Count(i, 1184, 24, 1256, 96, Cross)); // 0, 4601
    private static readonly PixelCheck CrossGone = PixelCheck.Under("the overlay's × gone", 500, i => Count(i, 1184, 24, 1256, 96, Cross)); // 4601 (playing), 0
    private static readonly PixelCheck RewardTitle = PixelCheck.Over("the reward pop-up's 恭喜获得", 200, i => Count(i, 560, 140, 720, 180, Gold)); // 0, 639

    [WindowFact]
    public void The_overlay_and_pop_up_checks_fail_on_frames_without_them()
    {
        var heroes = run.Playing.Frame(AdvertRun.HeroScreenFrame);
        double shade = Dark(heroes, 0, 0, 150, 720);
        Assert.False(shade > 0.9, $"the hero screen's left edge is shaded already: {shade:P0}");
        double playingShade = Dark(run.Playing.Image!, 0, 0, 150, 720);
        Assert.False(playingShade < 0.9, $"the playing video's shade reads as closed: {playingShade:P0}");
        PixelCheck.AssertNoneHold((Title, heroes), (Countdown, heroes), (CrossShown, heroes),
            (CrossGone, run.Playing.Image!), (RewardTitle, run.Watched.Frame(AdvertRun.VideoEndFrame)));
    }

    [WindowFact]
    public void Watched_to_the_end_the_video_grants_thirty_diamonds_in_the_reward_pop_up()
    {
        var img = Finished(run.Watched, paused: false, gained: 30);
        Assert.Contains("PanelGetNew", run.Watched.Report.Panels);
        CrossGone.AssertShown(img);
        RewardTitle.AssertShown(img);
    }

    [WindowFact]
    public void Closed_early_with_the_cross_the_video_grants_nothing()
    {
        var img = Finished(run.Closed, paused: false, gained: 0);
        Assert.True(Dark(img, 0, 0, 150, 720) < 0.9, "the overlay still shades the screen");
    }

    /// <summary>The closing report first: a clean exit, the pause and the diamonds against the run that ended mid-advert; then the last frame.</summary>
    private PngImage Finished(WindowRun ended, bool paused, int gained)
    {
        ended.AssertClean();
        var report = ended.Report;
        Assert.Equal(paused, report.Paused);
        Assert.Equal(run.Playing.Report.Wallet["ZuanShi"] + gained, report.Wallet["ZuanShi"]);
        return ended.Image;
    }

    /// <summary>Pixels of the advert card's fill in the title's box (18589 with the card up, 0 on hero selection).</summary>
    private static int CardFill(PngImage img) => img.Count(540, 230, 740, 330, p => Math.Abs(p.R - 14) + Math.Abs(p.G - 19) + Math.Abs(p.B - 39) < 10);

    private static double Dark(PngImage img, int x0, int y0, int x1, int y1)
    {
        int dark = 0, all = 0;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++, all++)
            {
                var p = img[x, y];
                if (p.R < 30 && p.G < 30 && p.B < 40) dark++;
            }
        return dark / (double)all;
    }

    private static int Count(PngImage img, int x0, int y0, int x1, int y1, Color colour)
    {
        int n = 0;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
            {
                var (r, g, b) = img[x, y];
                if (Math.Abs(r / 255f - colour.R) < 0.1f && Math.Abs(g / 255f - colour.G) < 0.1f && Math.Abs(b / 255f - colour.B) < 0.1f) n++;
            }
        return n;
    }
}
