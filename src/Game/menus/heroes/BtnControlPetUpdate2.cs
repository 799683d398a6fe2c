/*
 * Routes clicks on the pet upgrade buttons to PanelPetUpdate2. Start gives the assigned buttons
 * one shared handler, and Dispatch finds the action by comparing the clicked object with the
 * fields.
 */
using Lanestrike.Engine.Objects;
using Lanestrike.Ui;

namespace Lanestrike.Menus.Heroes;

/// <summary>The in-battle pet upgrade panel's button dispatcher.</summary>
public class BtnControlPetUpdate2 : Behaviour
{
    public PanelPetUpdate2? panelPetUpdate2;
    public SceneObject? btnLevelUp;
    public SceneObject? btnBuy;
    public SceneObject? btnCompuse;
    public SceneObject? selectLeft;
    public SceneObject? slectRight;
    public SceneObject? exitBtn;

    /// <summary>
    /// A new button needs an entry here to be heard and a branch in Dispatch to act.
    /// </summary>
    private SceneObject?[] Buttons => [btnLevelUp, btnBuy, btnCompuse, selectLeft, slectRight, exitBtn];

    protected override void Start()
    {
        foreach (var b in Buttons)
            if (b != null) EventTriggerListener.Get(b).SetEventHandle(EnumTouchEventType.OnClick, OnButtonClick);
    }

    private void OnButtonClick(SceneObject clicked, object? args, object[] parameters) => Dispatch(clicked);

    public void Dispatch(SceneObject clicked)
    {
        var p = panelPetUpdate2;
        // Without a panel the click is dropped.
        if (p == null) return;
        // An unassigned field can't match, because the clicked object is not null.
        if (clicked == btnLevelUp) p.OnClickLevelUp();
        else if (clicked == btnBuy) p.OnClickBuy();
        else if (clicked == btnCompuse) p.OnClickPieceCompose();
        else if (clicked == selectLeft) p.ChangePet(true);
        else if (clicked == slectRight) p.ChangePet(false);
        else if (clicked == exitBtn) p.OnClickBack();
    }
}
