using System.Globalization;
using Lanestrike.App;
using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Platform;
using Lanestrike.Sdk;
using Lanestrike.Sdk.Desktop;

namespace Lanestrike.Smoke;

/// <summary>
/// A new player in a window, three runs on one data folder: redeems a shipped code (shot of the
/// reward pop-up); opens the policy from the legal line, opens its two pages (the browser launch is
/// only written down), accepts it, presses 客服 and 邮件 and quits with 退出; starts
/// again, finds no policy panel, and the same code is now refused (shot of the banner).
/// </summary>
public sealed class SdkRun : IDisposable
{
    public const string Code = "LANESTRIKE2027";

    // Start-screen pixels of the 1280×720 window: 兑换码, the code field, 确定, the privacy link, the policy
    // panel's two page links, 同意, 客服, 邮件, 退出.
    private static string Click(int frame, int x, int y) => $"{frame} down {x} {y}\n{frame + 2} up {x} {y}\n";

    private static string RedeemAt(int frame)
        => Click(frame, 1190, 192) + Click(frame + 30, 640, 340) + $"{frame + 45} type {Code}\n" + Click(frame + 60, 540, 430);

    private readonly Lazy<(AppProcess.Result Result, PngImage? Image, (int Coins, bool Accepted, int Redeemed) Saved)> redeem;
    private readonly Lazy<(AppProcess.Result Result, PngImage? Image, (int Coins, bool Accepted, int Redeemed) Saved)> acceptAndQuit;
    private readonly Lazy<(AppProcess.Result Result, PngImage? Image, (int Coins, bool Accepted, int Redeemed) Saved)> restart;

    public SdkRun()
    {
        Folder = Path.Combine(Path.GetTempPath(), "lanestrike-sdk-" + Guid.NewGuid().ToString("N"));
        redeem = new(() => Run("redeem", RedeemAt(200), 300, BeforeRedeemFrame));
        acceptAndQuit = new(() =>
        {
            _ = redeem.Value;
            return Run("accept", Click(200, 760, 680) + Click(225, 490, 415) + Click(250, 790, 415) + Click(280, 760, 490)
                + Click(320, 1190, 126) + Click(360, 1190, 258) + Click(400, 80, 50), 100000, null);
        });
        restart = new(() =>
        {
            _ = acceptAndQuit.Value;
            // With the policy accepted the seven-day calendar greets the restart; its × leads to the start screen.
            return Run("restart", Click(100, 1142, 107) + RedeemAt(260), 360, BeforeRestartRedeemFrame);
        });
    }

    /// <summary>Control frames: the start screen before each redeem, a new player's and, after the restart, the answered policy's.</summary>
    public const int BeforeRedeemFrame = 190, BeforeRestartRedeemFrame = 250;

    /// <summary>The control frame a run kept.</summary>
    public PngImage Frame(string name, int frame)
    {
        var path = AppOptions.FrameScreenshotPath(Path.Combine(Folder, name + ".png"), frame);
        return File.Exists(path) ? PngImage.Load(path) : throw new Xunit.Sdk.XunitException($"{name}: frame {frame} was not saved");
    }

    public string Folder { get; }
    public string DataDir => Path.Combine(Folder, "data");
    public (AppProcess.Result Result, PngImage? Image, (int Coins, bool Accepted, int Redeemed) Saved) Redeem => redeem.Value;
    public (AppProcess.Result Result, PngImage? Image, (int Coins, bool Accepted, int Redeemed) Saved) AcceptAndQuit => acceptAndQuit.Value;
    public (AppProcess.Result Result, PngImage? Image, (int Coins, bool Accepted, int Redeemed) Saved) Restart => restart.Value;

    private (AppProcess.Result, PngImage?, (int, bool, int)) Run(string name, string script, int frames, int? controlFrame)
    {
        Directory.CreateDirectory(Folder);
        var scriptFile = Path.Combine(Folder, name + ".txt");
        File.WriteAllText(scriptFile, script);
        var shot = Path.Combine(Folder, name + ".png");
        var args = new[] { "--frames", frames.ToString(), "--input-script", scriptFile, "--screenshot", shot, "--data-dir", DataDir }.Concat(WindowRun.Deterministic);
        if (controlFrame is { } at) args = args.Concat(new[] { "--screenshot-at", at.ToString(CultureInfo.InvariantCulture) });
        var result = AppProcess.Run(args, underXvfb: true, WindowRun.HangTimeout);
        return (result, File.Exists(shot) ? PngImage.Load(shot) : null, Saved());
    }

    /// <summary>What the data folder holds after the runs so far: coins, the policy answer, redeemed codes.</summary>
    private (int Coins, bool Accepted, int Redeemed) Saved()
    {
        lock (InProcessWorld.Gate) return ReadSaved();
    }

    private (int Coins, bool Accepted, int Redeemed) ReadSaved()
    {
        using var world = new World(new HeadlessPlatform(), new WorldOptions
        {
            LogToConsole = false,
            ResourceRoot = Path.Combine(AppContext.BaseDirectory, "Resources"),
            DataDirectory = DataDir,
        });
        LItemManager.Instance.LoadConfig();
        var file = Path.Combine(DataDir, RedeemedCodes.FileName);
        int redeemed = File.Exists(file) ? System.Text.Json.JsonDocument.Parse(File.ReadAllText(file)).RootElement.GetArrayLength() : 0;
        return (LItemManager.Instance.GetItem(2)!.Count, UserPolicyPanel.IsAccepted, redeemed);
    }

    public void Dispose()
    {
        if (WindowRun.KeepRuns) return;
        if (Directory.Exists(Folder)) Directory.Delete(Folder, recursive: true);
    }
}

public sealed class SdkRunTests : IClassFixture<SdkRun>
{
    private static readonly (int R, int G, int B) Gold = (242, 194, 77);
    private static readonly (int R, int G, int B) LightBlue = (179, 224, 255);

    private readonly SdkRun run;

    public SdkRunTests(SdkRun run) => this.run = run;

    private static void Clean(AppProcess.Result result)
    {
        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}\n{result.Errors}");
        Assert.DoesNotContain("[Error]", result.Errors);
    }

    private static int Count(PngImage img, int x0, int y0, int x1, int y1, (int R, int G, int B) colour)
    {
        int n = 0;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
            {
                var (r, g, b) = img[x, y];
                if (Math.Abs(r - colour.R) + Math.Abs(g - colour.G) + Math.Abs(b - colour.B) < 60) n++;
            }
        return n;
    }

    [WindowFact]
    public void ANewPlayerRedeemsACodeAcceptsThePolicyAndQuitsFromTheStartScreen()
    {
        var (redeem, shot, afterRedeem) = run.Redeem;
        Clean(redeem);
        Assert.Equal(1, afterRedeem.Redeemed);
        Assert.True(afterRedeem.Coins >= 1000, $"only {afterRedeem.Coins} coins after the code");
        Assert.False(afterRedeem.Accepted);
        // the reward pop-up's gold 确定 under its item strip
        RewardPopUp.AssertShown(shot!);
        Dimmed.AssertShown(shot!);

        var (accept, _, afterAccept) = run.AcceptAndQuit;
        Clean(accept);
        Assert.True(afterAccept.Accepted);
        Assert.Equal(afterRedeem.Coins, afterAccept.Coins);
        // the two policy pages handed to the browser as the shipped files, in the order pressed
        Assert.Collection(accept.Report.Launched,
            l => Assert.Matches("^file:///.*/Resources/pages/user-agreement\\.html$", l),
            l => Assert.Matches("^file:///.*/Resources/pages/privacy\\.html$", l));
        Assert.Equal([PublisherSdkStandIn.NoServiceTip, PublisherSdkStandIn.NoMailTip], accept.Report.Toasts);
    }

    [WindowFact]
    public void AfterARestartThePolicyStaysAnsweredAndTheUsedCodeIsRefused()
    {
        var coins = run.AcceptAndQuit.Saved.Coins;
        var (restart, shot, after) = run.Restart;
        Clean(restart);
        Assert.Equal((coins, 1), (after.Coins, after.Redeemed));
        // the banner's gold 知道了; the side buttons bright: neither a reward pop-up nor the policy panel dims the screen; the consent given in the policy panel holds
        foreach (var check in new[] { RefusedBanner, NotDimmed, ConsentTicked }) check.AssertShown(shot!);
    }

    // Beside each bound: its count on the control frame (the start screen before the redeem; the redeemed pop-up's dimmed screen for the undimmed one), then with its subject.
    private static readonly PixelCheck RewardPopUp = PixelCheck.Over("the reward pop-up after the code", 6000, i => Count(i, 540, 535, 740, 585, Gold)); // 2670 (the stage's gold rim), 9508
    private static readonly PixelCheck Dimmed = PixelCheck.Under("the start screen dimmed under a pop-up", 2000, i => Count(i, 1120, 35, 1260, 350, LightBlue)); // 33362, 0
    private static readonly PixelCheck RefusedBanner = PixelCheck.Over("the 兑换码无效 banner", 3000, i => Count(i, 570, 412, 710, 444, Gold)); // 560 (the start button's lower edge), 4043
    private static readonly PixelCheck NotDimmed = PixelCheck.Over("the start screen undimmed", 20000, i => Count(i, 1120, 35, 1260, 350, LightBlue)); // 0, 33362
    private static readonly PixelCheck ConsentTicked = PixelCheck.Over("the consent tick", 200, i => Count(i, 220, 670, 240, 690, Gold)); // 0, 354

    [WindowFact]
    public void The_pop_up_banner_and_tick_checks_fail_on_the_start_screens_before_them()
    {
        _ = run.Restart; // after the other two
        var newPlayer = run.Frame("redeem", SdkRun.BeforeRedeemFrame);
        PixelCheck.AssertNoneHold((RewardPopUp, newPlayer), (Dimmed, newPlayer), (ConsentTicked, newPlayer),
            (RefusedBanner, run.Frame("restart", SdkRun.BeforeRestartRedeemFrame)), (NotDimmed, run.Redeem.Image!));
    }
}
