/*
 * Checks the opening, closing and page bookkeeping of UIManager against templates registered
 * through UiFixture. The fixture's event list shows when panels wake, and lookups by id show what
 * the manager has registered. Many tests also watch the hook that runs on opening, which controls
 * the top bar, the page names and the menu buttons. A panel whose template was not registered
 * cannot be built, and several tests rely on that to check that a failed open leaves the rest
 * alone.
 */
using Lanestrike.Engine.Logging;
using Lanestrike.Hud;
using Lanestrike.Ui;
using Version = Lanestrike.Ui.Version;

namespace Lanestrike.Game.Tests.Ui;

public class PanelManagerTests
{
    /// <summary>
    /// Counts AllPressUp calls in place of the base behaviour, so the hook's effect can be read as
    /// a number.
    /// </summary>
    private sealed class CountingGamePanel : GamePanel
    {
        public int Releases;
        public override void AllPressUp() => Releases++;
    }

    [Fact]
    public void MultiIdOpenLoadsInReverseRegistersAfterHooksAndPutsTheFirstOnTop()
    {
        using var f = new UiFixture();
        f.Panel(EnumUIType.PanelShop);
        f.Panel(EnumUIType.PanelGift);
        var ui = UIManager.mInstance;

        // The repeated shop is dropped, leaving shop and gift. Loading runs from the end, so gift
        // wakes first and shop last, which makes the first id asked for the last sibling and so
        // the one on top.
        ui.OpenUI([EnumUIType.PanelShop, EnumUIType.PanelGift, EnumUIType.PanelShop]);

        // Both woke while still unregistered, so code in a panel's awake cannot yet find that
        // panel through the manager.
        Assert.Equal(["awake PanelGift registered=False", "awake PanelShop registered=False"], f.Events);
        var shop = ui.GetUIObject(EnumUIType.PanelShop)!;
        Assert.Same(f.Canvas, shop.Transform.Parent);
        Assert.Equal(f.Canvas.ChildCount - 1, shop.Transform.SiblingIndex);
        Assert.NotNull(ui.GetUI<PanelProbe>(EnumUIType.PanelGift));
    }

    [Fact]
    public void AnOpenPanelIsNotOpenedTwiceButTheHookStillRuns()
    {
        using var f = new UiFixture();
        f.Panel(EnumUIType.PanelSelectZorvane);
        f.Panel(EnumUIType.Top, o => o.AddComponent<TopCompent>());
        f.Panel(EnumUIType.PanelLoading);
        var ui = UIManager.mInstance;

        ui.OpenUI(EnumUIType.PanelSelectZorvane);
        Assert.Equal("角色界面", ui.GetUI<TopCompent>(EnumUIType.Top)!.nowType);
        // Opening the loading panel removes the top bar, so its return below can only come from
        // the next open.
        ui.OpenUI(EnumUIType.PanelLoading);
        Assert.Null(ui.GetUIObject(EnumUIType.Top));

        // The panel is already open, so no second awake is logged, but the hook still restores the
        // top bar and the current type.
        ui.OpenUI(EnumUIType.PanelSelectZorvane);
        Assert.Single(f.Events, e => e.Contains("PanelSelectZorvane"));
        Assert.NotNull(ui.GetUIObject(EnumUIType.Top));
        Assert.Equal(EnumUIType.PanelSelectZorvane, Version.mInstance.curUIType);
    }

    [Theory]
    [InlineData(EnumUIType.One, "One")]
    [InlineData(EnumUIType.Msg, "Msg")]
    [InlineData(EnumUIType.None, "None")]
    [InlineData((EnumUIType)12, "12")]
    public void UnlistedIdsLogAndOpenNothing(EnumUIType id, string shown)
    {
        using var f = new UiFixture();
        var errors = new List<string>();
        f.World.Log.MessageLogged += e => { if (e.Level == LogLevel.Error) errors.Add(e.Message); };

        UIManager.mInstance.OpenUI(id);

        Assert.Equal(["Not Find EnumUIType! type: " + shown], errors);
        Assert.Null(UIManager.mInstance.GetUIObject(id));
    }

    [Fact]
    public void UserPolicyLoadsItsOwnPathAndMissingTemplatesOpenNothing()
    {
        using var f = new UiFixture();
        // The template sits under a path that does not follow the id, so the panel opens only if
        // the manager has a separate entry for it.
        f.Panel(EnumUIType.PanelUserPolicy, path: "UI/UserPolicyPanel");
        var ui = UIManager.mInstance;

        ui.OpenUI(EnumUIType.PanelUserPolicy);
        ui.OpenUI(EnumUIType.PanelHoly);

        Assert.NotNull(ui.GetUIObject(EnumUIType.PanelUserPolicy));
        Assert.Null(ui.GetUIObject(EnumUIType.PanelHoly));
    }

    [Fact]
    public void OpeningOnlyUnbuiltPanelsClosesNothingAndLeavesThePageAsItWas()
    {
        using var f = new UiFixture();
        f.Panel(EnumUIType.PanelSelectZorvane);
        f.Panel(EnumUIType.Top, o => o.AddComponent<TopCompent>());
        var ui = UIManager.mInstance;
        ui.OpenUI(EnumUIType.PanelSelectZorvane);

        // This panel has no template. Closing the others before finding that out would leave the
        // player with an empty screen.
        ui.OpenUICloseOthers(EnumUIType.PanelHoly);
        ui.OpenUI(EnumUIType.PanelAchieve);

        Assert.True(ui.IsOpen(EnumUIType.PanelSelectZorvane));
        Assert.True(ui.IsOpen(EnumUIType.Top));
        Assert.Equal("角色界面", ui.curPanelName);
    }

    [Fact]
    public void PageNamesFollowOpensAndSwapWhenTheShopCloses()
    {
        using var f = new UiFixture();
        f.Panel(EnumUIType.PanelSelectZorvane);
        f.Panel(EnumUIType.PanelShop);
        var ui = UIManager.mInstance;

        ui.OpenUI(EnumUIType.PanelSelectZorvane);
        ui.OpenUI(EnumUIType.PanelShop);
        Assert.Equal(("角色界面", "商城界面"), (ui.beforePanelName, ui.curPanelName));
        // The loading panel has no page name of its own, so the shop stays current.
        ui.OpenUI(EnumUIType.PanelLoading);
        Assert.Equal("商城界面", ui.curPanelName);

        // Closing the current page swaps the names: the shop becomes the earlier page and the hero
        // page is current again.
        ui.CloseUI(EnumUIType.PanelShop);

        Assert.Equal(("商城界面", "角色界面", "角色界面"), (ui.beforePanelName, ui.curPanelName, ui.tempPanelname));
        Assert.Null(ui.GetUIObject(EnumUIType.PanelShop));
    }

    [Fact]
    public void BattleHudIsCachedAtOnceAndTheHookKeepsTheTopBarOffAndReleasesHeldButtons()
    {
        using var f = new UiFixture();
        f.Panel(EnumUIType.GamePanel, o => o.AddComponent<CountingGamePanel>());
        f.Panel(EnumUIType.PanelWeapon);
        // The top bar has a template, so its absence below comes from the hook and not from a
        // failed load.
        f.Panel(EnumUIType.Top);
        var ui = UIManager.mInstance;

        ui.OpenUI(EnumUIType.GamePanel);
        var hud = Assert.IsType<CountingGamePanel>(ui.panelGame);
        Assert.Same(ui.GetUIObject(EnumUIType.GamePanel), hud.SceneObject);

        ui.OpenUI(EnumUIType.PanelWeapon);

        Assert.Null(ui.GetUIObject(EnumUIType.Top));
        // Two opens have happened by now, the battle HUD and the weapon panel, and held buttons
        // were released twice.
        Assert.Equal(2, hud.Releases);
    }

    [Fact]
    public void BuildSwitchesHideTheMainMenuServiceButtonsOnlyWhenOn()
    {
        // Each pass has its own fixture, disposed at the end of the pass, so the switch and the
        // panel of the first cannot reach the second.
        foreach (var on in new[] { false, true })
        {
            using var f = new UiFixture();
            f.Panel(EnumUIType.PanelMain, o =>
            {
                var b = o.AddComponent<BtnControlMain>();
                b.btnEmail = new Engine.Objects.SceneObject("mail");
                b.btnActivity = new Engine.Objects.SceneObject("activity");
            });
            Version.mInstance.IsApply = on;
            // Only the pass with the switch off is restricted: Jump(1) must then be false. With
            // the switch on, either result is accepted.
            Assert.False(Version.mInstance.Jump(1) && !on);

            UIManager.mInstance.OpenUI(EnumUIType.PanelMain);

            var b = UIManager.mInstance.GetUI<BtnControlMain>(EnumUIType.PanelMain)!;
            Assert.Equal(!on, b.btnEmail!.ActiveSelf);
            Assert.Equal(!on, b.btnActivity!.ActiveSelf);
        }
    }

    [Fact]
    public void ClosingAPanelThatIsNotOpenChangesNothing()
    {
        using var f = new UiFixture();
        var ui = UIManager.mInstance;
        // Set by hand, so that a page swap made for a panel that was never open would show up as a
        // changed name.
        ui.curPanelName = "角色界面";
        ui.CloseUI(EnumUIType.PanelShop);
        Assert.Equal("角色界面", ui.curPanelName);
    }
}
