using Lanestrike.Engine.Logging;
using Lanestrike.Level;
using Lanestrike.Sdk.Ads;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Core;

/// <summary>
/// The advert gateway: every screen advert and rewarded video goes through here, with the daily
/// video counters the screens compare with their limits. Counters live in the encoded store and
/// reset on the first read of a new day.
/// </summary>
public sealed partial class DataManager
{
    /// <summary>The test-advert switch: videos count as watched at once. Honoured only in a developer run.</summary>
    public bool isTestAd;
    public bool isTestVasktel;
    public bool isLookSuccess;

    public int loginVideoCntConfig = 1;
    public int haoLiEveryDayVideoCntConfig = 20;
    public int coinVideoCntConfig = 20;
    public int diamondVideoCntConfig = 20;
    public int JieJinVideoCntConfig = 20;
    public int KejiShiVideoCntConfig = 20;
    public int XinzhiChenVideoCntConfig = 20;
    public int doubleVideoCntConfig = 20;
    public int reviveVideoCntConfig = 20;

    private static readonly string[] DailyCounterKeys =
    {
        "curLoginVideoShowCnt", "curHaoLiEveryDayShowCnt", "curCoinVideoShowCnt", "curDiamondVideoShowCnt",
        "curJieJinVideoShowCnt", "curKejiShiVideoShowCnt", "curXinZhiChenVideoShowCnt", "curDoubleVideoShowCnt",
        "curReviveVideoCnt",
    };

    public int curLoginVideoShowCnt { get => Daily("curLoginVideoShowCnt"); set => SetDaily("curLoginVideoShowCnt", value); }
    public int curHaoLiEveryDayShowCnt { get => Daily("curHaoLiEveryDayShowCnt"); set => SetDaily("curHaoLiEveryDayShowCnt", value); }
    public int curCoinVideoShowCnt { get => Daily("curCoinVideoShowCnt"); set => SetDaily("curCoinVideoShowCnt", value); }
    public int curDiamondVideoShowCnt { get => Daily("curDiamondVideoShowCnt"); set => SetDaily("curDiamondVideoShowCnt", value); }
    public int curJieJinVideoShowCnt { get => Daily("curJieJinVideoShowCnt"); set => SetDaily("curJieJinVideoShowCnt", value); }
    public int curKejiShiVideoShowCnt { get => Daily("curKejiShiVideoShowCnt"); set => SetDaily("curKejiShiVideoShowCnt", value); }
    public int curXinZhiChenVideoShowCnt { get => Daily("curXinZhiChenVideoShowCnt"); set => SetDaily("curXinZhiChenVideoShowCnt", value); }
    public int curDoubleVideoShowCnt { get => Daily("curDoubleVideoShowCnt"); set => SetDaily("curDoubleVideoShowCnt", value); }
    public int curReviveVideoCnt { get => Daily("curReviveVideoCnt"); set => SetDaily("curReviveVideoCnt", value); }

    /// <summary>When the daily counters were last reset; a missing or unreadable value is the minimum date.</summary>
    public DateTime lastDayShowAd
    {
        get => GameClock.Parse(LPlayerUtils.GetString("lastDayShowAd", ""));
        set => LPlayerUtils.Save("lastDayShowAd", GameClock.Format(value));
    }

    /// <summary>The shop's daily fragment was bought today.</summary>
    public bool isHaveBuy
    {
        get
        {
            CheckTime();
            return LPlayerUtils.GetInt("isHaveBuy", 0) == 1;
        }
        set => SetDaily("isHaveBuy", value ? 1 : 0);
    }

    /// <summary>Today's fragment of the shop has been drawn.</summary>
    public bool isHaveSuiji
    {
        get
        {
            CheckTime();
            return LPlayerUtils.GetInt("isHaveSuiji", 0) == 1;
        }
        set => SetDaily("isHaveSuiji", value ? 1 : 0);
    }

    /// <summary>The item id of today's fragment, 81 to 85.</summary>
    public ItemIdEnum SuiPian
    {
        get => (ItemIdEnum)LPlayerUtils.GetInt("SuiPian", 81);
        set => LPlayerUtils.Save("SuiPian", (int)value);
    }

    /// <summary>A write checks the day first, so the first read of a new day cannot wipe it.</summary>
    private void SetDaily(string key, int value)
    {
        CheckTime();
        LPlayerUtils.Save(key, value);
    }

    private int Daily(string key)
    {
        CheckTime();
        return LPlayerUtils.GetInt(key, 0);
    }

    /// <summary>The lazy daily reset: on the first check of a new calendar day every counter and offer flag goes back to 0.</summary>
    public void CheckTime()
    {
        if (!GameClock.IsBeforeToday(lastDayShowAd)) return;
        lastDayShowAd = GameClock.Now;
        foreach (var key in DailyCounterKeys) LPlayerUtils.Save(key, 0);
        LPlayerUtils.Save("isHaveBuy", 0);
        LPlayerUtils.Save("isHaveSuiji", 0);
    }

    /// <summary>Whether a video entry of the position may be offered.</summary>
    public bool HasAd(VideoWatchPos _site) => TestAdOn || DravaskSDK.checkCanDisplayVideoEnter(_site);

    private bool TestAdOn => isTestAd && InitSet.DeveloperMode;

    public bool CheckChanelIsVaskTel() => isTestVasktel || !DravaskSDK.hasAdType(PushType.Video);

    /// <summary>Asks for the screen advert of a position; whatever happens, the sound may play again afterwards.</summary>
    public void OpenScreenAdvertisement(int pos)
        => DravaskSDK.ShowAdAndVideo(pos, (_, _, _, _) => SoundManager.self?.SetAllSoundCanPlay());

    /// <summary>
    /// Plays the rewarded video of a position. Each request carries its own reward and failure
    /// actions, and every way a video can end runs exactly one of them. Returns the result of the
    /// last finished video.
    /// </summary>
    public bool OnVideoGiftPackgeClick(int pos, Action<VideoWatchPos>? callback, Action? failueAct = null)
    {
        if (TestAdOn)
        {
            isLookSuccess = true;
            callback?.Invoke((VideoWatchPos)pos);
            return isLookSuccess;
        }
        var sound = SoundManager.self;
        sound?.SetVideoMute(true);
        DravaskSDK.ShowAdAndVideo(pos, (_, type, code, _) =>
        {
            sound?.SetVideoMute(false);
            OnVideoResult(pos, type, code, callback, failueAct);
        });
        return isLookSuccess;
    }

    /// <summary>Turns the advert module's answer into the reward or the failure of one request.</summary>
    public void OnVideoResult(int pos, PushType type, AdPlayResultCode code, Action<VideoWatchPos>? callback, Action? failueAct)
    {
        if (type == PushType.Video && code == AdPlayResultCode.成功)
        {
            isLookSuccess = true;
            callback?.Invoke((VideoWatchPos)pos);
            return;
        }
        isLookSuccess = false;
        UiRequests.ShowWordTips(type == PushType.Video ? FailureTip(code) : "未知数据");
        failueAct?.Invoke();
    }

    public static string FailureTip(AdPlayResultCode code) => code switch
    {
        AdPlayResultCode.CD => "视频播放CD中",
        AdPlayResultCode.上限 => "今天视频播放次数已达到最大值，请明天再看！",
        AdPlayResultCode.其他广告播放中 => "其他广告播放中",
        AdPlayResultCode.无数据 => "无数据",
        AdPlayResultCode.跳过 => "视频播放跳过",
        _ => "未知数据",
    };

    /// <summary>
    /// Grants the reward the record owns for a watched video and shows it. Positions whose caller
    /// grants, or that grant nothing, only log; a number that is no video position is refused.
    /// </summary>
    public void WatchVideoGetAward(VideoWatchPos pos)
    {
        var granted = new List<itemGet>();
        void Grant(ItemIdEnum item, int count)
        {
            Payment.Instance.AddItem(item, count);
            granted.Add(new itemGet(item, count));
        }
        switch (pos)
        {
            case VideoWatchPos.LoginVideo:
                Grant(ItemIdEnum.JinBi, 2000);
                Grant(ItemIdEnum.ZuanShi, 20);
                GrantStamina(20, granted);
                curLoginVideoShowCnt += 1;
                break;
            case VideoWatchPos.HaoLiEveryDayVideo:
                if (curHaoLiEveryDayShowCnt == 0) Grant(ItemIdEnum.ZuanShi, 30);
                else Grant(ItemIdEnum.JinBi, 3000);
                curHaoLiEveryDayShowCnt += 1;
                break;
            case VideoWatchPos.LackOfCoinVideo:
                Grant(ItemIdEnum.JinBi, 2000);
                curCoinVideoShowCnt += 1;
                break;
            case VideoWatchPos.LackOfDiamondVideo:
                Grant(ItemIdEnum.ZuanShi, 10);
                curDiamondVideoShowCnt += 1;
                break;
            case VideoWatchPos.LackofKejiShi:
                Grant(ItemIdEnum.Kejishi, 1);
                curKejiShiVideoShowCnt += 1;
                break;
            case VideoWatchPos.LackofJiJIn:
                Grant(ItemIdEnum.Jiejing, 1);
                curJieJinVideoShowCnt += 1;
                break;
            case VideoWatchPos.LackofXinZhiChen:
                Grant(ItemIdEnum.XingZhiChen, 5);
                curXinZhiChenVideoShowCnt += 1;
                break;
            case VideoWatchPos.LackofTili:
                GrantStamina(5, granted);
                break;
            case VideoWatchPos.LackofKejiJiYin:
                Grant(ItemIdEnum.KeJiJiYin, 1);
                curKejiShiVideoShowCnt += 1;
                break;
            default:
                if (!Enum.IsDefined(pos)) throw new ArgumentOutOfRangeException(nameof(pos), (int)pos, "not a rewarded-video position");
                Log.Info("Video position " + pos + " has no reward of the record; its caller grants");
                return;
        }
        UiRequests.ShowGetNew(granted.ToArray());
    }

    private static void GrantStamina(int count, List<itemGet> granted)
    {
        if (EnargyManager.self == null)
        {
            Log.Error("No stamina manager: " + count + " stamina could not be granted");
            return;
        }
        EnargyManager.self.AddEnargy(count);
        granted.Add(new itemGet(ItemIdEnum.TiLi, count));
    }
}
