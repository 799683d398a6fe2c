/*
 * Forwards the side-mode screen's clicks to PanelParadiseLost through one handler, registered once
 * in Start. Named buttons are matched by reference, while cards are told apart by the index
 * registered with them.
 */
using Lanestrike.Engine.Objects;
using Lanestrike.Ui;

namespace Lanestrike.Menus.Chapters;

/// <summary>The side-mode screen's button dispatcher: start, the two arrows, back and the five cards.</summary>
public class BtnControlParadiseLost : Behaviour
{
    public PanelParadiseLost? panelParadiseLost;
    public SceneObject? btnStart;
    public SceneObject? btnBefore;
    public SceneObject? btnNext;
    public SceneObject? btnBack;
    public SceneObject?[] btnPetCard = new SceneObject?[PanelParadiseLost.Cards];

    protected override void Start()
    {
        foreach (var b in new[] { btnStart, btnBefore, btnNext, btnBack })
            if (b != null) EventTriggerListener.Get(b).SetEventHandle(EnumTouchEventType.OnClick, OnButtonClick);
        // Cards get their array position as an argument; the four buttons above get none.
        for (int i = 0; i < btnPetCard.Length; i++)
            if (btnPetCard[i] != null) EventTriggerListener.Get(btnPetCard[i]!).SetEventHandle(EnumTouchEventType.OnClick, OnButtonClick, i);
    }

    public void OnButtonClick(SceneObject go, object? args, object[] parameters)
    {
        var p = panelParadiseLost;
        if (p == null) return;
        // Named buttons are tested first, because the last branch checks no sender: whatever
        // carries an int index counts as a card.
        if (go == btnStart) p.OnClickStart();
        else if (go == btnBefore) p.OnClickBefore();
        else if (go == btnNext) p.OnClickNext();
        else if (go == btnBack) p.OnClickBack();
        else if (parameters.Length > 0 && parameters[0] is int i) p.OnClickCard(i);
    }
}
