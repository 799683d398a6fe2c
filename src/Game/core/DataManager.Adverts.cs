using Lanestrike.Ui;

namespace Lanestrike.Core;

/// <summary>
/// The record's side of rewarded videos and screen adverts. The desktop build has no advert
/// front, so a video is offered only with the test switch on, which grants at once.
/// </summary>
public sealed partial class DataManager
{
    public const int HaoLiEveryDayVideo = -3;

    public bool isTestAd;
    public int curHaoLiEveryDayShowCnt;
    public int haoLiEveryDayVideoCntConfig = 20;
    public int curLoginVideoShowCnt;
    public int loginVideoCntConfig = 20;

    /// <summary>Plays the rewarded video of a position; without an advert front only the test switch grants.</summary>
    public bool OnVideoGiftPackgeClick(int pos, Action<int> callback, Action? failueAct = null)
    {
        if (isTestAd)
        {
            callback(pos);
            return true;
        }
        UiRequests.ShowWordTips("无数据");
        failueAct?.Invoke();
        return false;
    }

    /// <summary>Screen adverts only exist on a device; the desktop shows none.</summary>
    public void OpenScreenAdvertisement(int pos) => Lanestrike.Engine.World.Current.Log.Info("screen advert " + pos + ": none on the desktop");

    /// <summary>The reward of a watched video: the daily gift grants diamonds the first time each day, coins after.</summary>
    public void WatchVideoGetAward(int pos)
    {
        if (pos != HaoLiEveryDayVideo)
        {
            Lanestrike.Engine.World.Current.Log.Warning("no video reward for position " + pos);
            return;
        }
        var reward = curHaoLiEveryDayShowCnt == 0 ? new itemGet(ItemIdEnum.ZuanShi, 30) : new itemGet(ItemIdEnum.JinBi, 3000);
        curHaoLiEveryDayShowCnt++;
        AddGameItem(reward.itemEnum, reward.cnt);
        SetSaveData();
        UiRequests.ShowGetNew(new[] { reward });
    }
}
