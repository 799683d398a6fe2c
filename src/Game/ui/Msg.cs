/*
 * Shows a text and runs an optional callback when the box is closed. OnAwake finds the children
 * and binds the close button, while SetUI fills in the text and the callback that Close later
 * uses.
 */
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;

namespace Lanestrike.Ui;

/// <summary>The test message box: a text and a close button that runs the given action before closing.</summary>
public class Msg : BaseUI
{
    public Transform? close;
    public Text? textName;
    public Action? action;

    public override EnumUIType GetUIType() => EnumUIType.Msg;

    protected override void OnAwake()
    {
        base.OnAwake();
        close = Transform.Find("bg/Close");
        textName = Transform.Find("bg/Text")?.GetComponent<Text>();
        animationStyle = EnumUIShowAnimStyle.CenterScaleBigNormal;
        if (close != null) EventTriggerListener.Get(close.SceneObject).SetEventHandle(EnumTouchEventType.OnClick, (_, _, _) => Close());
    }

    protected override void SetUI(object[]? uiParams)
    {
        base.SetUI(uiParams);
        if (textName != null && uiParams is { Length: > 0 }) textName.Content = uiParams[0]?.ToString() ?? "";
        // The second parameter counts only if it is an Action; otherwise the callback is cleared,
        // so one from an earlier showing can't run again.
        action = uiParams is { Length: > 1 } && uiParams[1] is Action a ? a : null;
    }

    public void Close()
    {
        action?.Invoke();
        UIManager.mInstance.CloseUI(EnumUIType.Msg);
    }
}
