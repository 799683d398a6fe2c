using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI.Widgets;
using Lanestrike.Ui;

namespace Lanestrike.Sdk;

/// <summary>
/// What both redeem panels share: a code field, confirm and close, a back action while shown,
/// and showing an answer: the start screen's banner for a refusal, the reward pop-up for the
/// items a good code added.
/// </summary>
public abstract class RedeemPanel : Behaviour
{
    public const string Invalid = "兑换码无效";

    public InputField? cdkeyInput;
    public SceneObject? exit;
    public SceneObject? sure;
    public PanelMain? panelMain;
    public List<itemGet> itemGetNews = new();

    private Action? backAction;

    protected override void Awake()
    {
        Bind(exit, Hide);
        Bind(sure, OnClickSure);
    }

    protected static void Bind(SceneObject? button, Action action)
    {
        if (button != null) EventTriggerListener.Get(button).SetEventHandle(EnumTouchEventType.OnClick, (_, _, _) => action());
    }

    protected override void OnEnable()
    {
        cdkeyInput?.Clear();
        backAction ??= Hide;
        UIManager.mInstance.AddBackAction(this, backAction);
    }

    protected override void OnDisable()
    {
        if (backAction != null) UIManager.mInstance.RemoveBackAction(this, backAction);
    }

    protected void Hide() => SceneObject.SetActive(false);

    public abstract void OnClickSure();

    /// <summary>The SDK's answer: the items were granted by the SDK already (stones included), so they are only shown.</summary>
    public virtual void OnCodeResult(bool ok, string data)
    {
        if (!ok)
        {
            panelMain?.ShowMessage(Invalid);
            return;
        }
        itemGetNews = RedeemAnswer.AddedItems(data);
        UiRequests.ShowGetNew(itemGetNews.ToArray());
    }
}
