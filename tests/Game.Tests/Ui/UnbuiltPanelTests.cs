using Lanestrike.Engine.Objects;
using Lanestrike.Game.Tests.Shop;
using Lanestrike.Level;
using Lanestrike.Menus.Chapters;
using Lanestrike.Menus.Heroes;
using Lanestrike.Ui;
using Version = Lanestrike.Ui.Version;

namespace Lanestrike.Game.Tests.Ui;

/// <summary>Buttons that lead to screens with no template yet, on the booted game.</summary>
public class UnbuiltPanelTests
{
    /// <summary>What the player has on screen: the open panels, the back actions, the pause, the top bar's page and the showroom.</summary>
    private static string Snapshot(MenuWorld w)
    {
        var open = string.Join(",", Enum.GetValues<EnumUIType>().Where(w.Ui.IsOpen));
        var backs = string.Join(",", w.Ui.PanelAction.Select(a => a.Method.Name));
        var stage = SelectManager.self?.SceneObject.ActiveSelf;
        return $"open {open}; back {backs}; pauses {TimeScale.PauseNum}; page {Version.mInstance.curUIType}; showroom {stage}";
    }

    private static SceneObject HeroButton(MenuWorld w, Func<BtnControlSelectZorvane, SceneObject?> pick) => pick(w.OpenHeroScreen())!;

    private static SceneObject MainButton(MenuWorld w, Func<BtnControlMain, SceneObject?> pick)
    {
        var button = pick(w.Ui.GetUI<BtnControlMain>(EnumUIType.PanelMain)!)!;
        for (int i = 0; i < 600 && !button.ActiveInHierarchy; i++) w.Step();
        // The offline gift notice that greets a run without network is closed first.
        w.Ui.GetUI<PanelMain>(EnumUIType.PanelMain)!.panelOnline?.SetActive(false);
        return button;
    }

    /// <summary>The chapter map of a player past page 2, where the boss entry is open.</summary>
    private static SceneObject MapButton(MenuWorld w, Func<PanelSelectChapter_New, SceneObject?> pick)
    {
        w.OpenHeroScreen();
        w.Ui.SwitchUI(EnumUIType.PanelSelectZorvane, EnumUIType.PanelSelectChapter_New);
        w.Step(20);
        return pick(w.Ui.GetUI<PanelSelectChapter_New>(EnumUIType.PanelSelectChapter_New)!)!;
    }

    [Fact]
    public void A_button_whose_screen_is_not_built_leaves_the_current_screen_as_it_was()
    {
        using var w = new MenuWorld();
        var button = MapButton(w, m => m.obj_RescoureLevel);
        var before = Snapshot(w);

        w.Tap(button);

        Assert.Equal(before, Snapshot(w));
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
