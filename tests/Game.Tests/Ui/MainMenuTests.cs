/*
 * Drives the start screen of a fully registered game world: Menu builds the world and opens the
 * first scene, then a test taps buttons or presses keys, steps frames and reads the state of the
 * panel. Screen and Tap find the panel through UIManager at the moment of use, so they follow a
 * panel that was closed and reopened. UIManager, DataManager and Version are reached through
 * static instances, so each test holds its own GameWorld and disposes it at the end. The tip test
 * at the bottom starts the same way but looks under the UI parent instead of at the menu.
 */
using Lanestrike.Content;
using Lanestrike.Core;
using Lanestrike.Engine.Input;
using Lanestrike.Engine.UI.Events;
using Lanestrike.Sdk;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Ui;

public class MainMenuTests
{
    /// <summary>
    /// Calls before ahead of registration and scene load, so a test can change a service before the
    /// screen exists. The 70 frames let the opening run on; the caller owns the world and must
    /// dispose it.
    /// </summary>
    private static GameWorld Menu(Action<GameWorld>? before = null)
    {
        var g = new GameWorld();
        before?.Invoke(g);
        GameContent.Register(g.World);
        g.World.Scenes.LoadImmediate(GameContent.FirstScene);
        g.Step(70);
        return g;
    }

    /// <summary>
    /// Looks the panel up on each read. A reference kept in a local goes on pointing at the old
    /// panel after a close, and with the panel closed the lookup gives null despite the
    /// null-forgiving mark.
    /// </summary>
    private static PanelMain Screen => UIManager.mInstance.GetUI<PanelMain>(EnumUIType.PanelMain)!;

    /// <summary>
    /// Calls the click handler directly, so neither the pointer position nor anything lying over
    /// the button matters. A null button or a closed panel makes the test throw here.
    /// </summary>
    private static void Tap(GameWorld g, Func<BtnControlMain, Lanestrike.Engine.Objects.SceneObject?> button)
    {
        var b = UIManager.mInstance.GetUI<BtnControlMain>(EnumUIType.PanelMain)!;
        EventTriggerListener.Get(button(b)!).OnPointerClick(new PointerEventData());
        g.Step(10);
    }

    [Fact]
    public void OnAFirstRunConsentStartsUntickedAndTheStartButtonOnlyExplains()
    {
        using var g = Menu();
        var screen = Screen;
        Assert.False(screen.agreeprivacypolicy);
        Assert.True(screen.policyTut!.ActiveSelf);
        Assert.False(screen.legalObj!.ActiveSelf);

        Tap(g, b => b.btnStart);

        // The panel is still registered, so the tap did not enter the game; the message box holds
        // the consent text instead.
        Assert.NotNull(UIManager.mInstance.GetUIObject(EnumUIType.PanelMain));
        Assert.True(screen.activityRect!.ActiveSelf);
        Assert.Equal(PanelMain.ConsentMessage, screen.activityText!.Content);
    }

    [Fact]
    public void TheToggleStoresTheChoiceAndTheNextOpeningShowsItAsStored()
    {
        using var g = Menu();
        Tap(g, b => b.btnPolicyChange);
        Assert.Equal(1, LPlayerUtils.GetInt(PanelMain.PolicyTutKey, 0));
        Assert.True(Screen.legalObj!.ActiveSelf);
        Assert.False(Screen.policyTut!.ActiveSelf);

        // The second tap takes the stored choice from 1 back to off and brings up the message box.
        // The reopened panel must then read off, and after the third tap a reopened panel must
        // read on.
        Tap(g, b => b.btnPolicyChange);
        Assert.True(Screen.activityRect!.ActiveSelf);
        UIManager.mInstance.CloseUI(EnumUIType.PanelMain);
        UIManager.mInstance.OpenUI(EnumUIType.PanelMain);
        Assert.False(Screen.agreeprivacypolicy);
        g.Step();

        Tap(g, b => b.btnPolicyChange);
        UIManager.mInstance.CloseUI(EnumUIType.PanelMain);
        UIManager.mInstance.OpenUI(EnumUIType.PanelMain);
        Assert.True(Screen.agreeprivacypolicy);
        Assert.True(Screen.legalObj!.ActiveSelf);
    }

    [Fact]
    public void WithConsentStartMarksTheFirstEntryOnceAndLeavesTheScreen()
    {
        using var g = Menu();
        Tap(g, b => b.btnPolicyChange);
        // Checked before the tap, so the later assertion proves that pressing start sets the mark.
        Assert.False(DataManager.Instance!.isPassStartCG);

        Tap(g, b => b.btnStart);

        Assert.True(DataManager.Instance.isPassStartCG);
        Assert.True(Lanestrike.Ui.Version.mInstance.hadPassMain);
        Assert.Null(UIManager.mInstance.GetUIObject(EnumUIType.PanelMain));
        // The start page has moved to the earlier name and the hero page is current, so the next
        // page was opened and the menu was not merely closed.
        Assert.Equal(("开始界面", "角色界面"), (UIManager.mInstance.beforePanelName, UIManager.mInstance.curPanelName));

        UIManager.mInstance.OpenUI(EnumUIType.PanelMain);
        Assert.Equal(0, Screen.waitTime);
        Assert.Equal(0, DataManager.Instance.selectChapterI);
    }

    /// <summary>
    /// Gives press and release a frame each. Without the release frame the key would stay down, and
    /// a second call would not count as a new press.
    /// </summary>
    private static void PressBack(GameWorld g)
    {
        g.Platform.PressKey(Key.Escape);
        g.Step();
        g.Platform.ReleaseKey(Key.Escape);
        g.Step();
    }

    [Fact]
    public void TheBackKeyOnTheStartScreenAsksFirstAndASecondPressTakesTheQuestionAway()
    {
        using var g = Menu();
        PressBack(g);
        Assert.False(g.World.QuitRequested);
        Assert.True(Screen.exitAsk!.ActiveSelf);

        PressBack(g);
        Assert.False(Screen.exitAsk.ActiveSelf);
        Assert.False(g.World.QuitRequested);

        // The second press hid the question, so a third is needed to bring it back before its
        // confirm button can be used.
        PressBack(g);
        Screen.exitAsk.Transform.Find("Box/btnSure")!.SceneObject.GetComponent<Lanestrike.Engine.UI.Widgets.Button>()!.OnClick.Invoke();
        Assert.True(g.World.QuitRequested);
    }

    [Fact]
    public void TheBackKeyTakesTheMessageBoxAwayBeforeAskingToQuit()
    {
        using var g = Menu();
        Tap(g, b => b.btnActivity);
        Assert.True(Screen.activityRect!.ActiveSelf);

        // One press closes only the topmost thing: the message box goes, and the quit question
        // must not appear in the same press.
        PressBack(g);

        Assert.False(Screen.activityRect.ActiveSelf);
        Assert.False(Screen.exitAsk!.ActiveSelf);
    }

    [Fact]
    public void OfflineTheOnlineGiftNoticeShowsOncePerRun()
    {
        // The network is switched off before the scene loads, so the panel is offline from its
        // first frame.
        using var g = Menu(w => w.World.Services.IsNetworkReachable = false);
        g.Step(70);
        Assert.True(Screen.panelOnline!.ActiveSelf);
        Assert.Equal(PanelMain.OfflineGiftText, Screen.panelOnlines!.txt_des!.Content);

        UIManager.mInstance.CloseUI(EnumUIType.PanelMain);
        // The new opening gets 70 frames too and shows no notice, so the record that it was shown
        // outlives the panel.
        UIManager.mInstance.OpenUI(EnumUIType.PanelMain);
        g.Step(70);
        Assert.False(Screen.panelOnline!.ActiveSelf);
    }

    [Fact]
    public void RepeatedChannelLoginPressesAddOneResultHandler()
    {
        using var g = Menu();
        // Three presses over two channels would leave three entries in the invocation list if each
        // one simply added its handler.
        Screen.SetDovrekLoginFunc();
        Screen.SetPelgarnoLoginFunc();
        Screen.SetDovrekLoginFunc();

        Assert.Single(LTavrino.OnChannelLoginListener!.GetInvocationList());
        LTavrino.OnChannelLoginListener(true);
        Assert.True(DataManager.Instance!.loginChannelSuccess);
    }
}

public class UpTipsTests
{
    [Fact]
    public void AnUpTipShowsItsKindOverTheElementAndGoes()
    {
        using var g = new GameWorld();
        GameContent.Register(g.World);
        g.World.Scenes.LoadImmediate(GameContent.FirstScene);
        g.Step(70);
        var father = UIManager.mInstance.mParent!;
        UIStart.WaitTips(father, 1);
        // Single throws unless exactly one tip lies under the parent, so a doubled tip fails here
        // too.
        var tip = father.GetComponentsInChildren<UiTips>().Single();
        Assert.Equal("升星成功", tip.imageShow!.Sprite!.Label);
        g.Step(80);
        // The expired tip is switched off, and its object can still be read through the reference
        // taken earlier.
        Assert.False(tip.SceneObject.ActiveSelf);
    }
}
