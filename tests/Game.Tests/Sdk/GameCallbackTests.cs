/*
 * Tests DefaultSDKInfImpl, the game's side of the SDK callbacks, by calling it directly inside an
 * SdkWorld. The tests change items or levels through it and then read the item store, the saved
 * record or the reward pop-up to see the effect.
 */
using Lanestrike.Core;
using Lanestrike.Sdk;

namespace Lanestrike.Game.Tests.Sdk;

public class GameCallbackTests
{
    [Fact]
    public void AnUnflaggedItemAddsItsCountAndAFlaggedOneLeavesTheStoreAlone()
    {
        using var f = new SdkWorld();
        var game = new DefaultSDKInfImpl();
        Payment.Instance.AddItem(ItemIdEnum.JinBi, 10);
        // Item id 2 is the JinBi entry, so 10 and 5 make 15. The flagged call adds nothing and
        // only logs that the base table is already handled.
        game.ChangeItemCount(2, 5, false);
        Assert.Equal(15, SdkWorld.Count(ItemIdEnum.JinBi));
        game.ChangeItemCount(2, 5, true);
        Assert.Equal(15, SdkWorld.Count(ItemIdEnum.JinBi));
        Assert.Contains("基础表已经处理完成了，不需要同步基础表", f.Logs);
    }

    [Fact]
    public void AnUpgradeRaisesTheLevelAndKeepsTheCount()
    {
        using var f = new SdkWorld();
        var game = new DefaultSDKInfImpl();
        Payment.Instance.AddItem(ItemIdEnum.JinBi, 10);
        var coin = LItemManager.Instance.GetItem(2)!;
        int level = coin.Level;
        game.UpgradeItem(2, 3, false);
        game.UpgradeItem(2, 3, true);
        // Two upgrades by 3 are sent but the level rises by 3 only, because the flagged one is not
        // applied.
        Assert.Equal((10, level + 3), (coin.Count, coin.Level));
    }

    /// <summary>
    /// Unlocking up to level 10 from 3 sets the passed value to 10 - 2 = 8, but a record already at
    /// 9 is not lowered. Unlocking 3 further levels from 4 gives 7, and the pop-up shows 7 + 2 = 9.
    /// The passed value stops at 39. The pop-up then shows 40, except that unlocking up to a given
    /// level shows the count asked for, here 100.
    /// </summary>
    public static TheoryData<int, LOpenLevelType, int, int, int> Unlocks => new()
    {
        // count, kind, passed before, passed after, count shown
        { 10, LOpenLevelType.解锁到指定关卡, 9, 9, 10 },
        { 10, LOpenLevelType.解锁到指定关卡, 3, 8, 10 },
        { 3, LOpenLevelType.解锁后面关卡, 4, 7, 9 },
        { 100, LOpenLevelType.解锁后面关卡, 4, 39, 40 },
        { 100, LOpenLevelType.解锁到指定关卡, 4, 39, 100 },
        { 0, LOpenLevelType.开启全关卡, -1, 39, 40 },
    };

    [Theory, MemberData(nameof(Unlocks))]
    public void LevelUnlocksNeverPassTheLastLevelAndEndInTheRewardPopUp(int count, LOpenLevelType type, int passed, int after, int shown)
    {
        using var f = new SdkWorld();
        f.Record.savePassChapterI = passed;
        new DefaultSDKInfImpl().OpenLevel(count, type);
        Assert.Equal(after, f.Record.savePassChapterI);
        var line = f.Shown.Single().Single();
        Assert.Equal((ItemIdEnum.GuanKa, shown), (line.itemEnum, line.cnt));
    }

    [Fact]
    public void OutsideALevelTheCurrentLevelIsMinus9999()
    {
        using var f = new SdkWorld();
        f.Record.savePassChapterI = 4;
        var game = new DefaultSDKInfImpl();
        // True asks for the saved progress, false for the level being played; -9999 stands for no
        // level.
        Assert.Equal((4, -9999), (game.GetGameLevel(true), game.GetGameLevel(false)));
    }
}
