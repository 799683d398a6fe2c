/*
 * Checks that UIManager takes back what a panel holds, a back action and a pause, whichever way
 * the panel goes away. The two helper panels take both when enabled and contain no code to return
 * them, so a count that drops again is the manager's or the base class's doing. The theory opens
 * such a panel over a main panel with holds of its own, removes it in one of five ways, and checks
 * that only the lower holds remain.
 */
using Lanestrike.Engine.Objects;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Ui;

public class PanelHoldsTests
{
    /// <summary>A panel that takes a back action and a pause when shown and never gives them back itself.</summary>
    private sealed class HoldingPanel : Behaviour
    {
        /// <summary>
        /// A named method, so the test can look for it by name among the registered actions; the
        /// second helper uses the same name and one check covers both.
        /// </summary>
        public void Back() { }

        protected override void OnEnable()
        {
            UIManager.mInstance.AddBackAction(this, Back);
            UIManager.mInstance.HoldPause(this);
        }
    }

    /// <summary>The same on the panel base, whose close goes through its release.</summary>
    private sealed class HoldingBase : BaseUI
    {
        public void Back() { }

        public override EnumUIType GetUIType() => EnumUIType.PanelShop;

        protected override void OnEnable()
        {
            UIManager.mInstance.AddBackAction(this, Back);
            UIManager.mInstance.HoldPause(this);
        }
    }

    [Theory]
    [InlineData("closed")]
    [InlineData("closed as a panel base")]
    [InlineData("destroyed")]
    [InlineData("hidden")]
    [InlineData("closed with the others")]
    public void A_panel_gives_back_its_back_action_and_pause_however_it_goes(string way)
    {
        using var f = new UiFixture();
        f.Panel(EnumUIType.PanelMain);
        f.Panel(EnumUIType.PanelShop, o =>
        {
            if (way.EndsWith("panel base")) o.AddComponent<HoldingBase>();
            else o.AddComponent<HoldingPanel>();
        });
        var ui = UIManager.mInstance;
        Action other = () => { };
        ui.OpenUI(EnumUIType.PanelMain);
        // This action and the pause below are the baseline of one each, so opening the shop must
        // bring both counts to 2.
        ui.AddBackAction(ui.GetUIObject(EnumUIType.PanelMain)!.Transform, other);
        TimeScale.SetPause(true);
        ui.OpenUI(EnumUIType.PanelShop);
        var shop = ui.GetUIObject(EnumUIType.PanelShop)!;
        Assert.Equal((2, 2), (ui.PanelAction.Count, TimeScale.PauseNum));

        switch (way)
        {
            case "closed" or "closed as a panel base": ui.CloseUI(EnumUIType.PanelShop); break;
            case "destroyed": f.World.Destroy(shop); break;
            case "hidden": shop.SetActive(false); break;
            default: ui.OpenUICloseOthers(EnumUIType.PanelMain); break;
        }
        // Lets a removal that is carried out at the end of a frame finish before the counts are
        // read.
        f.G.Step();

        Assert.Equal(1, TimeScale.PauseNum);
        Assert.DoesNotContain(ui.PanelAction, a => a.Method.Name == nameof(HoldingPanel.Back));
        // Left out when the others are closed, since that way also opens the main panel again;
        // there only the shop's action is checked.
        if (way != "closed with the others") Assert.Same(other, ui.PanelAction.Single());
        // Returns the test's own pause, because the pause count is static.
        TimeScale.SetPause(false);
    }

    [Fact]
    public void A_panel_holds_each_back_action_once_and_releases_no_pause_it_does_not_hold()
    {
        using var f = new UiFixture();
        var ui = UIManager.mInstance;
        var panel = new SceneObject("Panel").AddComponent<HoldingPanel>();

        // Enabling the panel has already added this action. The new delegate has the same target
        // and method, so it equals the first and is not added again.
        ui.AddBackAction(panel, panel.Back);
        ui.ReleasePause(panel);
        // The first release brings the count from 1 to 0; this one finds no hold and must not push
        // it to -1.
        ui.ReleasePause(panel);

        Assert.Single(ui.PanelAction);
        Assert.Equal((0, 0), (ui.PauseHolds(panel), TimeScale.PauseNum));
    }
}
