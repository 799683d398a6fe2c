/*
 * Lets the player pick between two control pads during a level. All four controls share one click
 * handler, which Dispatch sorts by the object clicked. Confirming stores the choice, switches the
 * pads and then leaves through OnClickExit, which may start the tutorial.
 */
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI.Widgets;

namespace Lanestrike.Ui;

/// <summary>The in-level chooser of the control scheme: applied to the pads at once.</summary>
public class PanelChangeMode : Behaviour
{
    public Toggle? togForward, togCross;
    public SceneObject? btnSure, btnExit;

    private static DataManager Data => DataManager.Instance!;

    protected override void Awake()
    {
        foreach (var o in new[] { togForward?.SceneObject, togCross?.SceneObject, btnSure, btnExit })
            if (o != null) EventTriggerListener.Get(o).SetEventHandle(EnumTouchEventType.OnClick, (sender, _, _) => Dispatch(sender));
    }

    protected override void Start()
    {
        if (DataManager.Instance?.controlKind == 2) togCross?.SetIsOnWithoutNotify(true);
        else togForward?.SetIsOnWithoutNotify(true);
    }

    private void Dispatch(SceneObject? clicked)
    {
        // Needed because an unset control field is null too, and a null click would match it.
        if (clicked == null) return;
        if (clicked == togForward?.SceneObject) OnClickForward();
        else if (clicked == togCross?.SceneObject) OnClickCross();
        else if (clicked == btnSure) OnClickSure();
        else if (clicked == btnExit) OnClickExit();
    }

    public void OnClickForward() => togForward?.SetIsOnWithoutNotify(true);

    public void OnClickCross() => togCross?.SetIsOnWithoutNotify(true);

    /// <summary>Stores the ticked scheme and, inside a level, switches the pads; outside one only the choice is kept.</summary>
    public void OnClickSure()
    {
        var data = Data;
        var pads = UIManager.mInstance.panelGame.IsAlive() ? UIManager.mInstance.panelGame!.controlPad : null;
        // Scheme 1 is forward and 2 is cross; 0 means neither is ticked, which leaves the pads and
        // the stored scheme alone.
        int kind = togForward is { IsOn: true } ? 1 : togCross is { IsOn: true } ? 2 : 0;
        if (kind != 0)
        {
            // Exactly one pad is left active: kind 2 turns entry 0 off and entry 1 on. The array
            // must hold both entries.
            pads?[0]?.SetActive(kind == 1);
            pads?[1]?.SetActive(kind == 2);
            data.controlKind = kind;
        }
        data.SetSaveData();
        // Comes after the scheme is stored, because the exit picks the tutorial from controlKind.
        OnClickExit();
    }

    public void OnClickExit()
    {
        UIManager.mInstance.CloseUI(EnumUIType.PanelChangeMode);
        var ui = UIManager.mInstance;
        var data = Data;
        // The tutorial starts only while savePassChapterI is not above 0 and the game panel is
        // open; cancelling reaches this too and uses the scheme already stored.
        if (data.savePassChapterI > 0 || !ui.IsOpen(EnumUIType.GamePanel)) return;
        var game = ui.GetUI<Lanestrike.Hud.GamePanel>(EnumUIType.GamePanel);
        data.SetStartTeach(data.controlKind == 2 ? game?.tutorialCorss : game?.tutorialForward);
    }
}
