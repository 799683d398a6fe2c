/*
 * Closes through OnClickBack, reached from the close button or from the back action, which is
 * registered only while the pop-up is enabled.
 */
using Lanestrike.Engine.Objects;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Shop;

/// <summary>The notice pop-up: a static text from its template and a close button.</summary>
public class PanelGongGao : Behaviour
{
    public SceneObject? btnClose;

    protected override void Start()
    {
        if (btnClose != null) EventTriggerListener.Get(btnClose).SetEventHandle(EnumTouchEventType.OnClick, (_, _, _) => OnClickBack());
    }

    protected override void OnEnable() => UIManager.mInstance.AddBackAction(this, OnClickBack);

    /// <summary>
    /// Must name the same method as OnEnable; left registered, the back action would still reach a
    /// hidden pop-up.
    /// </summary>
    protected override void OnDisable() => UIManager.mInstance.RemoveBackAction(this, OnClickBack);

    public void OnClickBack()
    {
        SoundManager.self?.SetEffectAC(SoundManager.self.exit);
        UIManager.mInstance.CloseUI(EnumUIType.PanelGongGao);
    }
}
