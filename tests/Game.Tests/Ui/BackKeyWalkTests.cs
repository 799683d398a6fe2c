using Lanestrike.Game.Tests.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Ui;

/// <summary>The back key over every panel, each opened over the screen a player opens it from.</summary>
public class BackKeyWalkTests
{
    public enum Under { Start, Heroes, Map, Battle }

    /// <summary>What one press of the back key does to the panel on top.</summary>
    public enum Outcome
    {
        /// <summary>It closes; the screens under it are as they were.</summary>
        Closes,
        /// <summary>It stays, answered only by its own buttons, and nothing under it moves.</summary>
        Stays,
        /// <summary>It is a screen: its back action leads to <c>next</c>.</summary>
        Leads,
    }

    public static TheoryData<EnumUIType, Under, Outcome, EnumUIType> Walk() => new()
    {
        { EnumUIType.PanelMain, Under.Start, Outcome.Stays, EnumUIType.None },
        { EnumUIType.PanelGameSetting, Under.Start, Outcome.Closes, EnumUIType.None },
        { EnumUIType.PanelUserPolicy, Under.Start, Outcome.Stays, EnumUIType.None },
        { EnumUIType.PanelSevenLogin, Under.Start, Outcome.Leads, EnumUIType.PanelMain },
        { EnumUIType.PanelGongGao, Under.Start, Outcome.Closes, EnumUIType.None },
        { EnumUIType.PanelSelectZorvane, Under.Heroes, Outcome.Leads, EnumUIType.PanelMain },
        { EnumUIType.PanelSelectPet, Under.Heroes, Outcome.Closes, EnumUIType.None },
        { EnumUIType.PanelGift, Under.Heroes, Outcome.Closes, EnumUIType.None },
        { EnumUIType.PanelWeapon, Under.Heroes, Outcome.Closes, EnumUIType.None },
        { EnumUIType.PanelHoly, Under.Heroes, Outcome.Closes, EnumUIType.None },
        { EnumUIType.PanelShop, Under.Heroes, Outcome.Closes, EnumUIType.None },
        { EnumUIType.PanelDraw, Under.Heroes, Outcome.Closes, EnumUIType.None },
        { EnumUIType.PanelIsBuy, Under.Heroes, Outcome.Closes, EnumUIType.None },
        { EnumUIType.PanelZorvaneUpdate2, Under.Heroes, Outcome.Closes, EnumUIType.None },
        { EnumUIType.PanelSkill_New, Under.Heroes, Outcome.Closes, EnumUIType.None },
        { EnumUIType.PanelAchieve, Under.Heroes, Outcome.Closes, EnumUIType.None },
        { EnumUIType.PanelTanChu, Under.Heroes, Outcome.Closes, EnumUIType.None },
        { EnumUIType.PanelGetNew, Under.Heroes, Outcome.Closes, EnumUIType.None },
        { EnumUIType.PanelPetUpdate2, Under.Heroes, Outcome.Closes, EnumUIType.None },
        { EnumUIType.PanelLackFragment, Under.Heroes, Outcome.Closes, EnumUIType.None },
        { EnumUIType.PanelLoginVideo, Under.Heroes, Outcome.Closes, EnumUIType.None },
        { EnumUIType.PanelItemDetail, Under.Heroes, Outcome.Closes, EnumUIType.None },
        { EnumUIType.PanelPower, Under.Heroes, Outcome.Closes, EnumUIType.None },
        { EnumUIType.Panelrole_shiyong, Under.Heroes, Outcome.Closes, EnumUIType.None },
        { EnumUIType.PanelGetPet, Under.Heroes, Outcome.Closes, EnumUIType.None },
        { EnumUIType.PanelSuitUp, Under.Heroes, Outcome.Closes, EnumUIType.None },
        { EnumUIType.PanelSelectChapter_New, Under.Map, Outcome.Leads, EnumUIType.PanelSelectZorvane },
        { EnumUIType.PanelChapterGoal_New, Under.Map, Outcome.Closes, EnumUIType.None },
        { EnumUIType.PanelBossChallenge, Under.Map, Outcome.Closes, EnumUIType.None },
        { EnumUIType.PanelBoss_new, Under.Map, Outcome.Closes, EnumUIType.None },
        { EnumUIType.PanelGold_new, Under.Map, Outcome.Closes, EnumUIType.None },
        { EnumUIType.PanelLoading, Under.Map, Outcome.Stays, EnumUIType.None },
        { EnumUIType.PanelTutorial, Under.Map, Outcome.Stays, EnumUIType.None },
        { EnumUIType.GamePanel, Under.Battle, Outcome.Stays, EnumUIType.None },
        { EnumUIType.PanelChangeMode, Under.Battle, Outcome.Closes, EnumUIType.None },
        { EnumUIType.PanelTry, Under.Battle, Outcome.Stays, EnumUIType.None },
        { EnumUIType.GameBoxPanel, Under.Battle, Outcome.Stays, EnumUIType.None },
    };

    /// <summary>Panels only a level's end opens: the back key presses their way out of the level.</summary>
    public static TheoryData<EnumUIType> LevelEnds() => new() { EnumUIType.PanelSuccess_New, EnumUIType.PanelFailure_New, EnumUIType.PanelBossResult_New };

    private static readonly EnumUIType[] NoTemplate = [EnumUIType.PanelPetUpdate, EnumUIType.PackageDsc];

    /// <summary>
    /// The top bar belongs to the screen under it; the older map's page opens only with the older
    /// menus; the story dialog and the cutscene skip answer the back key as their 跳过 does, which
    /// needs a dialog or cutscene playing (the story dialog's tests and the cutscene skip's press it).
    /// </summary>
    private static readonly EnumUIType[] NotWalked = [EnumUIType.Top, EnumUIType.PanelParadiseLost, EnumUIType.PanelJuqing, EnumUIType.PanelPassCG];

    [Fact]
    public void TheWalkNamesEveryPanelId()
    {
        var walked = Walk().Cast<object[]>().Select(r => (EnumUIType)r[0]).Concat(LevelEnds().Cast<object[]>().Select(r => (EnumUIType)r[0])).Concat(NoTemplate).Concat(NotWalked);
        var ids = Enum.GetValues<EnumUIType>().Where(t => t is not (EnumUIType.None or EnumUIType.One or EnumUIType.Msg));
        Assert.Empty(ids.Except(walked));
    }

    private static MenuWorld Over(Under under)
    {
        var w = new MenuWorld();
        if (under == Under.Start) return w;
        w.OpenHeroScreen();
        if (under == Under.Map)
        {
            w.Ui.SwitchUI(EnumUIType.PanelSelectZorvane, EnumUIType.PanelSelectChapter_New);
            w.Step(30);
        }
        if (under == Under.Battle)
        {
            w.Ui.OpenUICloseOthers(EnumUIType.GamePanel);
            w.Step(30);
        }
        return w;
    }

    private static EnumUIType[] Shown(MenuWorld w) => w.Ui.ShownPanels().Select(p => p.Type).Where(t => t != EnumUIType.Top).Order().ToArray();

    /// <summary>A screen advert the panel asked for, over everything: the back key takes it first.</summary>
    private static bool AdvertShown(MenuWorld w) => w.Ui.backHolders.Any(h => h.GetComponent<Lanestrike.Sdk.Desktop.AdvertOverlay>() != null);

    [Theory]
    [MemberData(nameof(Walk))]
    public void TheBackKeyAnswersOnlyThePanelOnTop(EnumUIType id, Under under, Outcome outcome, EnumUIType next)
    {
        using var w = Over(under);
        bool screen = w.Ui.IsOpen(id);
        var before = Shown(w).Where(t => t != id).ToArray();
        int actions = w.Ui.PanelAction.Count;
        if (!screen) w.Ui.OpenUI(id);
        w.Step(30);
        Assert.True(w.Ui.IsOpen(id));
        if (AdvertShown(w))
        {
            w.PressBack();
            Assert.False(AdvertShown(w));
            Assert.True(w.Ui.IsOpen(id));
        }

        w.PressBack();
        w.Step(30);

        Assert.False(w.World.QuitRequested);
        switch (outcome)
        {
            case Outcome.Closes:
                Assert.False(w.Ui.IsOpen(id));
                Assert.Equal(before, Shown(w));
                Assert.Equal(actions, w.Ui.PanelAction.Count);
                break;
            case Outcome.Stays:
                Assert.True(w.Ui.IsOpen(id));
                Assert.Equal(before, Shown(w).Where(t => t != id).ToArray());
                break;
            case Outcome.Leads:
                Assert.False(w.Ui.IsOpen(id));
                Assert.True(w.Ui.IsOpen(next));
                break;
        }
    }

    [Theory]
    [MemberData(nameof(LevelEnds))]
    public void TheBackKeyOnALevelsEndPressesItsWayOut(EnumUIType id)
    {
        using var w = Over(Under.Battle);
        w.Ui.OpenUI(id);
        w.Step(30);

        w.PressBack();
        w.Step(60);

        Assert.False(w.Ui.IsOpen(id));
        Assert.False(w.World.QuitRequested);
    }

    [Fact]
    public void PanelsWithoutATemplateDoNotOpen()
    {
        using var w = Over(Under.Heroes);
        foreach (var id in NoTemplate) w.Ui.OpenUI(id);
        Assert.DoesNotContain(NoTemplate, w.Ui.IsOpen);
    }
}
