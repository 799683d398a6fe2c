using Lanestrike.Core;
using Lanestrike.Engine.Logging;
using Lanestrike.Ui;

namespace Lanestrike.Sdk;

/// <summary>
/// The game's answers to the SDK. The SDK's alert texts are not shown in this game; granted items
/// reach the progress record, and level unlocks end in the reward pop-up.
/// </summary>
public sealed class DefaultSDKInfImpl : PlevikInf
{
    private const string AlreadyChanged = "基础表已经处理完成了，不需要同步基础表";

    public itemGet[] itemGetNews = [];

    public void ShowAlertTip(string tip) { }

    public string getPackageData() => LItemManager.Instance.GetItemDataString();

    /// <summary>Applies the item to the record; unless the SDK already did, adds the count to the item store.</summary>
    public bool ChangeItemCount(int itemId, int count, bool isBasicDataAlreadyChanged)
    {
        Log.Info("ChangeItemCount isBasicDataAlreadyChanged=" + isBasicDataAlreadyChanged + " itemId=" + itemId);
        var data = DataManager.Instance;
        if (data != null) data.ChangeItemCount(itemId, count);
        else Log.Error("No progress record: item " + itemId + " reaches the item store only");
        if (isBasicDataAlreadyChanged)
        {
            Log.Info(AlreadyChanged);
            return true;
        }
        SdkGrant.AddToStore(itemId, count);
        return true;
    }

    /// <summary>Unless the SDK already raised the level, raises it by <paramref name="changeLevel"/>; the count stays.</summary>
    public void UpgradeItem(int itemId, int changeLevel, bool isBasicDataAlreadyChanged)
    {
        if (isBasicDataAlreadyChanged)
        {
            Log.Info(AlreadyChanged);
            return;
        }
        LItemManager.Instance.UpgradeItem(itemId, changeLevel);
    }

    public int GetGameLevel(bool isMaxLevel)
    {
        var data = DataManager.Instance;
        if (isMaxLevel) return data?.savePassChapterI ?? -1;
        var ui = UIManager.mInstance;
        bool inLevel = ui.IsOpen(EnumUIType.GamePanel) || ui.IsOpen(EnumUIType.PanelSuccess_New) || ui.IsOpen(EnumUIType.PanelFailure_New);
        return inLevel && data != null ? data.selectChapterI : -9999;
    }

    /// <summary>Unlocks levels, never past the last one, shows the unlock in the reward pop-up and saves.</summary>
    public void OpenLevel(int levelCount, LOpenLevelType type)
    {
        var data = DataManager.Instance;
        if (data == null)
        {
            Log.Error("No progress record: no levels unlocked");
            return;
        }
        int last = data.ChapterMaxNum - 1;
        int shown = 0;
        switch (type)
        {
            case LOpenLevelType.解锁到指定关卡:
                if (data.savePassChapterI < levelCount - 2) data.AllUnLock(Math.Min(Math.Max(levelCount - 2, 0), last));
                shown = levelCount;
                break;
            case LOpenLevelType.解锁后面关卡:
                data.AllUnLock(Math.Min(data.savePassChapterI + levelCount, last));
                shown = data.savePassChapterI + 2 < data.ChapterMaxNum ? data.savePassChapterI + 2 : data.ChapterMaxNum;
                break;
            case LOpenLevelType.开启全关卡:
                data.AllUnLock(last);
                shown = data.ChapterMaxNum;
                break;
        }
        itemGetNews = [new itemGet(ItemIdEnum.GuanKa, 0) { cnt = shown }];
        UiRequests.ShowGetNew(itemGetNews);
        data.SetSaveData();
    }

    public void OnGotServerItemReward(string serverData) => Log.Info("获取到服务器的奖励信息: (" + serverData.Length + " chars)");
}
