/*
 * Covers the win panel, the two failure panels and the rules behind them: star goals, drops, gold
 * wins and lent heroes. WonLevel prepares a finished level with its drop row, and OpenWin opens
 * the win panel on it. The reveal then plays over frames, so tests step a few seconds before
 * reading cells, totals or buttons. Drop tests count coins through the shared Payment store and
 * read the granted items from the panel's lists. Failure tests open their panel directly on a
 * plain HudFixture.
 */
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Hud;
using Lanestrike.Level;
using Lanestrike.Ui;
using Xunit;

namespace Lanestrike.Game.Tests.Hud;

public class ResultPanelTests
{
    /// <summary>
    /// Needs a combo of 50, far above the best of 7 used in the reveal test, so this goal is
    /// missed.
    /// </summary>
    private static readonly LevelGoal ComboMissed = new() { chapterGoalType = ChapterGoalType.Combo, comboCount = 50 };
    private static readonly LevelGoal Reached = new() { chapterGoalType = ChapterGoalType.Rechive };
    /// <summary>
    /// The limit is fractional so that the goal text shows how it is shortened: 90.7 reads as 90
    /// seconds.
    /// </summary>
    private static readonly LevelGoal TimeMet = new() { chapterGoalType = ChapterGoalType.TimeLimit, limitTm = 90.7f };

    /// <summary>
    /// Builds a won level on chapter 0. The first drop string is paid on a first clear and the
    /// second on a replay; a null or empty string pays nothing. The caller owns the returned
    /// fixture and must dispose it.
    /// </summary>
    private static HudFixture WonLevel(string? produces, string? produces2 = null, params LevelGoal[] goals)
    {
        var f = new HudFixture(starGoals: goals);
        f.SpawnHero();
        f.Level.IsRechiveGoal = true;
        f.Level.curLevelUsedTm = 42.2f;
        f.Data.selectChapterI = 0;
        // -1 means that no chapter has been passed yet, so the win counts as a first clear unless
        // a test raises it.
        f.Data.savePassChapterI = -1;
        ConfigData.Instance().levelProduceConfigData[0] = new Dictionary<int, StageProduce_Data>
        {
            [1] = new StageProduce_Data { produces = produces, produces2 = produces2 },
        };
        return f;
    }

    private static PanelSuccess OpenWin(HudFixture f)
    {
        f.Ui.OpenUI(EnumUIType.PanelSuccess_New);
        return f.Ui.GetUI<PanelSuccess>(EnumUIType.PanelSuccess_New)!;
    }

    [Fact]
    public void TheRevealLightsTheLevelsStarsAndMovesAchievedGoalsUpWithTheirValues()
    {
        using var f = WonLevel("", null, ComboMissed, Reached, TimeMet);
        f.Level.curPlayerMaxComboNum = 7;
        var panel = OpenWin(f);
        Assert.False(panel.btnContinue!.ActiveSelf);
        // Three seconds let the reveal finish; only then does the continue button appear and
        // accept clicks.
        f.Seconds(3f);

        // The stars are worked out again here, so the panel is compared with the level's own
        // result.
        f.Level.GetLevelStars();
        Assert.Equal(f.Level.StarsAchieves, panel.StarsShown);
        Assert.Equal(2, panel.imgStar.Count(s => s!.ActiveSelf));
        // The goals went in as missed, met, met, so the combo row moves from first to last. In the
        // values below, the 42.2 s used are rounded up to 43.
        Assert.Equal(new[] { "抵达终点", "90秒内通关", "连击数达到50" }, panel.textTarget.Select(t => t!.Content));
        Assert.Equal(new[] { "成功", "43秒", "连击7" }, panel.textStatisticss.Select(t => t!.Content));
        Assert.Equal(new[] { true, true, false }, panel.imgLightStar.Select(m => m!.ActiveSelf));
        Assert.True(panel.btnContinue.ActiveSelf);
        Assert.True(panel.isCanClick);
        // The first clear moves the progress from -1 to chapter 0.
        Assert.Equal(0, f.Data.savePassChapterI);
    }

    [Fact]
    public void TheWinPanelCentresContinueWithoutTheVideoOfferAndKeepsTheRewardsBelowTheGoalRows()
    {
        using var f = WonLevel("", null, ComboMissed, Reached, TimeMet);
        var panel = OpenWin(f);
        f.Seconds(3f);
        Assert.False(panel.obj_video!.ActiveSelf);
        var button = ScreenRects.Of(panel.btnContinue!);
        Assert.Equal(f.World.Platform.ScreenWidth / 2f, button.Center.X, 1);
        var get = panel.gObjGet!.Transform;
        var below = new List<Engine.Objects.SceneObject> { get.Find("Title")!.SceneObject };
        // Cells without a reward are inactive and take no space, so only visible ones are checked
        // against the third goal row.
        below.AddRange(panel.Item.Where(i => i != null && i.SceneObject.ActiveSelf).Select(i => i!.SceneObject));
        foreach (var part in below)
            ScreenRects.AssertApart(new[] { part, panel.target[2]! });
        // Screen Y grows upwards here, so below means that the title's top edge is at or under the
        // row's bottom edge.
        Assert.True(ScreenRects.Of(below[0]).YMax <= ScreenRects.Of(panel.target[2]!).Y, "the reward title is under the third goal row");
    }

    /// <summary>
    /// Each missed goal swaps with the next achieved one after it, so the missed ones may change
    /// order. For missed, missed, met, goal 0 swaps with goal 2 and goal 1 stays, which gives 2, 1,
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { false, false, true }, new[] { 2, 1, 0 })]
    [InlineData(new[] { false, true, true }, new[] { 1, 2, 0 })]
    [InlineData(new[] { true, false, true }, new[] { 0, 2, 1 })]
    [InlineData(new[] { true, true, false }, new[] { 0, 1, 2 })]
    public void MissedGoalsSwapWithLaterAchievedOnes(bool[] achieved, int[] order)
        => Assert.Equal(order, PanelSuccess.AchievedFirst(achieved));

    [Fact]
    public void TheReviveGoalMeansNoMoreThanItsCount()
    {
        var goal = new LevelGoal { chapterGoalType = ChapterGoalType.Revive, reviveCount = 1 };
        using var f = WonLevel("", null, goal);
        // The limit is inclusive: one revive still earns the star and a second loses it.
        f.Level.curReviveNum = 1;
        Assert.True(f.Level.IsStarEarned(goal));
        f.Level.curReviveNum = 2;
        Assert.False(f.Level.IsStarEarned(goal));
    }

    /// <summary>
    /// The third and fourth fields are the count range and the fifth is the chance. The upper end
    /// is excluded, so 100 to 200 pays at most 199, while an equal pair pays exactly that count.
    /// </summary>
    [Theory]
    [InlineData("2,0,100,100,1", 100, 100)]
    [InlineData("2,0,100,200,1", 100, 199)]
    public void ACertainDropPaysItsCountRange(string entry, int min, int max)
    {
        using var f = WonLevel(entry);
        // The payout is taken as a difference, so coins already in the store do not matter.
        int before = Payment.Instance.GetItem(ItemIdEnum.JinBi)!.Count;
        var panel = OpenWin(f);
        f.Seconds(3f);
        int got = Payment.Instance.GetItem(ItemIdEnum.JinBi)!.Count - before;
        Assert.InRange(got, min, max);
        Assert.Equal(new[] { ItemIdEnum.JinBi }, panel.ListItem);
        Assert.True(panel.Item[0]!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void MalformedAndUnluckyEntriesLeaveTheirCellsHiddenAndOnlyFiveCount()
    {
        // The first entry has four fields, the second has six and the third has a chance of 0, so
        // cells 0 to 2 stay hidden. The next two pay 7 and 1 in their own cells, and the sixth is
        // past the limit of five.
        using var f = WonLevel("2,0,5,5;2,0,5,5,1,9;1,0,3,3,0;2,0,7,7,1;2,0,1,1,1;2,0,2,2,1");
        var panel = OpenWin(f);
        f.Seconds(4f);
        Assert.Equal(new[] { false, false, false, true, true }, panel.Item.Select(c => c!.SceneObject.ActiveSelf));
        Assert.Equal(new[] { 7, 1 }, panel.ListNum);
    }

    [Fact]
    public void SeededDrawsRepeat()
    {
        // Each run builds a fresh world, so equal lists mean that the draws start from the same
        // state. At a chance of one half with counts up to 999, a match by luck is very unlikely.
        static List<int> Run()
        {
            using var f = WonLevel("2,0,1,1000,0.5;2,0,1,1000,0.5;2,0,1,1000,0.5;2,0,1,1000,0.5;2,0,1,1000,0.5");
            var panel = OpenWin(f);
            f.Seconds(4f);
            return panel.ListNum.ToList();
        }
        Assert.Equal(Run(), Run());
    }

    [Fact]
    public void AReplayPaysTheLaterClearDropsAndKeepsTheProgress()
    {
        using var f = WonLevel("2,0,1,1,1", "2,0,9,9,1");
        // Progress is already past chapter 0, so this win is a replay: it pays the 9 from the
        // second string and must not pull the progress back.
        f.Data.savePassChapterI = 3;
        var panel = OpenWin(f);
        f.Seconds(3f);
        Assert.False(panel.isFirstTime);
        Assert.Equal(new[] { 9 }, panel.ListNum);
        Assert.Equal(3, f.Data.savePassChapterI);
    }

    [Fact]
    public void AMissingDropRowPaysNothingButStillReveals()
    {
        using var f = WonLevel("", null, Reached);
        // Without a row for the chapter, the panel has to treat the drops as empty and still
        // finish its reveal.
        ConfigData.Instance().levelProduceConfigData.Remove(0);
        var panel = OpenWin(f);
        f.Seconds(3f);
        Assert.Empty(panel.ListItem);
        Assert.True(panel.isCanClick);
    }

    /// <summary>
    /// Coins are 2000 plus 8000 times the damage share, capped at one: half the maximum gives 6000
    /// and 900000 of 200000 gives 10000. A maximum of zero pays just the base 2000.
    /// </summary>
    [Theory]
    [InlineData(100000f, 200000f, 6000)]
    [InlineData(900000f, 200000f, 10000)]
    [InlineData(5000f, 0f, 2000)]
    public void AGoldWinPaysByDamageAndAcceptsContinueAtOnce(float damage, float max, int coins)
    {
        using var f = WonLevel("");
        f.Data.selectChapterMode = 3;
        f.Data.damageCount = damage;
        f.Data.goldDamageMax = max;
        f.Data.goldRewardMinNum = 2000;
        f.Data.goldRewardAddNum = 8000;
        var panel = OpenWin(f);
        Assert.Equal(coins, panel.num);
        // No frame has run since opening, so a gold win skips the timed reveal.
        Assert.True(panel.isCanClick);
        Assert.True(panel.obj_gold!.ActiveSelf);
        Assert.False(panel.obj_Nomal!.ActiveSelf);
    }

    [Fact]
    public void TheDoubleRewardPaysTheDropsOnceMore()
    {
        using var f = WonLevel("2,0,50,50,1");
        // With this flag and developer mode on, the extra reward is paid within the call itself.
        f.Data.isTestAd = true;
        Lanestrike.Level.InitSet.DeveloperMode = true;
        var tips = new List<string>();
        UiRequests.ShowWordTipsHandler = tips.Add;
        var panel = OpenWin(f);
        f.Seconds(3f);
        // Read after the reveal, so the normal drop of 50 is already included and only the
        // doubling is measured.
        int before = Payment.Instance.GetItem(ItemIdEnum.JinBi)!.Count;
        panel.OnclickDouble();
        // The second click pays nothing and answers with the tip instead.
        panel.OnclickDouble();
        Assert.Equal(before + 50, Payment.Instance.GetItem(ItemIdEnum.JinBi)!.Count);
        Assert.Equal(new[] { PanelSuccess.DoubleTakenTip }, tips);
    }

    /// <summary>Team, lent hero, and the team afterwards, for the win panel (both slots) and the failure panel (the first found).</summary>
    [Theory]
    [InlineData(4, 3, 4, true, -1, 3)]
    [InlineData(2, 4, 4, false, 2, -1)]
    [InlineData(4, 4, 4, true, -1, -1)]
    [InlineData(4, 4, 4, false, -1, 4)]
    public void LentHeroesLeaveTheTeam(int slot0, int slot1, int lent, bool both, int after0, int after1)
    {
        using var f = new HudFixture();
        f.Data.curPlayerArray = new[] { slot0, slot1 };
        f.Data.TryPlayerId = lent;
        // With both set, each slot holding the lent hero becomes -1. Otherwise only the first
        // match is cleared, so 4 and 4 with hero 4 lent become -1 and 4. The lent id is reset in
        // either case.
        PanelSuccess.EndLentHero(f.Data, both);
        Assert.Equal(new[] { after0, after1 }, f.Data.curPlayerArray);
        Assert.Equal(-1, f.Data.TryPlayerId);
    }

    [Fact]
    public void TheFailurePanelDescribesTheGoalsWithoutMarks()
    {
        // An enemy wanted once is listed by name alone, and the count is added only for larger
        // numbers, as with the 3 here.
        var kill = new LevelGoal
        {
            chapterGoalType = ChapterGoalType.EnemyMutiple,
            enemyGoal = new[] { new EnemyGoal { enmeyType = (EnemyType)0, enemyMount = 1 }, new EnemyGoal { enmeyType = (EnemyType)1, enemyMount = 3 } },
        };
        var hp = new LevelGoal { chapterGoalType = ChapterGoalType.HpHave, hpSurplus = 0.5f };
        // This goal type has no description, so its row must stay empty.
        var other = new LevelGoal { chapterGoalType = ChapterGoalType.Guard };
        using var f = new HudFixture(starGoals: new[] { kill, hp, other });
        f.SpawnHero();
        f.Ui.OpenUI(EnumUIType.PanelFailure_New);
        f.Step();
        var panel = f.Ui.GetUI<PanelFailure_New>(EnumUIType.PanelFailure_New)!;
        // The names come from the level's own lookup, so renaming an enemy does not break the
        // expected text.
        string n0 = LevelManger.EnemyName(0), n1 = LevelManger.EnemyName(1);
        Assert.Equal("击杀怪物" + n0 + " " + n1 + "3只 ", panel.textTarget[0]!.Content);
        Assert.Equal("血量不低于50%", panel.textTarget[1]!.Content);
        Assert.Equal("", panel.textTarget[2]!.Content);
        Assert.All(panel.obj_goalStar, s => Assert.False(s!.ActiveSelf));
        Assert.True(panel.obj_StarParent!.ActiveSelf);
    }

    [Fact]
    public void TheStrengthButtonOpensTheInBattleUpgradeBelowTheCapAndItsBackGrowsThePanelAgain()
    {
        using var f = new HudFixture();
        f.SpawnHero();
        f.Ui.OpenUI(EnumUIType.PanelFailure_New);
        f.Step();
        var panel = f.Ui.GetUI<PanelFailure_New>(EnumUIType.PanelFailure_New)!;

        panel.OnClickStrength();
        f.Step(2);
        // The failure panel is shrunk to zero scale and not closed, so the upgrade's back button
        // can grow it again.
        Assert.Equal(System.Numerics.Vector3.Zero, panel.Transform.LocalScale);
        f.Ui.GetUI<Lanestrike.Menus.Heroes.PanelOfUpdate>(EnumUIType.PanelZorvaneUpdate2)!.OnClickBack();

        Assert.Equal(System.Numerics.Vector3.One, panel.Transform.LocalScale);
        Assert.False(f.Ui.IsOpen(EnumUIType.PanelZorvaneUpdate2));
    }

    [Fact]
    public void TheStrengthButtonOpensTheDeathFlowsUpgradeAndItsCloseGrowsThePanelBack()
    {
        using var f = new HudFixture();
        f.SpawnHero();
        var data = Lanestrike.Core.DataManager.Instance!;
        // Raising the current hero to level 999 and giving each pet level 20 leads the same button
        // to PanelWeapon instead of the in-battle upgrade.
        data._savePlayers[data.curPlayerI].level = 999;
        foreach (var pet in data._savePets)
        {
            pet.isHave = true;
            pet.petLevel = 20;
        }
        f.Ui.OpenUI(EnumUIType.PanelFailure_New);
        f.Step();
        var panel = f.Ui.GetUI<PanelFailure_New>(EnumUIType.PanelFailure_New)!;

        panel.OnClickStrength();
        f.Step();
        Assert.Equal(System.Numerics.Vector3.Zero, panel.Transform.LocalScale);
        var weapons = f.Ui.GetUI<Lanestrike.Menus.Heroes.PanelWeapon>(EnumUIType.PanelWeapon)!;

        weapons.OnClickClose();
        // The panel's return is checked after a frame here, whereas the in-battle upgrade's back
        // button restores it at once.
        f.Step();
        Assert.Equal(System.Numerics.Vector3.One, panel.Transform.LocalScale);
        Assert.False(f.Ui.IsOpen(EnumUIType.PanelSelectZorvane));
    }

    [Fact]
    public void TheOlderFailurePanelRevealsValuesAndItsReturnButtonLast()
    {
        var hp = new LevelGoal { chapterGoalType = ChapterGoalType.HpHave, hpSurplus = 0.5f };
        var kills = new LevelGoal { chapterGoalType = ChapterGoalType.EnemyKillCnt, enemyKillCnt = 9 };
        using var f = new HudFixture(starGoals: new[] { hp, kills });
        var hero = f.SpawnHero(hp: 100f);
        // Negative health must be shown as 0% and not as a negative share.
        hero.curHp = -5f;
        // Four kills against a goal of nine: the row shows the number reached, whether or not the
        // goal was met.
        f.Level.curLevelEnemyKillCnt = 4;
        var obj = f.World.Instantiate(f.World.Assets.Load<Engine.Objects.Template>("UI/PanelFailure")!);
        var panel = obj.GetComponent<PanelFailure>()!;
        f.Step();
        // The button is still hidden after the first frame and must be out by 1.2 s, once the
        // values have been revealed.
        Assert.False(panel.btnRepeat!.ActiveSelf);
        f.Seconds(1.2f);
        // Only two goals were set, so just the first two rows are compared.
        Assert.Equal(new[] { "0%", "消灭4只" }, panel.textStatistics.Take(2).Select(t => t!.Content));
        Assert.True(panel.btnRepeat.ActiveSelf);
    }
}
