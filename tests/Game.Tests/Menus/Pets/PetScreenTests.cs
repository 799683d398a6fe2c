/*
 * Runs the pet screen on a booted hero menu world: paging between pets, levelling, composing,
 * buying and starting. Each test prepares the saved record and item counts, opens the screen
 * through Open, presses one of its handlers, and checks the record, the money and the panels that
 * opened. Paging changes curPetI, while lastSelectPet decides which pet the screen opens on.
 */
using Lanestrike.Core;
using Lanestrike.Game.Tests.Menus.Heroes;
using Lanestrike.Hero;
using Lanestrike.Menus.Heroes;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Menus.Pets;

/// <summary>The pet screen: paging, the switch pace, the menu level-up rule, the compose, the buy and the start.</summary>
public class PetScreenTests
{
    /// <summary>
    /// The pet is written to the record before opening, because the screen takes its first pet from
    /// there.
    /// </summary>
    private static PanelSelectPet Open(HeroMenuWorld w, int pet = 0)
    {
        w.Record.lastSelectPet = pet;
        UIManager.mInstance.OpenUI(EnumUIType.PanelSelectPet);
        w.Step();
        return UIManager.mInstance.GetUI<PanelSelectPet>(EnumUIType.PanelSelectPet)!;
    }

    /// <summary>
    /// Pets are numbered 0 to 3: next from 3 wraps to 0, and before from 0 wraps to 3.
    /// </summary>
    public static TheoryData<int, bool, int> Pages => new() { { 3, true, 0 }, { 0, false, 3 }, { 1, true, 2 } };

    [Theory]
    [MemberData(nameof(Pages))]
    public void PagingWrapsRoundTheFourPets(int from, bool next, int to)
    {
        using var w = new HeroMenuWorld();
        var screen = Open(w, from);
        if (next) screen.OnClickNext();
        else screen.OnClickBefore();
        Assert.Equal(to, w.Record.curPetI);
    }

    /// <summary>
    /// Gaps are in seconds at 60 steps each. 0.5 is 30 steps, too soon, so the pet stays at 1; 0.8
    /// is 48 steps, and the second press reaches 2.
    /// </summary>
    public static TheoryData<float, int> Gaps => new() { { 0.5f, 1 }, { 0.8f, 2 } };

    [Theory]
    [MemberData(nameof(Gaps))]
    public void ASecondSwitchComesOnlyAfterSevenTenthsOfASecond(float gap, int landedOn)
    {
        using var w = new HeroMenuWorld();
        var screen = Open(w);
        screen.OnClickNext();
        w.Step((int)MathF.Round(gap * 60));
        screen.OnClickNext();
        Assert.Equal(landedOn, w.Record.curPetI);
    }

    [Fact]
    public void PressingTheSelectedDotDoesNothing()
    {
        using var w = new HeroMenuWorld();
        var screen = Open(w, 2);
        screen.OnclickPet(2);
        Assert.Equal(2, w.Record.curPetI);
        // Child 1 of the dot is its selected mark, which must stay on after the press.
        Assert.True(screen.points2[2]!.Transform.GetChild(1).SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Gives plenty of coins, diamonds and this pet's own fragments, so that a refused level-up can
    /// only come from the level rule and not from a shortage.
    /// </summary>
    private static void Rich(int pet)
    {
        HeroMenuWorld.SetCount(ItemIdEnum.JinBi, 1_000_000);
        HeroMenuWorld.SetCount(ItemIdEnum.ZuanShi, 10_000);
        HeroMenuWorld.SetCount((ItemIdEnum)DataManager.Instance!.GetFragmentId(pet), 1000);
    }

    [Fact]
    public void LevelNineteenGoesToTwentyWithoutAStarAndTwentyGoesNowhere()
    {
        using var w = new HeroMenuWorld();
        var pet = w.Record._savePets[0];
        pet.isHave = true;
        pet.petLevel = 19;
        var screen = Open(w);
        Rich(0);
        screen.PetLevelUp(1);
        Assert.Equal(20, pet.petLevel);
        // Reaching level 20 in this menu leaves the star count at 1.
        Assert.Equal(1, pet.petStageI);
        Assert.Equal(20, w.World.Prefs.GetInt("SavePetI0Level"));

        int coins = HeroMenuWorld.Count(ItemIdEnum.JinBi);
        // Level 21 is set in memory only. After the refused call the coins are unchanged and the
        // stored level is still 20, which shows that nothing was charged or saved.
        pet.petLevel = 21;
        screen.PetLevelUp(1);
        Assert.Equal(21, pet.petLevel);
        Assert.Equal(coins, HeroMenuWorld.Count(ItemIdEnum.JinBi));
        Assert.Equal(20, w.World.Prefs.GetInt("SavePetI0Level"));
    }

    [Fact]
    public void TooFewCoinsOpensTheCoinShortageAndTheUpgradeViewTogether()
    {
        using var w = new HeroMenuWorld();
        w.Record._savePets[0].isHave = true;
        var screen = Open(w);
        // Set after opening and before the tap. With no coins the level stays at 1, yet the
        // upgrade view opens along with the shortage dialog.
        HeroMenuWorld.SetCount(ItemIdEnum.JinBi, 0);
        screen.OnClickLevelUp();
        w.Step();
        Assert.Equal(1, w.Record._savePets[0].petLevel);
        Assert.True(UIManager.mInstance.IsOpen(EnumUIType.PanelTanChu));
        Assert.True(PanelSelectPet.IsUpdate);
        Assert.True(screen.panelPetUpdate!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void ExactlyTheComposeFragmentsMakeThePetOwnedAndLeaveNone()
    {
        using var w = new HeroMenuWorld();
        var screen = Open(w, 1);
        var fragment = (ItemIdEnum)w.Record.GetFragmentId(1);
        // Exactly the required number, so the test covers the boundary: an equal count is enough,
        // and all of it is spent.
        HeroMenuWorld.SetCount(fragment, screen.petData!.creatCostFragment);
        screen.OnClickPieceCompose();
        Assert.True(w.Record._savePets[1].isHave);
        Assert.Equal(0, HeroMenuWorld.Count(fragment));
    }

    [Fact]
    public void APetSoldThroughTheConfirmationIsBoughtAtOnceByItsPriceRecord()
    {
        using var w = new HeroMenuWorld();
        var screen = Open(w, 2);
        // Pins down the kind of price this pet has before the purchase. The 600 diamonds given
        // equal its price, so none are left.
        Assert.Equal(2, screen.petData!.buyCostType);
        HeroMenuWorld.SetCount(ItemIdEnum.ZuanShi, 600);
        screen.OnClickBuy();
        w.Step();
        Assert.True(w.Record._savePets[2].isHave);
        Assert.Equal(0, HeroMenuWorld.Count(ItemIdEnum.ZuanShi));
        Assert.True(screen.ownedBlock!.ActiveSelf);
    }

    [Fact]
    public void TheFirstPetIsSoldForItsDiamondPrice()
    {
        using var w = new HeroMenuWorld();
        var screen = Open(w, 0);
        // The price is 200 diamonds, so 500 leaves 300.
        HeroMenuWorld.SetCount(ItemIdEnum.ZuanShi, 500);
        screen.OnClickBuy();
        Assert.True(w.Record._savePets[0].isHave);
        Assert.Equal(300, HeroMenuWorld.Count(ItemIdEnum.ZuanShi));
    }

    [Fact]
    public void TheCardShowsTheNameAndThePriceOfAPetNotOwned()
    {
        using var w = new HeroMenuWorld();
        var screen = Open(w, 1);
        Assert.Equal("圣兽科维林", screen.textName!.Content);
        Assert.Equal("400 钻石", screen.textPrice!.Content);
        Assert.True(screen.notOwnedBlock!.ActiveSelf);
        Assert.False(screen.ownedBlock!.ActiveSelf);
    }

    [Fact]
    public void StartingOnAPetNotOwnedStartsWithPetZeroAtTheNextLevel()
    {
        using var w = new HeroMenuWorld();
        // Only the opening of the chapter screen matters here, so a bare panel serves under its
        // id.
        w.BarePanel(EnumUIType.PanelSelectChapter_New);
        new Engine.Objects.SceneObject("PlayerManager").AddComponent<PlayerManager>();
        w.Record.savePassChapterI = 29;
        w.Record.hadPassChapter = false;
        var screen = Open(w, 2);
        screen.OnClickStart();
        w.Step();
        Assert.Equal(0, w.Record.curPetI);
        Assert.True(UIManager.mInstance.IsOpen(EnumUIType.PanelSelectChapter_New));
        // Index 29 cleared makes level 30 the next one, and at five levels a planet that is planet
        // 30 / 5 = 6. Pet 2 is not owned, so pet 0 goes along instead.
        Assert.Equal((6, 30), (w.Record.curSelectPlane, w.Record.selectChapterI));
    }

    [Fact]
    public void ClosingOnAPetNeitherOwnedNorLentSelectsPetZero()
    {
        using var w = new HeroMenuWorld();
        // Pet 3 is not owned in this fresh record. Closing the screen on it must not leave it as
        // the remembered choice, so the record falls back to 0.
        Open(w, 3);
        UIManager.mInstance.CloseUI(EnumUIType.PanelSelectPet);
        w.Step();
        Assert.Equal(0, w.Record.lastSelectPet);
    }
}
