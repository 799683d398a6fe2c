/*
 * Walks one path three times on a booted MenuWorld, once per screen label. The label picks the
 * button to tap, the screen it should open and the item it should spend. SpendButton then finds
 * the button that pays on that screen, and back presses must lead to hero selection.
 */
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Game.Tests.Shop;
using Lanestrike.Menus.Heroes;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Menus.Gear;

/// <summary>A new player on the booted game taps into each gear screen from hero selection, spends there and comes back.</summary>
public class NewPlayerGearTests
{
    public static TheoryData<string> Screens => new() { "技能", "武器", "神器" };

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_new_player_spends_on_each_gear_screen_and_comes_back_to_hero_selection(string label)
    {
        using var w = new MenuWorld();
        var buttons = w.OpenHeroScreen();
        // A skill cannot rise past its hero's level, so hero 0 is given room before the skill
        // screen is tried.
        w.Data._savePlayers[0].level = 5;
        MenuWorld.SetCount(ItemIdEnum.XingZhiChen, 10);
        MenuWorld.SetCount(ItemIdEnum.JinBi, 40000);
        // The last arm serves the relic label and would also take an unknown one.
        var (link, screen, item) = label switch
        {
            "技能" => (buttons.btnSkill, EnumUIType.PanelSkill_New, ItemIdEnum.XingZhiChen),
            "武器" => (buttons.btnWeapon, EnumUIType.PanelWeapon, ItemIdEnum.JinBi),
            _ => (buttons.btnHoly, EnumUIType.PanelHoly, ItemIdEnum.JinBi),
        };
        int before = MenuWorld.Count(item);

        w.Tap(link!);
        Assert.True(w.Ui.IsOpen(screen), label + " did not open");
        w.Tap(SpendButton(w, screen));

        Assert.True(MenuWorld.Count(item) < before, "nothing was spent on " + label);
        foreach (var pop in new[] { EnumUIType.PanelGetNew, EnumUIType.PanelPower }) w.Ui.CloseUI(pop);
        w.Step();
        // The reward pop-up asks for a screen advert; its overlay takes the first back press.
        for (int press = 0; press < 2 && w.Ui.IsOpen(screen); press++)
        {
            // The loop ends once the screen is gone, so no spare press reaches hero selection,
            // which must still be open below.
            w.PressBack();
            w.Step(5);
        }
        Assert.False(w.Ui.IsOpen(screen));
        Assert.True(w.Ui.IsOpen(EnumUIType.PanelSelectZorvane));
    }

    /// <summary>
    /// Skills and weapons pay through a level-up, the relic screen through a purchase.
    /// </summary>
    private static SceneObject SpendButton(MenuWorld w, EnumUIType screen) => screen switch
    {
        EnumUIType.PanelSkill_New => w.Ui.GetUI<PanelSkill_New>(screen)!.btnUpGrade!,
        EnumUIType.PanelWeapon => w.Ui.GetUI<PanelWeapon>(screen)!.btnLevelUp!,
        _ => w.Ui.GetUI<PanelHoly>(screen)!.btnBuy!,
    };
}
