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
        Playing = Run("playing", ToVideo, 420);
        Watched = Run("watched", ToVideo + Claim, 760);
        Closed = Run("closed", ToVideo + Cross, 480);
    }

    /// <summary>Ends while the advert plays, so nothing is granted yet.</summary>
    public WindowRun Playing { get; }
    public WindowRun Watched { get; }
    public WindowRun Closed { get; }

    private static WindowRun Run(string name, string script, int frames) => new("adverts-" + name, WindowRun.Stepped(frames), script, data =>
    {
        AdvertConfig.VideosOnly(data);
        SeededProgress.PastFirstLevels(data);
    });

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
        Assert.True(Count(img, 540, 230, 740, 330, Gold) > 400, "the advert's gold title is missing");
        Assert.True(Count(img, 600, 360, 680, 440, new Color(1f, 1f, 1f)) > 40, "the countdown is missing");
        Assert.True(Count(img, 1184, 24, 1256, 96, Cross) > 1500, "the × is missing");
    }

    [WindowFact]
    public void Watched_to_the_end_the_video_grants_thirty_diamonds_in_the_reward_pop_up()
    {
        var img = Finished(run.Watched, paused: false, gained: 30);
        Assert.Contains("PanelGetNew", run.Watched.Report.Panels);
        Assert.True(Count(img, 1184, 24, 1256, 96, Cross) < 500, "the overlay's × is still drawn");
        Assert.True(Count(img, 560, 140, 720, 180, Gold) > 200, "the reward pop-up's 恭喜获得 is missing");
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
