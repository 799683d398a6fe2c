/*
 * Exercises PanelSkill directly through its click and level-up methods on a GearWorld. Open
 * prepares hero 0 and opens the panel; the tests then set the wallet, act, and read skill levels
 * or the selected hero from the record.
 */
using Lanestrike.Content.Menus.Gear;
using Lanestrike.Core;
using Lanestrike.Menus.Heroes;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Menus.Gear;

public class OlderSkillPanelTests
{
    private static PanelSkill Open(GearWorld w, int heroLevel = 10)
    {
        // Registered before the open, because the PanelSkill_New id must yield a PanelSkill here;
        // otherwise GearWorld.Open finds no such component and throws.
        w.Menus.World.Assets.Register(GearMenusContent.OlderSkillPanel());
        var hero = w.Record._savePlayers[0];
        hero.isHave = true;
        hero.level = heroLevel;
        return w.Open<PanelSkill>(EnumUIType.PanelSkill_New);
    }

    [Theory]
    [InlineData(0.5f, 2)]
    [InlineData(0.8f, 3)]
    public void Level_up_presses_closer_than_seven_tenths_of_a_second_count_once(float gap, int levelAfter)
    {
        using var w = new GearWorld();
        var panel = Open(w);
        GearWorld.SetCount(ItemIdEnum.XingZhiChen, 100);
        GearWorld.SetCount(ItemIdEnum.JinBi, 100000);

        panel.OnClickLevelUp(0);
        // A gap of 0.5 s is 30 frames and the second press is dropped (level 1 to 2); 0.8 s is 48
        // frames and both count (1 to 3).
        w.Step((int)Math.Round(gap * 60));
        panel.OnClickLevelUp(0);

        Assert.Equal(levelAfter, w.Record._savePlayers[0].saveSkills[0].skillLevel);
    }

    [Fact]
    public void The_second_skill_of_a_hero_below_level_3_opens_the_hero_upgrade_instead()
    {
        using var w = new GearWorld();
        w.Menus.BarePanel(EnumUIType.PanelZorvaneUpdate2);
        var panel = Open(w, 2);
        // Dust is plentiful, so the refusal comes from the hero's level 2 and not from the wallet.
        GearWorld.SetCount(ItemIdEnum.XingZhiChen, 100);

        panel.LevelUp(1);
        w.Step();

        Assert.True(w.Ui.IsOpen(EnumUIType.PanelZorvaneUpdate2));
        Assert.True(panel.objTips!.ActiveSelf);
        Assert.Equal(1, w.Record._savePlayers[0].saveSkills[1].skillLevel);
    }

    [Fact]
    public void Enough_star_dust_but_too_few_coins_names_the_missing_coins()
    {
        using var w = new GearWorld();
        var panel = Open(w);
        var cost = ConfigData.Instance().skillUpConfigData[0][1];
        // Dust matches the price exactly, which leaves the coins, 123 below theirs, as the one
        // shortage to name.
        GearWorld.SetCount(ItemIdEnum.XingZhiChen, cost.costStarDust);
        GearWorld.SetCount(ItemIdEnum.JinBi, cost.costCoin - 123);

        panel.LevelUp(0);

        w.AssertShortage(PanelSkill.ShortCoins, 123);
        Assert.Equal(1, w.Record._savePlayers[0].saveSkills[0].skillLevel);
    }

    [Fact]
    public void Browsing_left_from_hero_0_reaches_the_last_record_and_closing_restores_the_hero_of_entry()
    {
        using var w = new GearWorld();
        var panel = Open(w);

        panel.OnClickBefore();
        Assert.Equal(w.Record._savePlayers.Length - 1, w.Record.curPlayerI);

        panel.OnClickExit();
        Assert.Equal(0, w.Record.curPlayerI);
    }
}
