/*
 * Covers leaving the game, the policy panel and the start screen's links and buttons. The exit
 * tests use the small CoreWorld and SdkWorld, while the others boot a full GameWorld to the start
 * screen. From there they open panels through the screen's own handlers and step the game wherever
 * a panel needs frames to appear or close. Browser launches and toasts are caught by replacing
 * handlers before the click.
 */
using Lanestrike.Content;
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI.Widgets;
using Lanestrike.Game.Tests.Core;
using Lanestrike.Sdk;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Sdk;

public class ExitAndPolicyTests
{
    /// <summary>
    /// With no PlevikManager instance the exit cannot go through the SDK. It must log that and
    /// still request the quit, or the player could not leave.
    /// </summary>
    [Fact]
    public void WithoutTheSdkManagerTheExitIsLoggedAndStillQuits()
    {
        using var w = new CoreWorld();
        Payment.ExitGame();
        Assert.True(w.World.QuitRequested);
        Assert.Contains("PlevikManager.Instance == null", w.Errors);
    }

    [Fact]
    public void TheExitGoesThroughThePublisherSdk()
    {
        using var f = new SdkWorld();
        Assert.False(f.World.QuitRequested);
        Payment.ExitGame();
        Assert.True(f.World.QuitRequested);
    }

    /// <summary>
    /// Passing the same folder to two boots imitates a restart. The 70 steps let the start screen
    /// come up before a test asks for its panels.
    /// </summary>
    private static GameWorld Boot(string? dataDir = null)
    {
        var g = new GameWorld(dataDir);
        GameContent.Register(g.World);
        g.World.Scenes.LoadImmediate(GameContent.FirstScene);
        g.Step(70);
        return g;
    }

    /// <summary>
    /// Opens the panel the way the start screen's link does. The step gives the panel a frame
    /// before it is fetched.
    /// </summary>
    private static UserPolicyPanel OpenPolicy(GameWorld g)
    {
        UIManager.mInstance.GetUI<PanelMain>(EnumUIType.PanelMain)!.OnClickPolicyDetail();
        g.Step();
        return UIManager.mInstance.GetUI<UserPolicyPanel>(EnumUIType.PanelUserPolicy)!;
    }

    /// <summary>
    /// Invokes the button's click handlers directly, without a pointer event. A wrong button name
    /// ends in a null reference, so the test fails instead of passing unnoticed.
    /// </summary>
    private static void Press(SceneObject panel, string button) => panel.Transform.Find("bg/" + button)!.SceneObject.GetComponent<Button>()!.OnClick.Invoke();

    [Fact]
    public void AcceptingIsStoredTicksTheConsentAndClosesThePanel()
    {
        using var g = Boot();
        var panel = OpenPolicy(g);
        Press(panel.SceneObject, "btnAgree");
        // Acceptance is stored by the click, but the panel is looked for only after a step has let
        // it close.
        g.Step();
        Assert.True(UserPolicyPanel.IsAccepted);
        Assert.True(UIManager.mInstance.GetUI<PanelMain>(EnumUIType.PanelMain)!.agreeprivacypolicy);
        Assert.Null(UIManager.mInstance.GetUIObject(EnumUIType.PanelUserPolicy));
        Assert.False(g.World.QuitRequested);
    }

    [Fact]
    public void RefusingStoresNothingAndQuits()
    {
        using var g = Boot();
        var panel = OpenPolicy(g);
        Press(panel.SceneObject, "btnRefuse");
        // No step comes between the click and these checks, so the quit must be requested by the
        // click itself.
        Assert.False(UserPolicyPanel.IsAccepted);
        Assert.True(g.World.QuitRequested);
    }

    [Fact]
    public void ThePanelsLinksOpenTheShippedPolicyPagesInTheBrowser()
    {
        using var g = Boot();
        var launched = new List<string>();
        // Replaced before any click, so the addresses land in the list and no browser opens.
        g.World.Services.LaunchBrowser = launched.Add;
        var panel = OpenPolicy(g);
        Press(panel.SceneObject, "btnUserServer");
        Press(panel.SceneObject, "btnPolicyDetail");
        // The expected order follows the two clicks, service page first and privacy page second.
        // Each resource path is turned into an absolute file address for the comparison.
        var pages = new[] { Lanestrike.Sdk.Desktop.PublisherSdkStandIn.ServerPage, Lanestrike.Sdk.Desktop.PublisherSdkStandIn.PrivacyPage }
            .Select(p => new Uri(Path.Combine(GameWorld.ResourceRoot, p)).AbsoluteUri).ToArray();
        Assert.Equal(pages, launched);
        // The address is turned back into a path to show that the page really exists and has a
        // title heading.
        foreach (var page in pages) Assert.Contains("<h1>《", File.ReadAllText(new Uri(page).LocalPath));
    }

    [Fact]
    public void TheGameBoxDownloadLinkOpensInTheBrowserOnceConfirmed()
    {
        using var g = Boot();
        var launched = new List<string>();
        g.World.Services.LaunchBrowser = launched.Add;
        UIManager.mInstance.GetUI<PanelMain>(EnumUIType.PanelMain)!.OnClickConvertQeltro();
        // The code panel is reached through the start screen's field, which is read only after
        // these steps.
        g.Step(40);
        UIManager.mInstance.GetUI<PanelMain>(EnumUIType.PanelMain)!.panelCodeQeltro!.GetComponent<PanelCodeQeltro>()!.OnClickApk();
        g.Step();
        // The download button alone must launch nothing; the address opens only after the
        // confirming click in the pop-up.
        Assert.Empty(launched);
        UIManager.mInstance.GetUI<Lanestrike.Shop.PanelTanChu>(EnumUIType.PanelTanChu)!.OnClickBuy();
        Assert.Equal([PanelCodeQeltro.url], launched);
    }

    [Fact]
    public void TheStartScreensServiceAndMailButtonsSayTheDesktopHasNone()
    {
        using var g = Boot();
        var shown = UiRequests.ShowWordTipsHandler!;
        var toasts = new List<string>();
        // Records the word and then passes it to the earlier handler, so the tip is really shown
        // and the last assertion can check its panel.
        UiRequests.ShowWordTipsHandler = word =>
        {
            toasts.Add(word);
            shown(word);
        };
        var buttons = UIManager.mInstance.GetUI<BtnControlMain>(EnumUIType.PanelMain)!;
        EventTriggerListener.Get(buttons.btnService!).OnPointerClick(new Lanestrike.Engine.UI.Events.PointerEventData());
        g.Step(40);
        EventTriggerListener.Get(buttons.btnEmail!).OnPointerClick(new Lanestrike.Engine.UI.Events.PointerEventData());
        g.Step(5);
        Assert.Equal([Lanestrike.Sdk.Desktop.PublisherSdkStandIn.NoServiceTip, Lanestrike.Sdk.Desktop.PublisherSdkStandIn.NoMailTip], toasts);
        Assert.True(UIStart.instance!.panelShowTips!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void AfterAcceptanceStartUpOpensTheSevenDayCalendarWhileADayIsDue()
    {
        // The random part keeps parallel or repeated runs from sharing saved data.
        var dir = Path.Combine(Path.GetTempPath(), "lanestrike-policy-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var g = Boot(dir))
            {
                Press(OpenPolicy(g).SceneObject, "btnAgree");
                g.Step();
                // Both calls run while the first game is alive, because the second boot knows only
                // what has reached the folder.
                LPlayerUtils.Flush();
                g.World.Prefs.Save();
            }
            using (var g = Boot(dir))
            {
                Assert.True(UserPolicyPanel.IsAccepted);
                // Acceptance is read back from disk, so this boot goes on to the seven day
                // calendar and does not show the policy panel again.
                Assert.NotNull(UIManager.mInstance.GetUIObject(EnumUIType.PanelSevenLogin));
                Assert.Null(UIManager.mInstance.GetUIObject(EnumUIType.PanelUserPolicy));
            }
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }
}
