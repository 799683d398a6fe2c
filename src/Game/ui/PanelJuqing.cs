/*
 * Wires a story dialog's two buttons to the current PanelDialog: Awake gives both one click
 * handler and Dispatch tells them apart by the sending object; while PanelDialog.self is null, a
 * click does nothing.
 */
using Lanestrike.Engine.Objects;

namespace Lanestrike.Ui;

/// <summary>The skip and next buttons over a story dialog.</summary>
public class PanelJuqing : Behaviour
{
    public SceneObject? btnSkip, btnNext;

    protected override void Awake()
    {
        foreach (var b in new[] { btnSkip, btnNext })
            if (b != null) EventTriggerListener.Get(b).SetEventHandle(EnumTouchEventType.OnClick, (sender, _, _) => Dispatch(sender));
    }

    private void Dispatch(SceneObject clicked)
    {
        if (clicked == btnSkip) OnClickSkip();
        else if (clicked == btnNext) OnClickNext();
    }

    public void OnClickSkip() => PanelDialog.self?.DialogEnd();

    public void OnClickNext() => PanelDialog.self?.NextWord();
}
