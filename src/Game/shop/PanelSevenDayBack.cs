using Lanestrike.Engine.Objects;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Shop;

/// <summary>The seven-day panel's way out: its back button and the back key lead to the main menu.</summary>
public class PanelSevenDayBack : Behaviour
{
    public static PanelSevenDayBack? self;

    public SceneObject? btnBack;

    protected override void Awake() => Lanestrike.Engine.World.RegisterStaticReset(typeof(PanelSevenDayBack), () => self = null);

    protected override void Start()
    {
        self = this;
        if (btnBack != null) EventTriggerListener.Get(btnBack).SetEventHandle(EnumTouchEventType.OnClick, OnButtonClick);
    }

    protected override void OnEnable() => UIManager.mInstance.AddBackAction(this, OnClickBack);

    protected override void OnDisable() => UIManager.mInstance.RemoveBackAction(this, OnClickBack);

    protected override void OnDestroy()
    {
        if (self == this) self = null;
    }

    private void OnButtonClick(SceneObject listener, object? args, object[] parameters)
    {
        if (listener == btnBack) OnClickBack();
    }

    public void OnClickBack()
    {
        SoundManager.self?.SetEffectAC(SoundManager.self.recieve);
        Leave();
    }

    /// <summary>Closes the calendar for the main menu and hides the 3D canvas.</summary>
    public static void Leave()
    {
        UIManager.mInstance.CloseUI(EnumUIType.PanelSevenLogin);
        UIManager.mInstance.OpenUI(EnumUIType.PanelMain);
        Canvas3DManager.Instance?.ChangeCamera(0);
    }
}
