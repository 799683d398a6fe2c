/*
 * Connects the older chapter screen's buttons to PanelSelectChapter. OnEnable gives them one
 * common handler, and OnButtonClick turns the clicked object into a call on the panel, which does
 * the actual work. Planets also carry their array index, and a player who has passed no level is
 * given the selectStar teaching step in Start.
 */
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Menus.Chapters;

/// <summary>The older chapter screen's button dispatcher: start, turns, back, the side entries and the planets.</summary>
public class BtnControlSelectChapter : Behaviour
{
    public PanelSelectChapter? panelSelectChapter;
    public SceneObject? btnStart;
    public SceneObject? btnBefore;
    public SceneObject? btnNext;
    public SceneObject? btnBack;
    public SceneObject? btnBossChallenge;
    public SceneObject? btnParadiseLost;
    public SceneObject? btnDraw;
    public SceneObject? btnAchievement;
    public SceneObject?[] btnStar = new SceneObject?[PanelSelectChapter.Planets];
    public SceneObject? leftDown;
    public SceneObject? imgBossChallenge;
    public SceneObject? imgParadiseLost;
    public TeachStep? selectStar;

    protected override void OnEnable()
    {
        foreach (var b in new[] { btnStart, btnBefore, btnNext, btnBack, btnBossChallenge, btnParadiseLost, btnDraw, btnAchievement })
            if (b != null) EventTriggerListener.Get(b).SetEventHandle(EnumTouchEventType.OnClick, OnButtonClick);
        // The array position is handed over as the planet's index, so the order of btnStar decides
        // which planet a click means.
        for (int i = 0; i < btnStar.Length; i++)
            if (btnStar[i] != null) EventTriggerListener.Get(btnStar[i]!).SetEventHandle(EnumTouchEventType.OnClick, OnButtonClick, i);
    }

    protected override void Start()
    {
        // A missing data manager fails the pattern, so teaching is skipped without a null check.
        if (DataManager.Instance is { savePassChapterI: < 0 } data) data.SetStartTeach(selectStar);
    }

    public void OnButtonClick(SceneObject go, object? args, object[] parameters)
    {
        var p = panelSelectChapter;
        if (p == null) return;
        // Start takes the planet from the shared curSelectPlane, so DataManager must exist by the
        // time it is clicked. A planet button without an int argument falls back to index 0.
        if (go == btnStart) p.OnClickStart(DataManager.Instance!.curSelectPlane);
        else if (go == btnBefore) p.OnClickBefore();
        else if (go == btnNext) p.OnClickNext();
        else if (go == btnBack) p.OnClickBack();
        else if (go == btnBossChallenge) p.OnClickBossChallenge();
        else if (go == btnParadiseLost) p.OnClickParadiseLost();
        else if (go == btnDraw) p.OnClickDraw();
        else if (go == btnAchievement) p.OnClickAchievement();
        else if (Array.IndexOf(btnStar, go) >= 0) p.OnClickStar(parameters.Length > 0 && parameters[0] is int i ? i : 0);
    }
}
