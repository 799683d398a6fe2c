using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Ui;

namespace Lanestrike.Shop;

/// <summary>
/// The online gift box of the main menu, shown while the device is offline: 200 coins once per
/// calendar day, claimed once the device is back online, as its text says; while offline the claim
/// says so and the box stays up. The claim time is stored as invariant round-trip text; one that
/// cannot be read counts as long ago.
/// </summary>
public class PaneOnline : Behaviour
{
    public const string LastClaimKey = "lastGetRewardTime";
    public const int Coins = 200;
    public const string ClaimedTodayTip = "今日已领取";
    public const string NeedsNetworkTip = "请联网后领取在线礼包";

    public SceneObject? getRewards;
    public SceneObject? back;
    public Text? txt_des;

    protected override void Start()
    {
        if (getRewards != null) EventTriggerListener.Get(getRewards).SetEventHandle(EnumTouchEventType.OnClick, (_, _, _) => GetRewards());
        if (back != null) EventTriggerListener.Get(back).SetEventHandle(EnumTouchEventType.OnClick, (_, _, _) => Back());
    }

    /// <summary>Get: whether today's gift is still open. Set: stores now as the claim time, whatever the value.</summary>
    public bool isCanGetRewards
    {
        get
        {
            var last = GameClock.Parse(LPlayerUtils.GetString(LastClaimKey, ""));
            var now = GameClock.Now;
            if (last.Year < now.Year) return true;
            return last.DayOfYear < now.DayOfYear;
        }
        set => LPlayerUtils.Save(LastClaimKey, GameClock.Format(GameClock.Now));
    }

    public void GetRewards()
    {
        if (!World.Services.IsNetworkReachable)
        {
            UiRequests.ShowWordTips(NeedsNetworkTip);
            return;
        }
        if (isCanGetRewards)
        {
            isCanGetRewards = true;
            Payment.Instance.AddItem(ItemIdEnum.JinBi, Coins);
        }
        else UiRequests.ShowWordTips(ClaimedTodayTip);
        DataManager.Instance?.SetSaveData();
        SceneObject.SetActive(false);
    }

    public void Back() => SceneObject.SetActive(false);
}
