/*
 * Tests two separate pet upgrade panels. OpenUpgrade reaches the star-up view inside the pet
 * screen, where genes buy stars; OpenBattleUpgrade opens the standalone panel, which picks a pet
 * by itself and levels it for coins, adding stars on the way. The tests write ownership, level and
 * stars to the saved record, call a handler, and read the record and panels back. What decides the
 * opening state has to be set before the panel opens.
 */
using Lanestrike.Core;
using Lanestrike.Game.Tests.Menus.Heroes;
using Lanestrike.Menus.Heroes;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Menus.Pets;

/// <summary>The pet screen's upgrade area (star-up for genes) and the in-battle pet upgrade over a lost level.</summary>
public class PetUpgradeTests
{
    /// <summary>
    /// Ownership comes first, then opening, then coins: with too few, OnClickLevelUp would also
    /// bring up the shortage dialog. That click shows the upgrade view, the next one turns to the
    /// star-up part, and 60 steps let it settle.
    /// </summary>
    private static PanelPetUpdate OpenUpgrade(HeroMenuWorld w, int pet = 0)
    {
        w.Record.lastSelectPet = pet;
        w.Record._savePets[pet].isHave = true;
        UIManager.mInstance.OpenUI(EnumUIType.PanelSelectPet);
        w.Step();
        var screen = UIManager.mInstance.GetUI<PanelSelectPet>(EnumUIType.PanelSelectPet)!;
        HeroMenuWorld.SetCount(ItemIdEnum.JinBi, 1_000_000);
        screen.OnClickLevelUp();
        screen.OnclickUpStar();
        w.Step(60);
        return screen.panelPetUpdate!;
    }

    [Fact]
    public void TheSecondStarCostsTheFirstEntryOfThePriceText()
    {
        using var w = new HeroMenuWorld();
        // Level rows 1 and 2 get the same text, so the result does not depend on which of them is
        // read. A one-star pet pays the first entry, 5, for its second star.
        ConfigData.Instance().petConfigData[0][1].costTechnologyStone = "5;10;20;40";
        ConfigData.Instance().petConfigData[0][2].costTechnologyStone = "5;10;20;40";
        var update = OpenUpgrade(w);
        update.UpdateDisplay();
        Assert.Equal(5, update.StarPrice());
    }

    [Fact]
    public void AStarUpRaisesThePetsSkillAndEveryHerosLevelOfIt()
    {
        using var w = new HeroMenuWorld();
        var update = OpenUpgrade(w, 1);
        update.UpdateDisplay();
        // Exactly the price is given, so the count of zero at the end shows that the full price
        // was taken.
        HeroMenuWorld.SetCount(ItemIdEnum.KeJiJiYin, update.StarPrice());
        // ToArray takes the levels now. Left as a lazy query, they would be read again after the
        // star-up and compare the raised values plus one. Slot 4 is where each hero keeps the
        // level of pet 1's skill.
        var heroLevels = w.Record._savePlayers.Select(h => h.saveSkills[4].skillLevel).ToArray();
        int petSkill = w.Record._savePets[1].saveSkills[0].skillLevel;
        update.OnClickUpStar();
        Assert.Equal(2, w.Record._savePets[1].petStageI);
        Assert.Equal(petSkill + 1, w.Record._savePets[1].saveSkills[0].skillLevel);
        Assert.Equal(heroLevels.Select(l => l + 1), w.Record._savePlayers.Select(h => h.saveSkills[4].skillLevel));
        Assert.Equal(0, HeroMenuWorld.Count(ItemIdEnum.KeJiJiYin));
    }

    [Fact]
    public void AtFiveStarsTheStarUpButtonAndItsHintAreOff()
    {
        using var w = new HeroMenuWorld();
        var update = OpenUpgrade(w);
        w.Record._savePets[0].petStageI = 5;
        // Plenty of genes, so the button and hint can only be off because the pet already has five
        // stars.
        HeroMenuWorld.SetCount(ItemIdEnum.KeJiJiYin, 999);
        update.UpdateDisplay();
        Assert.False(update.obj_BtnUpStar!.ActiveSelf);
        Assert.False(update.obj_RedPoint!.ActiveSelf);
    }

    private static PanelPetUpdate2 OpenBattleUpgrade(HeroMenuWorld w)
    {
        UIManager.mInstance.OpenUI(EnumUIType.PanelPetUpdate2);
        w.Step();
        return UIManager.mInstance.GetUI<PanelPetUpdate2>(EnumUIType.PanelPetUpdate2)!;
    }

    [Fact]
    public void ItOpensOnTheFirstPetThatCanStillGrow()
    {
        using var w = new HeroMenuWorld();
        // Pets 0 and 1 stand at level 20, the top, so the panel passes over them and opens on 2.
        foreach (var p in new[] { 0, 1 })
        {
            w.Record._savePets[p].isHave = true;
            w.Record._savePets[p].petLevel = 20;
        }
        Assert.Equal(2, OpenBattleUpgrade(w).curSlectI);
    }

    [Fact]
    public void WithEveryPetFullItShowsTheSelectedPet()
    {
        using var w = new HeroMenuWorld();
        // With no pet left to grow, the panel falls back to the pet selected in the record, here
        // 3.
        foreach (var pet in w.Record._savePets)
        {
            pet.isHave = true;
            pet.petLevel = 20;
        }
        w.Record.curPetI = 3;
        Assert.Equal(3, OpenBattleUpgrade(w).curSlectI);
    }

    [Fact]
    public void TheCarouselWrapsBothWays()
    {
        using var w = new HeroMenuWorld();
        var panel = OpenBattleUpgrade(w);
        // True steps backwards, from 0 round to 3, and false steps forwards again. Only the pet in
        // view keeps its model active.
        panel.ChangePet(true);
        Assert.Equal(3, panel.curSlectI);
        panel.ChangePet(false);
        Assert.Equal(0, panel.curSlectI);
        Assert.True(panel.petTFs[0]!.SceneObject.ActiveSelf);
        Assert.False(panel.petTFs[3]!.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Columns are level, stars, stars afterwards, and whether the reward panel opens. Going from 4
    /// to 5 adds a star and 5 to 6 does not. From 9 to 10 a star is due, but five is the limit: the
    /// count stays and the reward still shows.
    /// </summary>
    public static TheoryData<int, int, int, bool> StarSteps => new()
    {
        { 4, 1, 2, true },
        { 5, 2, 2, false },
        { 9, 5, 5, true },
    };

    [Theory]
    [MemberData(nameof(StarSteps))]
    public void ALevelUpFromAStarLevelAddsAStarButNeverPastFive(int level, int stars, int starsAfter, bool rewardShown)
    {
        using var w = new HeroMenuWorld();
        var pet = w.Record._savePets[0];
        pet.isHave = true;
        pet.petLevel = level;
        pet.petStageI = stars;
        var panel = OpenBattleUpgrade(w);
        HeroMenuWorld.SetCount(ItemIdEnum.JinBi, 1_000_000);
        HeroMenuWorld.SetCount(ItemIdEnum.ZuanShi, 10_000);
        HeroMenuWorld.SetCount(ItemIdEnum.DianZiTuvRaskoSuiPian, 1000);
        // One level short of a multiple of five, as at 4 and 9, the button announces a star step;
        // at 5 it is an ordinary level-up.
        Assert.Equal(level % 5 == 4 ? "进 阶" : "升 级", panel.textLevelUp!.Content);
        panel.LevelUp(1);
        w.Step();
        Assert.Equal(level + 1, pet.petLevel);
        Assert.Equal(starsAfter, pet.petStageI);
        Assert.Equal(rewardShown, UIManager.mInstance.IsOpen(EnumUIType.PanelGetNew));
        w.Step(70);
        // The tip appears some time after the panel opens, hence the 70 steps. It is looked up
        // only when a reward is expected, as otherwise there is no panel to read.
        if (rewardShown) Assert.True(UIManager.mInstance.GetUI<PanelGetNew>(EnumUIType.PanelGetNew)!.objUpTips[0]!.ActiveSelf);
    }

    [Fact]
    public void ACoinShortageOpensOneDialogAndAStepWithoutPopUpsDoesNothing()
    {
        using var w = new HeroMenuWorld();
        w.Record._savePets[0].isHave = true;
        var panel = OpenBattleUpgrade(w);
        HeroMenuWorld.SetCount(ItemIdEnum.JinBi, 0);
        // The argument 0 asks for a step without pop-ups, so the shortage stays silent. The button
        // takes the same empty purse and does open the dialog; neither changes the level.
        panel.LevelUp(0);
        w.Step();
        Assert.False(UIManager.mInstance.IsOpen(EnumUIType.PanelTanChu));
        panel.OnClickLevelUp();
        w.Step();
        Assert.True(UIManager.mInstance.IsOpen(EnumUIType.PanelTanChu));
        Assert.Equal(1, w.Record._savePets[0].petLevel);
    }

    [Fact]
    public void BackOverTheFailurePanelBringsItBackToFullSize()
    {
        using var w = new HeroMenuWorld();
        w.BarePanel(EnumUIType.PanelFailure_New);
        UIManager.mInstance.OpenUI(EnumUIType.PanelFailure_New);
        w.Step();
        var failure = UIManager.mInstance.GetUIObject(EnumUIType.PanelFailure_New)!;
        // Scale zero puts the failure panel in the hidden state it has under the upgrade panel.
        // Going back must return it to full scale as well as close the panel on top.
        failure.Transform.LocalScale = System.Numerics.Vector3.Zero;
        var panel = OpenBattleUpgrade(w);
        panel.OnClickBack();
        w.Step();
        Assert.Equal(System.Numerics.Vector3.One, failure.Transform.LocalScale);
        Assert.False(UIManager.mInstance.IsOpen(EnumUIType.PanelPetUpdate2));
    }
}
