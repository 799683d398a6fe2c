/*
 * Runs one long scenario through the booted menus, in which the later stages build on what the
 * earlier ones left in the record. A stone read from the level reward table goes into the
 * inventory, is upgraded and socketed by taps on the weapon screen, and then the gold dungeon and
 * a sweep follow. Panels are fetched only after the tap or call that opens them, so the order of
 * steps can't be shuffled. Where no tap leads to a state, such as the stars or the level
 * selection, the test writes the data fields directly.
 */
using Lanestrike.Core;
using Lanestrike.Game.Tests.Shop;
using Lanestrike.Hud;
using Lanestrike.Menus.Chapters;
using Lanestrike.Menus.Heroes;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Menus.Stones;

/// <summary>A new player, by taps on the booted game: the stone level 3 pays, socketed and upgraded; the gold dungeon entered; a level swept.</summary>
public class NewPlayerStoneTests
{
    [Fact]
    public void A_new_player_sockets_and_upgrades_the_first_stone_plays_the_gold_dungeon_and_sweeps()
    {
        using var w = new MenuWorld();
        var buttons = w.OpenHeroScreen();
        var firstClear = ConfigData.Instance().levelProduceConfigData[2][3].produces!.Split(';');
        var sure = firstClear.Select(e => DropEntry.TryParse(e, out var d) ? d : default).Single(d => d.Item == ItemIdEnum.AttackStone01);
        // Chance 1 and a count range of 1 to 1 leave nothing to luck, so the steps below can rely
        // on having one stone.
        Assert.Equal((1f, 1, 1), (sure.Probability, sure.Min, sure.Max));
        Payment.Instance.AddItem(sure.Item, sure.DrawCount(w.World.Random));
        MenuWorld.SetCount(ItemIdEnum.Jiejing, 100);

        w.Tap(buttons.btnWeapon!);
        var weapon = w.Ui.GetUI<PanelWeapon>(EnumUIType.PanelWeapon)!;
        w.Tap(weapon.btnShowStone!);
        var page = PanelEnergyStone.instance!;
        w.Tap(page.ListStoneItem[0].SceneObject);
        var up = page.UpGrade!;
        Assert.True(up.SceneObject.ActiveSelf);
        w.Tap(up.obj_levelUp!);
        Assert.Equal("等级:2/20", up.txt_Level!.Content);
        w.Tap(up.obj_Equip!);
        var sockets = w.Data.GetWeaponStone(page.ViewedWeapon);
        // Level 2 in the socket shows that the upgrade made on the page went along with the stone.
        Assert.Equal((86, 2), (sockets[0].stoneId, sockets[0].level));
        w.Ui.CloseUI(EnumUIType.PanelWeapon);
        w.Step();

        w.Data.chapterStars[2] = 3;
        w.Ui.OpenUI(EnumUIType.PanelSelectChapter_New);
        w.Step(20);
        var map = w.Ui.GetUI<PanelSelectChapter_New>(EnumUIType.PanelSelectChapter_New)!;
        w.Tap(map.obj_GoldLevel!);
        var gold = w.Ui.GetUI<PanelGold_new>(EnumUIType.PanelGold_new)!;
        gold.OnclickStar();
        // The scene changes some frames after the start; the cap of 600 steps makes a load that
        // never comes end in the assert below, not in a hang.
        for (int i = 0; i < 600 && w.World.Scenes.ActiveSceneName != Lanestrike.Content.Levels.LevelTables.GoldScene; i++) w.Step();
        Assert.Equal(Lanestrike.Content.Levels.LevelTables.GoldScene, w.World.Scenes.ActiveSceneName);
        Assert.Equal(1, w.Data.GoldChangeNum);

        // No map tap chooses a level here, so the selection is written before the goal panel
        // opens.
        w.Data.selectChapterMode = 0;
        w.Data.selectChapterI = 2;
        w.Data.selectPlanetI = 0;
        w.Ui.OpenUI(EnumUIType.PanelChapterGoal_New);
        w.Step();
        // Read just before the sweep, so the check for a cost of 1 doesn't depend on what the
        // dungeon did to the stamina.
        int stamina = w.Stamina.CurEnargy;
        w.Ui.GetUI<PanelChapterGoal_new>(EnumUIType.PanelChapterGoal_New)!.OnClickSweep();
        w.Step(2);
        var sweep = w.Ui.GetUI<Lanestrike.Shop.PanelTanChu>(EnumUIType.PanelTanChu)!.GetComponentInChildren<PanelSweep>()!;
        w.Tap(sweep.btnSweep!);
        Assert.Equal(stamina - 1, w.Stamina.CurEnargy);
        Assert.True(sweep.goReward[0]!.ActiveSelf);
    }
}
