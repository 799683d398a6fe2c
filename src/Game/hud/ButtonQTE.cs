using Lanestrike.Core;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Objects;
using Lanestrike.Ui;

namespace Lanestrike.Hud;

/// <summary>
/// One quick-time tap button: it waits its window for a tap, shows its effect and goes; a window that
/// runs out fails the event, and the last needed tap begins it.
/// </summary>
public class ButtonQTE : Behaviour
{
    public const string TemplatePath = "UI/ButtonQTE";

    public int id;
    public float startTime;
    public float continueTime;
    public SceneObject? btnQTE;
    public SceneObject? effectQte;
    public float effectTime = 0.3f;
    public Animator? circleAnimator;
    public bool isClick;

    private static DataManager Data => DataManager.Instance!;

    private static bool UnderFirstEventTutorial => Data.IsFirstQteEvent;

    protected override void Start()
    {
        if (btnQTE != null) EventTriggerListener.Get(btnQTE).SetEventHandle(EnumTouchEventType.OnClick, OnButtonClick);
    }

    protected override void OnEnable()
    {
        btnQTE?.SetActive(true);
        effectQte?.SetActive(false);
        isClick = false;
    }

    public void SetInit(int id, float startTime, float continueTime)
    {
        this.id = id;
        this.startTime = startTime;
        this.continueTime = continueTime;
        if (UnderFirstEventTutorial)
        {
            // The tutorial's buttons wait for the player: the ring stands still in the pause and nothing runs out.
            if (circleAnimator != null) circleAnimator.UpdateMode = AnimatorUpdateMode.Normal;
            return;
        }
        Tool.SetCoroutine(this, Disappear, continueTime, true);
    }

    public void OnButtonClick(SceneObject clicked, object? args, object[] parameters)
    {
        if (clicked == btnQTE) OnClickQTE();
    }

    /// <summary>The window ran out: an untapped button fails the event.</summary>
    public void Disappear()
    {
        if (!SceneObject.ActiveInHierarchy || isClick) return;
        UIManager.mInstance.panelGame?.QTEFail();
        SceneObject.SetActive(false);
    }

    public void OnClickQTE()
    {
        var list = GamePanel.currentButton;
        var record = list.FirstOrDefault(b => b.id == id);
        if (record != null) record.hadClick = true;
        int tapped = list.Count(b => b.hadClick);
        var panel = UIManager.mInstance.panelGame;
        bool tutorial = UnderFirstEventTutorial;
        if (tutorial)
        {
            Data.SetEndTeach();
            if (tapped == 1) panel?.SetQteBtn1();
        }
        effectQte?.SetActive(true);
        btnQTE?.SetActive(false);
        Tool.SetCoroutine(this, () => { if (SceneObject.ActiveSelf) SceneObject.SetActive(false); }, effectTime, true);
        int needed = tutorial ? 2 : panel?.qteButtonTime.Length ?? -1;
        if (tapped == needed) panel?.BeforeSetQte();
        isClick = true;
    }
}
