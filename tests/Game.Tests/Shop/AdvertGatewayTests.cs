/*
 * Checks what watching a video advert gives the player and how a request for one ends.
 * WatchVideoGetAward is called directly to test grants, daily counters and the reward pop-up,
 * while OnVideoGiftPackgeClick and OnVideoResult are tested through their reward and failure
 * callbacks. Every test boots its own MenuWorld, and those that watch the pop-up replace
 * UiRequests.ShowGetNewHandler afterwards to catch the items shown.
 */
using Lanestrike.Core;
using Lanestrike.Sdk.Ads;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Shop;

public class AdvertGatewayTests
{
    /// <summary>
    /// The columns are video position, item id, amount and the counter that must rise. Positions -6
    /// and -12 grant different items but share one counter.
    /// </summary>
    public static TheoryData<int, int, int, string> Grants => new()
    {
        { -4, 2, 2000, "curCoinVideoShowCnt" },
        { -5, 1, 10, "curDiamondVideoShowCnt" },
        { -6, 73, 1, "curKejiShiVideoShowCnt" },
        { -7, 74, 1, "curJieJinVideoShowCnt" },
        { -8, 5, 5, "curXinZhiChenVideoShowCnt" },
        { -12, 130, 1, "curKejiShiVideoShowCnt" },
    };

    /// <summary>
    /// Looks the counter up by property name so that the rows can carry it as text; a renamed
    /// property fails here at run time, not when compiling.
    /// </summary>
    private static int Counter(DataManager d, string name) => (int)typeof(DataManager).GetProperty(name)!.GetValue(d)!;

    /// <summary>
    /// The counters compared after a grant. A new video counter has to be added here, or a grant
    /// that raises it by mistake goes unnoticed.
    /// </summary>
    private static readonly string[] CounterNames =
    {
        "curLoginVideoShowCnt", "curHaoLiEveryDayShowCnt", "curCoinVideoShowCnt", "curDiamondVideoShowCnt", "curJieJinVideoShowCnt",
        "curKejiShiVideoShowCnt", "curXinZhiChenVideoShowCnt", "curDoubleVideoShowCnt", "curReviveVideoCnt",
    };

    [Theory]
    [MemberData(nameof(Grants))]
    public void A_watched_video_grants_its_reward_raises_only_its_counter_and_shows_the_reward(int pos, int item, int count, string counter)
    {
        using var w = new MenuWorld();
        itemGet[]? shown = null;
        UiRequests.ShowGetNewHandler = items => shown = items;
        // The gain is measured against the count held beforehand, so the check does not depend on
        // what a new player starts with.
        int before = MenuWorld.Count((ItemIdEnum)item);

        w.Data.WatchVideoGetAward((VideoWatchPos)pos);

        Assert.Equal(before + count, MenuWorld.Count((ItemIdEnum)item));
        // The named counter must stand at 1 and the others in the list at 0, which catches a grant
        // booked on the wrong position.
        foreach (var name in CounterNames) Assert.Equal(name == counter ? 1 : 0, Counter(w.Data, name));
        Assert.Equal(((ItemIdEnum)item, count), (shown!.Single().itemEnum, shown!.Single().cnt));
    }

    [Fact]
    public void The_login_video_grants_coins_diamonds_and_stamina_in_that_order()
    {
        using var w = new MenuWorld();
        itemGet[]? shown = null;
        UiRequests.ShowGetNewHandler = items => shown = items;
        // Ten stamina are taken off before the video adds its 20; the value must then be 40.
        w.Stamina.updateEnargy(-10);

        w.Data.WatchVideoGetAward(VideoWatchPos.LoginVideo);

        Assert.Equal(new[] { (ItemIdEnum.JinBi, 2000), (ItemIdEnum.ZuanShi, 20), (ItemIdEnum.TiLi, 20) }, shown!.Select(i => (i.itemEnum, i.cnt)));
        Assert.Equal(40, w.Stamina.CurEnargy);
        Assert.Equal(1, w.Data.curLoginVideoShowCnt);
    }

    [Fact]
    public void The_daily_gift_video_gives_diamonds_first_each_day_and_coins_after()
    {
        // Starts an hour before midnight on the last day of the year, so the later jump of 65
        // minutes changes day, month and year together.
        using var w = new MenuWorld(now: new DateTime(2026, 12, 31, 23, 0, 0));
        var d = w.Data;
        d.WatchVideoGetAward(VideoWatchPos.HaoLiEveryDayVideo);
        d.WatchVideoGetAward(VideoWatchPos.HaoLiEveryDayVideo);
        // The first video of the day gave 30 diamonds and the second 3000 coins.
        Assert.Equal((30, 3000), (MenuWorld.Count(ItemIdEnum.ZuanShi), MenuWorld.Count(ItemIdEnum.JinBi)));
        d.curCoinVideoShowCnt = 20;

        w.Now = new DateTime(2027, 1, 1, 0, 5, 0);

        // No frame is stepped after the clock moves, so reading the counter must itself notice the
        // new day and return 0 in place of 20.
        Assert.Equal(0, d.curCoinVideoShowCnt);
        d.WatchVideoGetAward(VideoWatchPos.HaoLiEveryDayVideo);
        // The new day's first video pays diamonds again: 30 from yesterday plus 30 makes 60.
        Assert.Equal(60, MenuWorld.Count(ItemIdEnum.ZuanShi));
    }

    /// <summary>
    /// For these positions the code that asked for the video hands out the reward. Granting here
    /// too would pay twice, so neither the pop-up nor the two currencies may change.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(-9)]
    [InlineData(-11)]
    [InlineData(-13)]
    [InlineData(-15)]
    [InlineData(-19)]
    [InlineData(-20)]
    public void A_position_whose_caller_grants_gives_nothing_and_does_not_throw(int pos)
    {
        using var w = new MenuWorld();
        bool shown = false;
        UiRequests.ShowGetNewHandler = _ => shown = true;

        w.Data.WatchVideoGetAward((VideoWatchPos)pos);

        Assert.False(shown);
        Assert.Equal((0, 0), (MenuWorld.Count(ItemIdEnum.ZuanShi), MenuWorld.Count(ItemIdEnum.JinBi)));
    }

    [Fact]
    public void A_number_that_is_no_video_position_is_refused()
    {
        using var w = new MenuWorld();
        // The number -21 lies just past -20, the lowest position used above. It must raise an
        // exception, unlike the positions that quietly grant nothing.
        var e = Assert.Throws<ArgumentOutOfRangeException>(() => w.Data.WatchVideoGetAward((VideoWatchPos)(-21)));
        Assert.Equal("pos", e.ParamName);
    }

    [Fact]
    public void Without_an_advert_configuration_no_video_is_offered_and_a_request_fails_at_once_with_a_tip()
    {
        using var w = new MenuWorld();
        Sdk.Adverts.Withdraw();
        var d = w.Data;
        int rewards = 0, failures = 0;

        // The failure callback is counted without stepping a frame, so it has to run inside the
        // call, along with the tip.
        bool result = d.OnVideoGiftPackgeClick(-4, _ => rewards++, () => failures++);

        Assert.False(d.HasAd(VideoWatchPos.PanelShop));
        Assert.False(result);
        Assert.Equal((0, 1), (rewards, failures));
        Assert.Equal("未知数据", w.Tips.Single());
    }

    /// <summary>
    /// The switch has an effect only together with DeveloperMode. Otherwise the request returns
    /// false and no reward may follow, so a test flag left on cannot hand out free rewards to
    /// players.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_the_test_switch_the_reward_runs_before_the_request_returns_only_in_a_developer_run(bool developer)
    {
        using var w = new MenuWorld();
        var d = w.Data;
        d.isTestAd = true;
        Lanestrike.Level.InitSet.DeveloperMode = developer;
        VideoWatchPos? rewarded = null;

        bool result = d.OnVideoGiftPackgeClick(-5, p => rewarded = p);
        // Captured before any frame runs. Comparing it with the value after five frames shows that
        // the reward came inside the call and that none arrived later.
        var atReturn = rewarded;
        w.Step(5);

        Assert.Equal(developer, result);
        Assert.Equal(developer ? VideoWatchPos.LackOfDiamondVideo : null, atReturn);
        Assert.Equal(atReturn, rewarded);
    }

    /// <summary>
    /// A reward needs both the Video type and the code 成功; the same code with type AD ends as a
    /// failure with the unknown-data tip. A null tip means that no toast is shown.
    /// </summary>
    [Theory]
    [InlineData(PushType.Video, AdPlayResultCode.成功, true, null)]
    [InlineData(PushType.Video, AdPlayResultCode.CD, false, "视频播放CD中")]
    [InlineData(PushType.Video, AdPlayResultCode.上限, false, "今天视频播放次数已达到最大值，请明天再看！")]
    [InlineData(PushType.Video, AdPlayResultCode.其他广告播放中, false, "其他广告播放中")]
    [InlineData(PushType.Video, AdPlayResultCode.无数据, false, "无数据")]
    [InlineData(PushType.Video, AdPlayResultCode.跳过, false, "视频播放跳过")]
    [InlineData(PushType.Video, AdPlayResultCode.未知, false, "未知数据")]
    [InlineData(PushType.AD, AdPlayResultCode.成功, false, "未知数据")]
    public void Every_answer_of_the_advert_module_ends_in_the_reward_or_the_failure(PushType type, AdPlayResultCode code, bool rewarded, string? tip)
    {
        using var w = new MenuWorld();
        int rewards = 0, failures = 0;

        w.Data.OnVideoResult(-4, type, code, _ => rewards++, () => failures++);

        // Exactly one callback runs, exactly once, so a caller waiting on the answer is neither
        // left hanging nor told twice.
        Assert.Equal(rewarded ? (1, 0) : (0, 1), (rewards, failures));
        Assert.Equal(rewarded, w.Data.isLookSuccess);
        Assert.Equal(tip == null ? Array.Empty<string>() : new[] { tip }, w.Tips);
    }
}
