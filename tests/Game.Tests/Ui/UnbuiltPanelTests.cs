using Lanestrike.Engine.Objects;
using Lanestrike.Game.Tests.Shop;
using Lanestrike.Menus.Heroes;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Ui;

/// <summary>Buttons on the booted game leave for their screens (every screen a button names is built now).</summary>
public class UnbuiltPanelTests
{
    private static SceneObject HeroButton(MenuWorld w, Func<BtnControlSelectZorvane, SceneObject?> pick) => pick(w.OpenHeroScreen())!;

    private static SceneObject MainButton(MenuWorld w, Func<BtnControlMain, SceneObject?> pick)
    {
        var button = pick(w.Ui.GetUI<BtnControlMain>(EnumUIType.PanelMain)!)!;
        for (int i = 0; i < 600 && !button.ActiveInHierarchy; i++) w.Step();
        // The offline gift notice that greets a run without network is closed first.
        w.Ui.GetUI<PanelMain>(EnumUIType.PanelMain)!.panelOnline?.SetActive(false);
        return button;
    }

    [Theory]
    [InlineData("返回", EnumUIType.PanelSelectZorvane, EnumUIType.PanelMain)]
    [InlineData("七日登录", EnumUIType.PanelMain, EnumUIType.PanelSevenLogin)]
    public void A_button_whose_screen_is_built_still_leaves_for_it(string label, EnumUIType from, EnumUIType to)
    {
        using var w = new MenuWorld();
        var button = label == "返回" ? HeroButton(w, b => b.btnBack) : MainButton(w, b => b.btnLogin);

        w.Tap(button);

        Assert.False(w.Ui.IsOpen(from));
        Assert.True(w.Ui.IsOpen(to));
    }
}
