/*
 * Words the notice in one of two ways, chosen by SetContent, while Awake fills in the crystals
 * held; both buttons close it.
 */
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Ui;

namespace Lanestrike.Shop;

/// <summary>The fragment notice: how many hero crystals the player holds and what an upgrade would cost in them.</summary>
public class PanelLackFragment : Behaviour
{
    public SceneObject? btnRefuse;
    public SceneObject? btnAccept;
    public Text? textContent;
    public Text? textHave;
    public int crystalNum;
    public bool isLackCrystal;

    protected override void Awake()
    {
        // A missing item record counts as 0. The amount is read once, so the text does not follow
        // later changes in the crystals.
        if (textHave != null) textHave.Content = string.Format("当前拥有{0}辉甲水晶", Payment.Instance.GetItem(ItemIdEnum.ZorvShuiJing)?.Count ?? 0);
    }

    protected override void Start()
    {
        foreach (var button in new[] { btnRefuse, btnAccept })
            if (button != null) EventTriggerListener.Get(button).SetEventHandle(EnumTouchEventType.OnClick, (_, _, _) => Close());
    }

    public void SetContent(int crystalNum, bool isLackCrystal, int money)
    {
        this.crystalNum = crystalNum;
        this.isLackCrystal = isLackCrystal;
        // The two values above are stored even when there is no text to fill.
        if (textContent == null) return;
        // True states the shortage and leaves the held amount visible; false asks whether to spend
        // the crystals and blanks that amount.
        if (isLackCrystal) textContent.Content = string.Format("辉甲水晶不足，升级需要{0}辉甲水晶", crystalNum);
        else
        {
            textContent.Content = string.Format("您当前碎片不足，是否花费{0}辉甲水晶，进行升级？", crystalNum);
            if (textHave != null) textHave.Content = "";
        }
    }

    public void OnClickRefuse() => Close();

    public void OnClickAccept() => Close();

    private static void Close() => UIManager.mInstance.CloseUI(EnumUIType.PanelLackFragment);
}
