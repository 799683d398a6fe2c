using System.Globalization;
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Ui;

namespace Lanestrike.Shop;

/// <summary>
/// One achievement row: name, description or progress bar, status and claim button. A claim pays
/// once: the row is stored as claimed under its index and shows closed from then on.
/// </summary>
public class AchievementCell : Behaviour
{
    public const string ClaimedKeyPrefix = "AchieveClaimed";

    public Image? imgStatusDim;
    public Image? imgStatusGet;
    public Text? textName;
    public Text? textContent;
    public SceneObject? bar;
    public Image? imgBar;
    public Text? textBar;
    public SceneObject? btnReceive;
    public SceneObject? goTick;
    public SceneObject? item;
    public ItemType itemType;
    public int num;
    public bool canGet;
    public int index = -1;

    protected override void Start()
    {
        if (btnReceive != null) EventTriggerListener.Get(btnReceive).SetEventHandle(EnumTouchEventType.OnClick, OnButtonClick);
    }

    private void OnButtonClick(SceneObject listener, object? args, object[] parameters)
    {
        if (listener == btnReceive) OnClickReveive();
    }

    public static string ClaimedKey(int index) => ClaimedKeyPrefix + index.ToString(CultureInfo.InvariantCulture);

    public static bool IsClaimed(int index) => index >= 0 && Lanestrike.Engine.World.Current.Prefs.GetInt(ClaimedKey(index), 0) == 1;

    /// <summary>Fills the row; progress at or past the goal can be claimed and only then offers its button; a goal of 0 shows a full bar.</summary>
    public void SetDisplay(bool isAchieve, bool isBar, int achieveNum, int goalNum, string name, string content, ItemType itemType, int rewardNum)
    {
        this.itemType = itemType;
        num = rewardNum;
        canGet = !isAchieve && achieveNum >= goalNum;
        imgStatusDim?.SceneObject.SetActive(!isAchieve);
        btnReceive?.SetActive(canGet);
        imgStatusGet?.SceneObject.SetActive(isAchieve);
        goTick?.SetActive(isAchieve);
        if (textName != null) textName.Content = name;
        bar?.SetActive(isBar);
        imgBar?.SceneObject.SetActive(isBar);
        textBar?.SceneObject.SetActive(isBar);
        textContent?.SceneObject.SetActive(!isBar);
        if (!isBar)
        {
            if (textContent != null) textContent.Content = content;
            return;
        }
        if (textBar != null) textBar.Content = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", achieveNum, goalNum);
        if (imgBar != null) imgBar.FillAmount = goalNum <= 0 ? 1f : Math.Clamp((float)achieveNum / goalNum, 0f, 1f);
    }

    /// <summary>Pays the reward in coins once, stores the claim and shows the row closed.</summary>
    public void OnClickReveive()
    {
        if (!canGet || IsClaimed(index)) return;
        canGet = false;
        Payment.Instance.AddItem(ItemIdEnum.JinBi, num);
        if (index >= 0) World.Prefs.SetInt(ClaimedKey(index), 1);
        DataManager.Instance?.SetSaveData();
        imgStatusDim?.SceneObject.SetActive(false);
        btnReceive?.SetActive(false);
        imgStatusGet?.SceneObject.SetActive(true);
        goTick?.SetActive(true);
    }
}
