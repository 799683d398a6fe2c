using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Shop;

/// <summary>The lottery shell: its draws reveal the template's reward area and replay the draw effect; nothing is granted or spent.</summary>
public class PanelDraw : Behaviour
{
    public Transform? tfDraw;
    public Transform? tfReward;
    public SceneObject? btnDrawNormal;
    public SceneObject? btnDrawLucky;
    public SceneObject? btnClose;
    public SceneObject? btnAgain;
    public SceneObject? btnExit;
    public Image?[] imgItem = [];
    public SceneObject? effectDraw;
    public bool isOnce;

    protected override void Start()
    {
        foreach (var b in new[] { btnDrawNormal, btnDrawLucky, btnClose, btnAgain, btnExit })
            if (b != null) EventTriggerListener.Get(b).SetEventHandle(EnumTouchEventType.OnClick, OnButtonClick);
        isOnce = false;
    }

    private void OnButtonClick(SceneObject go, object? args, object[] parameters)
    {
        if (go == btnDrawNormal) OnClickDrawNormal();
        else if (go == btnDrawLucky) OnClickDrawLucky();
        else if (go == btnClose) OnClickClose();
        else if (go == btnAgain) OnClickAgain();
        else if (go == btnExit) OnClickExit();
    }

    public void OnClickDrawNormal()
    {
        isOnce = true;
        tfReward?.SceneObject.SetActive(true);
    }

    public void OnClickDrawLucky()
    {
        isOnce = false;
        tfReward?.SceneObject.SetActive(true);
    }

    /// <summary>Replays the effect and repeats the last kind of draw: a lucky one before any draw.</summary>
    public void OnClickAgain()
    {
        effectDraw?.SetActive(false);
        effectDraw?.SetActive(true);
        if (isOnce) OnClickDrawNormal();
        else OnClickDrawLucky();
    }

    public void OnClickExit() => tfReward?.SceneObject.SetActive(false);

    public void OnClickClose()
    {
        SoundManager.self?.SetEffectAC(SoundManager.self.exit);
        UIManager.mInstance.CloseUI(EnumUIType.PanelDraw);
    }
}
