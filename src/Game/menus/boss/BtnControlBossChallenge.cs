/*
 * Start binds one handler to all the buttons; it knows the back button by reference and the others
 * by the index bound with them, then forwards to the panel.
 */
using Lanestrike.Engine.Objects;
using Lanestrike.Ui;

namespace Lanestrike.Menus.Boss;

/// <summary>Binds the older boss panel's back button and its level buttons, each with its index.</summary>
public class BtnControlBossChallenge : Behaviour
{
    public PanelBossChallenge? panelBossChallenge;
    public SceneObject? btnBack;
    public SceneObject?[] btnCharacter = [];

    protected override void Start()
    {
        if (btnBack != null) EventTriggerListener.Get(btnBack).SetEventHandle(EnumTouchEventType.OnClick, OnButtonClick);
        // An empty slot is skipped without shifting the rest: the button in slot 2 still sends 2.
        for (int i = 0; i < btnCharacter.Length; i++)
            if (btnCharacter[i] is { } button) EventTriggerListener.Get(button).SetEventHandle(EnumTouchEventType.OnClick, OnButtonClick, i);
    }

    public void OnButtonClick(SceneObject clicked, object? args, object[] parameters)
    {
        if (panelBossChallenge == null) return;
        // The back button carries no index, so it is matched by reference first.
        if (clicked == btnBack) panelBossChallenge.OnClickBack();
        else if (parameters.Length > 0 && parameters[0] is int i) panelBossChallenge.OnClickCharacter(i);
    }
}
