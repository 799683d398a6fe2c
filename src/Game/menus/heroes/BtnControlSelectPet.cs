/*
 * Routes clicks on the pet screen to two panels. Start registers one handler on the assigned
 * buttons, and Dispatch compares the clicked object with the fields in turn. Level-up and star-up
 * go to PanelPetUpdate, the rest to PanelSelectPet.
 */
using Lanestrike.Engine.Objects;
using Lanestrike.Ui;

namespace Lanestrike.Menus.Heroes;

/// <summary>The pet screen's button dispatcher.</summary>
public class BtnControlSelectPet : Behaviour
{
    public PanelSelectPet? panelSelectPet;
    public PanelPetUpdate? panelPetUpdate;
    public SceneObject? gObjLeftDown;
    public SceneObject? btnBack;
    public SceneObject? btnDraw;
    public SceneObject? btnAchievement;
    public SceneObject? btnBefore2;
    public SceneObject? btnNext2;
    public SceneObject? btnBuy2;
    public SceneObject? btnPieceCompose2;
    public SceneObject? btnLevelUp2;
    public SceneObject? btnUpStart;

    /// <summary>
    /// Lists the buttons that get the handler; one left out here never reaches Dispatch.
    /// </summary>
    private SceneObject?[] Buttons => [btnBack, btnDraw, btnAchievement, btnBefore2, btnNext2, btnBuy2, btnPieceCompose2, btnLevelUp2, btnUpStart];

    protected override void Start()
    {
        // Unassigned buttons are skipped, so a layout may leave some out.
        foreach (var b in Buttons)
            if (b != null) EventTriggerListener.Get(b).SetEventHandle(EnumTouchEventType.OnClick, OnButtonClick);
    }

    private void OnButtonClick(SceneObject clicked, object? args, object[] parameters) => Dispatch(clicked);

    /// <summary>Runs the action of the clicked button.</summary>
    public void Dispatch(SceneObject clicked)
    {
        var p = panelSelectPet;
        // This panel is required even for the two actions of panelPetUpdate, so without it those
        // clicks are dropped too.
        if (p == null) return;
        if (clicked == btnBack) p.OnClickBack();
        else if (clicked == btnDraw) p.OnclickDraw();
        else if (clicked == btnAchievement) p.OnClickAchievement();
        else if (clicked == btnBefore2) p.OnClickBefore();
        else if (clicked == btnNext2) p.OnClickNext();
        else if (clicked == btnBuy2) p.OnClickBuy();
        else if (clicked == btnPieceCompose2) p.OnClickPieceCompose();
        else if (clicked == btnLevelUp2) panelPetUpdate?.OnClickLevelUp();
        else if (clicked == btnUpStart) panelPetUpdate?.OnClickUpStar();
    }
}
